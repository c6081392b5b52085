namespace Tarvex.Game;

/// <summary>Tells whether a restored season can be played to its end: a damaged one could go on for ever.</summary>
static class SeasonCheck
{
    public static bool CanGoOn(DataManager data)
    {
        var season = LeagueData.instance;
        var leagues = data.worlds ? data.worldLeague : data.leagueList;
        int rounds = data.playerTeamVsList.Count;

        return data.LeagueCurrentRound >= 1
            && data.playerTeamVsList.TrueForAll(HasTwoTeams)
            && season.LeagueInPlay.leagueGroups.TrueForAll(group => group.leagueVsList is [.., var last] && last.round == rounds)
            && leagues.TrueForAll(league => league.leagueGroups.TrueForAll(IsWhole))
            && leagues.TrueForAll(league => season.InPlayoffs ? CanFinish(league.playOffs) : IsUnplayed(league.playOffs));
    }

    static bool IsWhole(LeagueGroup group) =>
        group.teamList.Count > 1 && group.teamList.TrueForAll(IsReal) && group.leagueVsList.TrueForAll(HasTwoTeams);

    static bool HasTwoTeams(LeagueVS series) => !series.Has(0);

    static bool IsReal(Team team) => team.teamID is not (0 or Team.ByeID);

    static bool IsUnplayed(Tournament bracket) => !bracket.vsList.Exists(node => node.IsDecided);

    /// <summary>Every open slot waits for a series that is still to be decided.</summary>
    static bool CanFinish(Tournament bracket) => bracket.vsList.TrueForAll(node =>
        !node.Has(Team.ByeID)
        && new[] { node.firstTeam, node.secondTeam }.Count(team => !IsReal(team))
        <= bracket.vsList.Count(earlier => !earlier.IsDecided && (earlier.winVS == node || earlier.loseVS == node)));
}
