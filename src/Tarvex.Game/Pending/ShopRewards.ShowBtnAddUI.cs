/*
 * Does no work when called, so the rewards view stays as it was.
 */
namespace Tarvex.Game;

public sealed partial class ShopRewards
{
    public void ShowBtnAddUI() { }
}
