namespace Tarvex.Game;

/// <summary>One team's place and record in the running competition, in a line.</summary>
public sealed class TeamRankUI : Node
{
    public readonly Label teamRank = Kit.Caption(), teamWins = Kit.Caption(), teamLoss = Kit.Caption();

    public TeamRankUI() => Add(Row(gap: 0,
        Kit.Caption("#"), teamRank, Kit.Caption("·").Pad(8, 0),
        teamWins, Kit.Caption(Words.Wins).Pad(0, 0, 6, 0), teamLoss, Kit.Caption(Words.Losses)).Justified(Align.Center));

    /// <summary>Ranks the team's group anew. A team that stands in no table leaves the line as it was.</summary>
    public void TeamRankUpdate(int _teamID)
    {
        var season = LeagueData.instance;
        var league = season.LeagueInPlay;
        season.RankingRecord(league.leagueGroups[league.ReturnTeamGroup(_teamID)]);
        if (season.rankList.Find(team => team.teamID == _teamID) is not { } ranked)
            return;
        teamRank.Show(ranked.rank);
        teamWins.Show(ranked.leagueWin);
        teamLoss.Show(ranked.leagueLose);
    }
}
