namespace Tarvex.Game;

/// <summary>Indexes into <c>Ending.decList</c>, the verdicts on a finished competition (Script rows "11").</summary>
public static class EndingText
{
    public const int LeagueChampion = 0;
    public const int LeagueRunnerUp = 1;
    public const int LeagueTopFour = 2;
    public const int LeagueTopSix = 3;
    public const int LeagueTopNine = 4;
    public const int LeagueLast = 5;
    public const int WorldsChampion = 6;
    public const int WorldsRunnerUp = 7;
    public const int WorldsTopFour = 8;
    public const int WorldsTopEight = 9;
    public const int WorldsGroupStage = 10;
}
