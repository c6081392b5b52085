using System.Globalization;
using System.Runtime.Serialization;

namespace Tarvex.Game;

/// <summary>A career as the progress file and the cloud copy hold it. The fields' names and order are the file format.</summary>
[Serializable]
public sealed class SaveData
{
    /// <summary>The form of <see cref="currentTime"/>, and its value in a record that no save has filled.</summary>
    public const string TimePattern = "yyyy-MM-dd HH:mm";

    /// <summary>The form of <see cref="questDay"/>.</summary>
    public const string DayPattern = "yyyy-MM-dd";

    // The team.
    public string teamName = "0";
    public int topPlayer;
    public int junglePlayer;
    public int midPlayer;
    public int adPlayer;
    public int supPlayer;
    public List<string> startingPlayerLvList = [];
    public List<int> subPlayerList = [];
    public List<string> subPlayerLvList = [];

    // The regional leagues. Standings go by position: league by league, teams in ascending ID order.
    public List<int> leagueWin = [];
    public List<int> leagueLose = [];
    public int LeagueCurrentRound = 1;
    public List<int> leagueRoundVSList = [];
    public List<int> leagueFirstTeamVSList = [];
    public List<int> leagueSecondTeamVSList = [];
    public List<string> playoffList = [];
    public List<int> playerSecondVSList = [];
    public List<int> playerVSResultList = [];
    public int leageuSel;
    public float leagueDifficulty = 1;

    // The international tournament.
    public bool worlds;
    public List<string> worldsWinLose = [];
    public List<string> worldsGroupTeams = [];
    public List<string> worldsVSList = [];
    public List<string> worldsPlayoffList = [];
    public List<string> worldsPlayerVSList = [];

    // The manager. Sound and language are only ever read back from the settings file.
    public int Gold;
    public bool setBGM = true;
    public bool setEffect = true;
    public List<int> guideList = [];
    public List<int> pickSelList = [];
    public int currentMessage;
    public string currentTime = TimePattern;
    public List<int> matchData = [];
    public List<int> leagueWinData = [];
    public int multiReward;
    public bool reviewClick;
    public bool shopRewardsOn;
    public int adStack;
    public string currentVersion = "0";
    public List<int> achieveList = [];
    public int dayMatch;
    public string languageSet = LanguageData.BaseLanguage;

    // Rewards and items.
    public List<int> practiceCategory = [];
    public List<int> practiceTeamList = [];
    public string currentSeason = "2018";
    public List<bool> seasonRewards = [];
    public List<string> noticeRewardList = [];
    public List<string> crushRewardList = [];
    public string crushRateRank = "7,4";
    public int playerLv;
    public int playerExp;
    public List<int> matchItems = [];
    public List<string> activeMatchItems = [];

    // The server's day to which the daily quests and dayMatch belong, and how many of those matches were played
    // before the game learnt the day. Older records lack both; the day of their currentTime stands in.
    public string questDay = "";
    public int unsettledDayMatch;

    public SaveData()
    {
    }

    public SaveData(SaveData _saveData)
    {
        teamName = _saveData.teamName;
        topPlayer = _saveData.topPlayer;
        junglePlayer = _saveData.junglePlayer;
        midPlayer = _saveData.midPlayer;
        adPlayer = _saveData.adPlayer;
        supPlayer = _saveData.supPlayer;
        startingPlayerLvList = [.. _saveData.startingPlayerLvList];
        subPlayerList = [.. _saveData.subPlayerList];
        subPlayerLvList = [.. _saveData.subPlayerLvList];
        leagueWin = [.. _saveData.leagueWin];
        leagueLose = [.. _saveData.leagueLose];
        LeagueCurrentRound = _saveData.LeagueCurrentRound;
        leagueRoundVSList = [.. _saveData.leagueRoundVSList];
        leagueFirstTeamVSList = [.. _saveData.leagueFirstTeamVSList];
        leagueSecondTeamVSList = [.. _saveData.leagueSecondTeamVSList];
        playoffList = [.. _saveData.playoffList];
        playerSecondVSList = [.. _saveData.playerSecondVSList];
        playerVSResultList = [.. _saveData.playerVSResultList];
        leageuSel = _saveData.leageuSel;
        leagueDifficulty = _saveData.leagueDifficulty;
        worlds = _saveData.worlds;
        worldsWinLose = [.. _saveData.worldsWinLose];
        worldsGroupTeams = [.. _saveData.worldsGroupTeams];
        worldsVSList = [.. _saveData.worldsVSList];
        worldsPlayoffList = [.. _saveData.worldsPlayoffList];
        worldsPlayerVSList = [.. _saveData.worldsPlayerVSList];
        Gold = _saveData.Gold;
        setBGM = _saveData.setBGM;
        setEffect = _saveData.setEffect;
        guideList = [.. _saveData.guideList];
        pickSelList = [.. _saveData.pickSelList];
        currentMessage = _saveData.currentMessage;
        currentTime = _saveData.currentTime;
        matchData = [.. _saveData.matchData];
        leagueWinData = [.. _saveData.leagueWinData];
        multiReward = _saveData.multiReward;
        reviewClick = _saveData.reviewClick;
        shopRewardsOn = _saveData.shopRewardsOn;
        adStack = _saveData.adStack;
        currentVersion = _saveData.currentVersion;
        achieveList = [.. _saveData.achieveList];
        dayMatch = _saveData.dayMatch;
        languageSet = _saveData.languageSet;
        practiceCategory = [.. _saveData.practiceCategory];
        practiceTeamList = [.. _saveData.practiceTeamList];
        currentSeason = _saveData.currentSeason;
        seasonRewards = [.. _saveData.seasonRewards];
        noticeRewardList = [.. _saveData.noticeRewardList];
        crushRewardList = [.. _saveData.crushRewardList];
        crushRateRank = _saveData.crushRateRank;
        playerLv = _saveData.playerLv;
        playerExp = _saveData.playerExp;
        matchItems = [.. _saveData.matchItems];
        activeMatchItems = [.. _saveData.activeMatchItems];
        questDay = _saveData.questDay;
        unsettledDayMatch = _saveData.unsettledDayMatch;
    }

    /// <summary>A reader of the format that builds records without their constructor gives an older one this default.</summary>
    [OnDeserializing]
    void BeforeReading(StreamingContext context) => questDay = "";

    public bool HasTeam => topPlayer != 0;

    /// <summary>When the record was saved, to the minute; the earliest date when it does not say.</summary>
    public DateTime SavedAt
    {
        get => DateTime.TryParseExact(currentTime, TimePattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            ? time
            : DateTime.MinValue;
        set => currentTime = value.ToString(TimePattern, CultureInfo.InvariantCulture);
    }

    /// <summary>The server's day of the daily quests: the one noted, or else the day of the save.</summary>
    public DateTime QuestDay
    {
        get => DateTime.TryParseExact(questDay, DayPattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            ? day
            : SavedAt.Date;
        set => questDay = value.ToString(DayPattern, CultureInfo.InvariantCulture);
    }

    /// <summary>The record in the bytes of a progress file or cloud copy; null when they hold none.</summary>
    public static SaveData? Decode(byte[] bytes) => NrbfReader.Read<SaveData>(bytes);

    public byte[] Encode() => NrbfWriter.Write(this);
}
