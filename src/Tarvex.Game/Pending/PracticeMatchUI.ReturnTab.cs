/*
 * Answers 0 without reading any state, whatever tab was passed to ToggleActiveTab.
 */
namespace Tarvex.Game;

public sealed partial class PracticeMatchUI
{
    public int ReturnTab() => 0;
}
