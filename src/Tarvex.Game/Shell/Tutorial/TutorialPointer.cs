namespace Tarvex.Game;

/// <summary>What a step can point at. The tutorial's table uses these numbers, so each keeps its own.</summary>
public enum TutorialPointer
{
    /// <summary>The welcome picture over the window.</summary>
    Welcome = 0,

    /// <summary>Blocks the screen and leaves it bright.</summary>
    Wait = 1,

    Dim = 2,
    Teams = 3, Duels = 4, PlayMatch = 5,
    Grades = 6, MatchRewards = 7, Continue = 8,
    ShopTab = 9, FirstBox = 10, AdRewards = 11, RevealOk = 12, WatchAd = 13,
    SquadTab = 14, Starters = 15, SwapCard = 16, Chemistry = 17, CloseChemistry = 18,
    LevelUp = 19, SpendPoint = 20, CloseLevelPoints = 21,
    TacticsTab = 22, FirstPreset = 23, UsePreset = 24,
    Enhance = 25, CardToEnhance = 26, ConfirmEnhance = 27,
    Recombine = 28, CardToRecombine = 29, ConfirmRecombine = 30,
    LeagueTab = 31, MatchItems = 32, UseItem = 33, CloseItems = 34,
    StandingsTab = 35, Standings = 36, PracticeTab = 37, OnlineTab = 38,
    OwnRank = 39, ViewTeam = 40, CloseTeam = 41, RankedMatch = 42, Guide = 43,
    AccountLevel = 44, DailyTasks = 45, Achievements = 46, SeasonTasks = 47, OtherTasks = 48,
    TacticsPages = 49, CrushTab = 50,
}
