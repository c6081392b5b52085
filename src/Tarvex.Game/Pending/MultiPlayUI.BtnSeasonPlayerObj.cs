/*
 * Accepts the call and returns without touching the UI's state.
 */
namespace Tarvex.Game;

public sealed partial class MultiPlayUI
{
    public void BtnSeasonPlayerObj() { }
}
