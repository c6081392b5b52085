/*
 * Gives AccountUI a ShowAccount call that leaves the screen unchanged.
 */
namespace Tarvex.Game;

public sealed partial class AccountUI
{
    public void ShowAccount() { }
}
