namespace Tarvex.Testing;

// Plays a career by its rules alone: no screen is switched, and no frame passes.
// Wherever `win` is given, it overrules the result of the user's games.
public sealed partial class GameDriver
{
    public LeagueData Season => Scene.Get<LeagueData>();

    /// <summary>Runs after each of the user's games, before it is recorded: the place to pay its rewards.</summary>
    public Action<Ingame>? AfterGame { get; set; }

    /// <summary>Waits for the content, then starts and saves a career that is past the tutorial.</summary>
    /// <param name="league">The index of the user's league.</param>
    public GameDriver StartCareer(string teamName = "Night Shift", int league = 0, float difficulty = 1)
    {
        RunUntil(() => LanguageData.instance.IsTranslated);
        StartGame.instance.BeginCareer(teamName);
        PassTutorials();
        (Data.selLeague, Data.selLeagueDiffcult) = (league, difficulty);
        Season.JoinSelectedLeague();
        Season.EndSeason();
        return this;
    }

    /// <summary>Plays and records the user's next game, and settles the competition if it was the last.</summary>
    /// <returns>How the competition ended, or null while it goes on.</returns>
    public SeasonResult? PlayGame(bool? win = null) => PlayGameOnly(win) ? null : Season.FinishCompetition();

    public void PlayGames(int count, bool? win = null)
    {
        for (int i = 0; i < count; i++)
            PlayGame(win);
    }

    /// <summary>Wins every remaining game of the regular season or the group stage.</summary>
    public void ReachPlayoffs()
    {
        while (!Season.InPlayoffs)
            PlayGameOnly(win: true);
    }

    /// <summary>Plays up to where the season-end screen takes over.</summary>
    public void PlayToSeasonEnd(bool? win = null)
    {
        bool goesOn;
        do
            goesOn = PlayGameOnly(win);
        while (goesOn);
    }

    /// <summary>Plays and settles the running competition. After <c>win: true</c> in a league, the career is at Worlds.</summary>
    public SeasonResult PlayCompetition(bool? win = null)
    {
        PlayToSeasonEnd(win);
        return Season.FinishCompetition();
    }

    /// <summary>Plays and records the user's next game, and tells whether the competition goes on.</summary>
    public bool PlayGameOnly(bool? win = null)
    {
        var ingame = Scene.Get<Ingame>();
        using var match = new InstantMatch();
        if (!Season.StartUserGame())
            return false;

        match.PlayOut();
        ingame.yourTaeamWin = win ?? ingame.yourTaeamWin;
        AfterGame?.Invoke(ingame);
        return Season.RecordUserGame();
    }
}
