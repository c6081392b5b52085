/*
 * Accepts any tab number and stores none, so ReturnTab still answers 0.
 */
namespace Tarvex.Game;

public sealed partial class PracticeMatchUI
{
    public void ToggleActiveTab(int tab) { }
}
