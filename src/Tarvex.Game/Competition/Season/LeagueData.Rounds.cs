namespace Tarvex.Game;

// The rounds of the regular season and of the playoffs.
public sealed partial class LeagueData
{
    /// <summary>Plays the current round's series in which the user has no part, unless they have been played.</summary>
    public void AdvancedOtherLeague(List<League> leagues)
    {
        int round = Data.LeagueCurrentRound;
        var schedule = leagues.SelectMany(league => league.leagueGroups).SelectMany(group => group.leagueVsList);
        foreach (var series in schedule.Where(series => series.round == round && series.AwaitsSimulation))
        {
            while (!series.IsDecided)
                RecordMatch(series, Ingame.instance.DecideAside(series.firstTeam, series.secondTeam));
            CountInStandings(leagues, series);
        }
    }

    /// <summary>Records the user's game of the regular season.</summary>
    /// <returns>Whether the user has another game to play.</returns>
    public bool AdvencedLeague(List<League> _leagues)
    {
        bool won = Ingame.instance.yourTaeamWin;
        CurrentRow.RecordMatch(won);
        CountInStandings(_leagues, CurrentRow);
        CurrentRow.secondTeam.leagueWin = won ? LeagueVS.UserWonMark : LeagueVS.UserLostMark;
        Data.LeagueCurrentRound++;
        PlayThroughByes(_leagues);

        if (InPlayoffs)
        {
            _leagues.ForEach(league => league.MakePlayoff());
            return GoOnInPlayoffs(LeagueInPlay.playOffs);
        }

        SaveOrAdvanceTutorial();
        return true;
    }

    /// <summary>Records the user's game of the playoffs.</summary>
    /// <returns>Whether the user has another game to play.</returns>
    public bool AdvencedPlayoffs(League _league)
    {
        var bracket = _league.playOffs;
        if (bracket.OpenUserSeries is { } series && series.round == Data.LeagueCurrentRound)
        {
            bool userIsFirst = series.firstTeam.teamID == Team.UserID;
            bracket.RecordGame(series, firstWon: Ingame.instance.yourTaeamWin == userIsFirst);
        }

        return GoOnInPlayoffs(bracket);
    }

    /// <summary>Plays a league's bracket one game a frame.</summary>
    public Routine CoAllAdvancedPlayoffs(League league)
    {
        foreach (int round in league.playOffs.Rounds)
            yield return Wait.For(league.playOffs.CoAdvancedOtherPlayoff(round));
    }

    /// <summary>Counts a win or a loss in the standings of every group that holds the team.</summary>
    public void InputResultLeague(List<League> _leagues, int _ID, bool _win)
    {
        foreach (var group in _leagues.SelectMany(league => league.leagueGroups))
        {
            if (group.teamList.Find(team => team.teamID == _ID) is not { } team)
                continue;
            if (_win)
                team.leagueWin++;
            else
                team.leagueLose++;
        }
    }

    /// <summary>Records a game, if its series belongs to the current round.</summary>
    public void RecordMatch(LeagueVS _leagueVsList, bool _firstwin)
    {
        if (_leagueVsList.round == Data.LeagueCurrentRound)
            _leagueVsList.RecordMatch(_firstwin);
    }

    /// <summary>Plays the rounds that the user sits out. With no series left for the user, finishes every bracket.</summary>
    static TournamentVS? MoveToUserSeries(Tournament bracket)
    {
        if (bracket.OpenUserSeries is not { } series)
        {
            FinishBrackets();
            return null;
        }

        bracket.AdvancedOtherPlayoffsBefore(series.round);
        Data.LeagueCurrentRound = series.round;
        return series;
    }

    static void FinishBrackets() => RunningLeagues.ForEach(league => league.playOffs.AllAdvancedPlayoffs());

    static bool GoOnInPlayoffs(Tournament bracket)
    {
        if (MoveToUserSeries(bracket) is null)
            return false;

        Data.SaveGame();
        return true;
    }

    void CountInStandings(List<League> leagues, LeagueVS series)
    {
        InputResultLeague(leagues, series.Winner.teamID, _win: true);
        InputResultLeague(leagues, series.Loser.teamID, _win: false);
    }

    void PlayThroughByes(List<League> leagues)
    {
        while (!InPlayoffs && CurrentRow.Has(Team.ByeID))
        {
            AdvancedOtherLeague(leagues);
            Data.LeagueCurrentRound++;
        }
    }
}
