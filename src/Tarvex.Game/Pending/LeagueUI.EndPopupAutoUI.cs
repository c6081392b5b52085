/*
 * Gives LeagueUI an EndPopupAutoUI call that closes nothing.
 */
namespace Tarvex.Game;

public sealed partial class LeagueUI
{
    public void EndPopupAutoUI() { }
}
