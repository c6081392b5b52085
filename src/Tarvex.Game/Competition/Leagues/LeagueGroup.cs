namespace Tarvex.Game;

/// <summary>Teams that all play each other, with their schedule.</summary>
public sealed class LeagueGroup
{
    public List<Team> teamList = [];

    /// <summary>The schedule, in round order.</summary>
    public List<LeagueVS> leagueVsList = [];

    public int tournamentRank = 4;

    public LeagueGroup()
    {
    }

    public LeagueGroup(LeagueGroup source)
    {
        teamList = source.teamList.ConvertAll(team => new Team(team));
        leagueVsList = source.leagueVsList.ConvertAll(series => new LeagueVS(series));
        tournamentRank = source.tournamentRank;
    }

    /// <summary>The standings, as copies of the teams. Equal wins share a rank, whatever puts one team above the other.</summary>
    public List<Team> ReturnRankingRecord()
    {
        var standings = BreakTies(teamList
            .Select(team => new Team(team))
            .OrderByDescending(team => team.leagueWin)
            .ThenBy(team => team.leagueWin + team.leagueLose));
        foreach (var team in standings)
            team.rank = 1 + standings.Count(other => other.leagueWin > team.leagueWin);
        return standings;
    }

    /// <summary>Forgets the schedule and every team's wins and losses.</summary>
    public void ClearResults()
    {
        leagueVsList = [];
        foreach (var team in teamList)
            team.leagueWin = team.leagueLose = 0;
    }

    /// <summary>Among equals the user's team comes first, and the others go by name.</summary>
    internal static List<Team> BreakTies(IOrderedEnumerable<Team> teams) =>
        [.. teams.ThenBy(team => team.teamID != Team.UserID).ThenBy(team => team.teamName, StringComparer.InvariantCulture)];
}
