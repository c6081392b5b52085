namespace Tarvex.Game;

/// <summary>A regional league or the international tournament: its groups, and the playoffs that follow them.</summary>
public sealed class League
{
    public const string WorldsName = "Worlds";

    public string leagueID = "";

    /// <summary>Also chooses the format of the playoffs.</summary>
    public string leagueName = "KR";

    public List<LeagueGroup> leagueGroups = [new()];
    public Tournament playOffs = new();

    public League()
    {
    }

    public League(League source)
    {
        leagueID = source.leagueID;
        leagueName = source.leagueName;
        leagueGroups = source.leagueGroups.ConvertAll(group => new LeagueGroup(group));
        playOffs = new Tournament(source.playOffs);
    }

    /// <summary>The one group of a regional league.</summary>
    public LeagueGroup MainGroup => leagueGroups[0];

    /// <summary>How many teams of each group go on to the playoffs.</summary>
    public int PlayoffPlaces => leagueName == WorldsName ? MainGroup.tournamentRank : BracketFormat.Of(leagueName).Seeds;

    /// <summary>Sets up the empty bracket. Its rounds count on from the last round of the schedule.</summary>
    public void NoneMakePlayoff()
    {
        int lastRound = MainGroup.leagueVsList.LastOrDefault()?.round ?? 1;
        playOffs = new Tournament();
        BracketFormat.Of(leagueName).Build(playOffs, lastRound + 1);
    }

    /// <summary>Seeds the bracket from the final standings.</summary>
    public void MakePlayoff()
    {
        if (leagueName == WorldsName)
            DrawQuarterFinals();
        else
            BracketFormat.Of(leagueName).Seed(playOffs, MainGroup.ReturnRankingRecord());
    }

    /// <summary>The index of the group that holds the team, or 0 when none does.</summary>
    public int ReturnTeamGroup(int teamID) =>
        Math.Max(0, leagueGroups.FindLastIndex(group => group.teamList.Exists(team => team.teamID == teamID)));

    /// <summary>Every group winner meets a runner-up, who may come from the same group.</summary>
    void DrawQuarterFinals()
    {
        var standings = leagueGroups.ConvertAll(group => group.ReturnRankingRecord());
        int groups = standings.Count, half = groups / 2;
        int[] order = DataManager.instance.RetrunRandomInt(groups, 0, groups);
        for (int i = 0; i < groups; i++)
            playOffs.vsList[i].firstTeam = new MultiTeam(standings[order[i]][0]);

        for (int group = 0; group < groups; group++)
        {
            int firstNode = order[group] >= half ? 0 : half;
            var series = DataManager.instance.RetrunRandomInt(half, firstNode, firstNode + half)
                .Select(node => playOffs.vsList[node])
                .FirstOrDefault(node => node.secondTeam.teamID == 0);
            series?.secondTeam = new MultiTeam(standings[group][1]);
        }
    }
}
