namespace Tarvex.Game;

/// <summary>Moves the season on, round by round.</summary>
public sealed partial class LeagueData : SceneService<LeagueData>
{
    /// <summary>The standings or the final ranking that was computed last.</summary>
    public List<Team> rankList = [];

    /// <summary>Whether another game follows the one on the end screen; null until that one is recorded.</summary>
    bool? goesOnAfterGame;

    /// <summary>The user's regional league, or the international tournament while it runs.</summary>
    public League LeagueInPlay => Data.worlds ? Worlds : HomeLeague;

    public bool InPlayoffs => Data.LeagueCurrentRound > Data.playerTeamVsList.Count;

    static DataManager Data => DataManager.instance;
    static League Worlds => Data.WorldsLeague;
    static League HomeLeague => Data.leagueList[Data.selLeague];
    static List<League> RunningLeagues => Data.worlds ? Data.worldLeague : Data.leagueList;

    /// <summary>The row of the user's schedule for the current round of the regular season.</summary>
    public static LeagueVS CurrentRow => Data.playerTeamVsList[Data.LeagueCurrentRound - 1];

    /// <summary>Runs on arrival at the match screen: plays the round's other series, and starts the user's game.</summary>
    public void AdvancedLeague()
    {
        if (!Data.tutorialPassed && !Tutorial.instance.checkFirstIngame)
        {
            AdvancedOtherLeague(Data.leagueList);
            IngameUI.instance.Introduce(Data.playerTeam, CurrentRow.secondTeam);
            Tutorial.instance.NextEvent();
        }
        else if (!StartUserGame())
        {
            LeaveMatchScreen(SceneManger.Scenes.Ending);
        }
    }

    /// <summary>Runs on arrival at the hub: a career left right after its last game is still owed the season's end.</summary>
    public void ResumeSeasonEnd()
    {
        if (Data.playerTeamVsList.Count == 0 || !InPlayoffs || LeagueInPlay.playOffs.OpenUserSeries is not null)
            return;

        FinishBrackets();
        SceneManger.instance.SwtingScene(SceneManger.Scenes.Main, SceneManger.Scenes.Ending);
    }

    /// <summary>Runs when the user continues after a game: records it, and leaves for the hub or the season's end.</summary>
    public void BtnLeague()
    {
        bool goesOn = goesOnAfterGame ?? RecordUserGame();
        goesOnAfterGame = null;
        LeaveMatchScreen(goesOn ? SceneManger.Scenes.Main : SceneManger.Scenes.Ending);
    }

    /// <summary>Records the user's game for a save on the end screen, so that <see cref="BtnLeague"/> only leaves.</summary>
    public void RecordAhead() => goesOnAfterGame = RecordUserGame();

    /// <summary>Plays the round's other series, and starts the user's game.</summary>
    /// <returns>False when the user has nothing left to play, in which case all brackets are finished.</returns>
    public bool StartUserGame()
    {
        Log.Debug($"Round {Data.LeagueCurrentRound} begins");
        if (!InPlayoffs)
        {
            AdvancedOtherLeague(RunningLeagues);
            Ingame.instance.Simul(Data.playerTeam, CurrentRow.secondTeam);
            return true;
        }

        if (MoveToUserSeries(LeagueInPlay.playOffs) is not { } series)
            return false;

        LeagueInPlay.playOffs.AdvancedOtherPlayoff(series.round);
        Ingame.instance.Simul(Data.playerTeam, series.OpponentOf(Team.UserID));
        return true;
    }

    /// <summary>Records the game that the user has just finished, and moves the season on.</summary>
    /// <returns>False when that ended the user's competition. <see cref="FinishCompetition"/> is then due, and saves.</returns>
    public bool RecordUserGame()
    {
        Log.Debug($"Recording the user's game of round {Data.LeagueCurrentRound}");
        return InPlayoffs ? AdvencedPlayoffs(LeagueInPlay) : AdvencedLeague(RunningLeagues);
    }

    static void LeaveMatchScreen(SceneManger.Scenes next) =>
        SceneManger.instance.SwtingScene(SceneManger.Scenes.IngameScene, next);
}
