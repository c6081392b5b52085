/*
 * Gives the mail screen a ShowGameMailUI call that changes nothing.
 */
namespace Tarvex.Game;

public sealed partial class InGameMailDataUI
{
    public void ShowGameMailUI() { }
}
