/*
 * Gives each LeagueUI its own toggle, whose reference stays fixed after construction.
 */
namespace Tarvex.Game;

public sealed partial class LeagueUI
{
    public readonly Toggle leagueScheduleBtn = new();
}
