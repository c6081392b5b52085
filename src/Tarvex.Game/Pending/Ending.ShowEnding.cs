/*
 * Gives Ending a public ShowEnding call that has no effect.
 */
namespace Tarvex.Game;

public sealed partial class Ending
{
    public void ShowEnding() { }
}
