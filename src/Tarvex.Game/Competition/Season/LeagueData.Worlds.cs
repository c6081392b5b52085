namespace Tarvex.Game;

// The international tournament: who qualifies, and the draw of its groups.
public sealed partial class LeagueData
{
    public const int WorldsGroups = 4;

    /// <summary>The top of each regional league qualifies, one team for each group.</summary>
    public const int WorldsPlaces = WorldsGroups;

    /// <summary>How many of each drawn group go on to the bracket.</summary>
    public const int PlayoffPlacesOfGroup = 2;

    /// <summary>Takes the user from the end of the regional season to the international tournament.</summary>
    public void SwapWorlds()
    {
        MakeWorldsTeamList();
        MakeWorldsScgedule();
        Data.leagueList.ForEach(league => league.MainGroup.ClearResults());
        Data.worlds = true;
        Data.SaveGame();
    }

    /// <summary>Draws the groups. The leagues are rebuilt a step stronger for it, until <see cref="EndWorlds"/>.</summary>
    public void MakeWorldsTeamList()
    {
        var qualified = Enumerable.Range(0, Data.leagueList.Count).Select(QualifiedIDs).ToList();
        PlayoffsRankingRecord(Data.selLeague);

        var user = Data.playerTeam;
        user.leagueName = HomeLeague.leagueName;
        user.leagueWin = user.leagueLose = 0;
        Data.playerTeamVsList.Clear();
        Data.LeagueDiffcult(Data.selLeagueDiffcult + Tuning.Season.WorldsDifficulty);
        HomeLeague.MainGroup.teamList.Add(new Team(user));

        Worlds.leagueGroups = DrawGroups([.. Data.leagueList.Zip(qualified, Entrants)]);
    }

    static Queue<Team> Entrants(League league, List<int> teamIDs) => new(teamIDs
        .Select(teamID => league.MainGroup.teamList.First(team => team.teamID == teamID))
        .Select(team => new Team(team) { leagueName = league.leagueName }));

    /// <summary>Pot by pot, each league's next team joins the next group in turn that has no team of that league yet.</summary>
    static List<LeagueGroup> DrawGroups(List<Queue<Team>> entrants)
    {
        List<LeagueGroup> groups =
            [.. Repeat(WorldsGroups, _ => new LeagueGroup { tournamentRank = PlayoffPlacesOfGroup })];
        int turn = 0;
        for (int pot = 0; pot < WorldsPlaces; pot++)
        {
            foreach (int league in Data.RetrunRandomInt(entrants.Count, 0, entrants.Count))
            {
                var team = entrants[league].Dequeue();
                Enumerable.Range(turn++, groups.Count)
                    .Select(index => groups[index % groups.Count].teamList)
                    .First(teams => teams.TrueForAll(other => other.leagueName != team.leagueName))
                    .Add(team);
            }
        }

        return groups;
    }

    List<int> QualifiedIDs(int leagueIndex)
    {
        PlayoffsRankingRecord(leagueIndex);
        return [.. rankList.Take(WorldsPlaces).Select(team => team.teamID)];
    }
}
