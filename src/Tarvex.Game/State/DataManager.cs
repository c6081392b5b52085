namespace Tarvex.Game;

/// <summary>Owns the master data and the user's running career.</summary>
public sealed partial class DataManager : SceneService<DataManager>
{
    /// <summary>The oldest version of the game whose saves still fit the leagues.</summary>
    public float updateSeasonVersion = Tuning.Season.OldestFittingSave;

    /// <summary>The master cards, in table order. Hand out copies only.</summary>
    public List<Player> playerList = [];

    /// <summary>The user's bench.</summary>
    public List<Player> subplayerList = [];

    public List<Coach> coachList = [];

    /// <summary>The regional leagues as loaded.</summary>
    public List<League> leagueOriginList = [];

    /// <summary>The regional leagues of the career, scaled by its difficulty.</summary>
    public List<League> leagueList = [];

    /// <summary>Whether the season has moved on to the international tournament.</summary>
    public bool worlds;

    /// <summary>Holds the one international tournament.</summary>
    public List<League> worldLeague = [];

    /// <summary>The user's league, as an index into <see cref="leagueList"/>.</summary>
    public int selLeague;

    public float selLeagueDiffcult = 1;
    public Team playerTeam = new();
    public int LeagueCurrentRound = 1;

    /// <summary>The user's own series, one for each round of the regular season.</summary>
    public List<LeagueVS> playerTeamVsList = [];

    public int Gold;

    /// <summary>Ranked points within the tier.</summary>
    public int vsPoint;

    /// <summary>The ranked tier, from 0 (Bronze) to 6 (Challenger).</summary>
    public int rate;

    /// <summary>The points lost below zero, which lead to a demotion.</summary>
    public int demoted;

    /// <summary>A ranked match has started and not yet ended.</summary>
    public bool ingameDisState;

    public bool tutorialPassed;

    /// <summary>The current match is a practice match or one against a friend.</summary>
    public bool friendlyMatch;

    /// <summary>The ranked tier up to which achievements have been granted.</summary>
    public int multiReward;

    /// <summary>The user has opened the store page from the review offer.</summary>
    public bool reviewClick;

    /// <summary>Matches finished today.</summary>
    public int dayMatch;

    /// <summary>The server's day to which the daily quests and <see cref="dayMatch"/> belong; null while none is known.</summary>
    public DateTime? questDay;

    /// <summary>How many of <see cref="dayMatch"/> were played before the server told which day it was.</summary>
    public int unsettledDayMatch;

    public string selLanguage = LanguageData.BaseLanguage;

    /// <summary>Fixed labels in the base language, and under the same indexes their translations.</summary>
    public List<string> etcKoreanLanguage = [], etcLanguage = [];

    /// <summary>A restore has begun in this run.</summary>
    public bool LoadDataOn;

    /// <summary>The restored save was older than <see cref="updateSeasonVersion"/>, or its season is damaged.</summary>
    public bool loadSeasonError;

    /// <summary>How many matches a day pay gold for their length.</summary>
    public int dayMaxMatch = 100;

    /// <summary>Carries the account's level and experience.</summary>
    public Player accountPlayer = new();

    public bool matchWin;

    public DataManager() => NewWorldsLeague();

    public League WorldsLeague => worldLeague[0];

    /// <summary>Whether a team has been founded or restored in this run.</summary>
    public bool HasCareer => playerTeam.topPlayer.playerID != 0;

    public void NewWorldsLeague()
    {
        var tournament = new League { leagueID = "2000", leagueName = League.WorldsName };
        while (tournament.leagueGroups.Count < LeagueData.WorldsGroups)
            tournament.leagueGroups.Add(new LeagueGroup());
        worldLeague.Add(tournament);
    }
}
