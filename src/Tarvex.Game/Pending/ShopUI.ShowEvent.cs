/*
 * Returns without acting on the flag, whether it is true or false.
 */
namespace Tarvex.Game;

public sealed partial class ShopUI
{
    public void ShowEvent(bool _envent) { }
}
