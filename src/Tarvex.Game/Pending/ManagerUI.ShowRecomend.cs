/*
 * Returns at once when called and changes no state.
 */
namespace Tarvex.Game;

public sealed partial class ManagerUI
{
    public void ShowRecomend() { }
}
