/*
 * Gives LeagueData an AdvancedLeague call that leaves the league as it is.
 */
namespace Tarvex.Game;

public sealed partial class LeagueData
{
    public void AdvancedLeague() { }
}
