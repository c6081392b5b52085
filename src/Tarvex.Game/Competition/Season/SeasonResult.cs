namespace Tarvex.Game;

/// <summary>How a regional season or an international tournament ended for the user.</summary>
/// <param name="Reward">The gold that it paid.</param>
public sealed record SeasonResult(bool WasWorlds, int Rank, int Reward)
{
    public bool QualifiedForWorlds => !WasWorlds && Rank <= LeagueData.WorldsPlaces;

    /// <summary>The index of the verdict in <c>Ending.decList</c>.</summary>
    public int Verdict => (WasWorlds, Rank) switch
    {
        (false, 1) => EndingText.LeagueChampion,
        (false, 2) => EndingText.LeagueRunnerUp,
        (false, <= 4) => EndingText.LeagueTopFour,
        (false, <= 6) => EndingText.LeagueTopSix,
        (false, <= 9) => EndingText.LeagueTopNine,
        (false, _) => EndingText.LeagueLast,
        (true, 1) => EndingText.WorldsChampion,
        (true, 2) => EndingText.WorldsRunnerUp,
        (true, <= 4) => EndingText.WorldsTopFour,
        (true, <= 8) => EndingText.WorldsTopEight,
        (true, _) => EndingText.WorldsGroupStage,
    };

    /// <summary>
    /// The index of the picture in <c>Ending.backSprites</c>: for a champion, for the top four, or for the rest.
    /// </summary>
    public int Picture => Rank switch
    {
        1 => 0,
        <= 4 => 1,
        _ => 2,
    };
}
