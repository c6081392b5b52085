namespace Tarvex.Game;

// Builds the double round robins, and the user's own schedule from them.
public sealed partial class LeagueData
{
    /// <summary>The opponent of a team that rests in a round. It belongs to no group.</summary>
    public static Team NewByeTeam() => new() { teamID = Team.ByeID, teamName = Script.Line(Script.ByeTeam) };

    /// <summary>Schedules the season of every regional league. The current round must be 1.</summary>
    public void MakeScgedule() => Schedule(Data.leagueList, HomeLeague);

    public void MakeWorldsScgedule()
    {
        Data.LeagueCurrentRound = 1;
        Schedule(Data.worldLeague, Worlds);
    }

    /// <summary>Appends one round robin: the first team stays put, and the others circle past it in a random order.</summary>
    public void ListMatches(List<Team> ListTeam, List<LeagueVS> _OutVS)
    {
        List<Team> circle = ListTeam.Count % 2 == 0 ? [.. ListTeam.Skip(1)] : [.. ListTeam.Skip(1), NewByeTeam()];
        int rounds = circle.Count;
        for (int move = 0; move < rounds; move++)
        {
            int index = Rng.Rules.Range(0, rounds);
            circle.Add(circle[index]);
            circle.RemoveAt(index);
        }

        for (int i = 0; i < rounds; i++)
        {
            int round = i + 1;
            _OutVS.Add(Pair(round, ListTeam[0], circle[i]));
            for (int j = 1; j <= rounds / 2; j++)
                _OutVS.Add(Pair(round, circle[(i + j) % rounds], circle[(i + rounds - j) % rounds]));
            Log.Debug($"Paired round {round}");
        }

        static LeagueVS Pair(int round, Team first, Team second) => new(round, new MultiTeam(first), new MultiTeam(second));
    }

    /// <summary>Appends a row for each series of one team, with that team first.</summary>
    public void TeamVsScgedule(int _teamID, List<LeagueVS> _InputList, List<LeagueVS> _outList)
    {
        foreach (var series in _InputList.Where(series => series.Has(_teamID)))
        {
            var own = series.firstTeam.teamID == _teamID ? series.firstTeam : series.secondTeam;
            _outList.Add(new LeagueVS(series.round, new MultiTeam(own), new MultiTeam(series.OpponentOf(_teamID))));
        }
    }

    public void LeagueVsRemove(int _teamID, List<LeagueVS> _outList) => _outList.RemoveAll(series => series.Has(_teamID));

    void Schedule(List<League> leagues, League userLeague)
    {
        foreach (var league in leagues)
        {
            foreach (var group in league.leagueGroups)
                group.leagueVsList = DoubleRoundRobin(group.teamList);
            league.NoneMakePlayoff();
        }

        var userGroup = userLeague.leagueGroups[userLeague.ReturnTeamGroup(Team.UserID)];
        Data.playerTeamVsList = [];
        TeamVsScgedule(Team.UserID, userGroup.leagueVsList, Data.playerTeamVsList);
        PlayThroughByes(leagues);
        Log.Debug($"Scheduled {Data.playerTeamVsList.Count} rounds of {userLeague.leagueName}");
    }

    /// <summary>The second half is drawn afresh. The user's series is the last of its round.</summary>
    List<LeagueVS> DoubleRoundRobin(List<Team> teams)
    {
        List<LeagueVS> firstHalf = [], secondHalf = [];
        ListMatches(teams, firstHalf);
        ListMatches(teams, secondHalf);
        secondHalf.ForEach(series => series.round += firstHalf[^1].round);
        return [.. firstHalf.Concat(secondHalf).OrderBy(series => series.round).ThenBy(series => series.Has(Team.UserID))];
    }
}
