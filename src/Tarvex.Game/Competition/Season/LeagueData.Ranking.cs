namespace Tarvex.Game;

// Standings, and the final rankings after the playoffs.
public sealed partial class LeagueData
{
    public List<Team> ReturnRankingRecord(LeagueGroup leagueGroup) => leagueGroup.ReturnRankingRecord();

    public void RankingRecord(LeagueGroup leagueGroup) => rankList = ReturnRankingRecord(leagueGroup);

    public void InputTeamRank(int ID, int rank) => rankList.Find(team => team.teamID == ID)?.rank = rank;

    public int RetrunTeamRank(int _teamID) => rankList.FindLast(team => team.teamID == _teamID)?.rank ?? 0;

    /// <summary>Puts the final ranking of a regional league into <see cref="rankList"/>.</summary>
    public void PlayoffsRankingRecord(int _leagueIndex)
    {
        var league = Data.leagueList[_leagueIndex];
        RankingRecord(league.MainGroup);
        RankByPlayoffs(league.playOffs);
    }

    /// <summary>Puts the final ranking of the international tournament into <see cref="rankList"/>.</summary>
    public void WorldsPlayoffsRankingRecord()
    {
        rankList = [.. Worlds.leagueGroups.SelectMany(group => group.teamList).Select(team => new Team(team) { rank = 0 })];
        RankByPlayoffs(Worlds.playOffs);
    }

    /// <summary>Playoff teams take the places that they won, and all others rank behind them, even with as many wins.</summary>
    void RankByPlayoffs(Tournament bracket)
    {
        var places = bracket.FinalPlaces();
        foreach (var team in rankList)
            team.rank = Math.Max(team.rank, places.Count + 1);
        foreach (var (teamID, place) in places)
            InputTeamRank(teamID, place);
        rankList = LeagueGroup.BreakTies(rankList.OrderBy(team => team.rank));
    }
}
