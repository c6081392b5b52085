namespace Tarvex.Game;

/// <summary>The three lanes, as they are numbered in ganks and on the match screen.</summary>
public static class MatchLane
{
    public const int Top = 0;
    public const int Mid = 1;
    public const int Bottom = 2;

    public const int Count = 3;

    /// <summary>The <see cref="MatchRow"/> in which each lane is fought.</summary>
    public static ReadOnlySpan<int> Rows => [MatchRow.Top, MatchRow.Mid, MatchRow.Bottom];

    /// <summary>The lane that is fought in a row, or -1 when none is.</summary>
    public static int OfRow(int row) => row switch
    {
        MatchRow.Top => Top,
        MatchRow.Mid => Mid,
        MatchRow.Bottom => Bottom,
        _ => -1,
    };

    /// <summary>The positions that play in a lane.</summary>
    public static ReadOnlySpan<int> Laners(int lane) => lane switch
    {
        Top => [MatchRow.Top],
        Mid => [MatchRow.Mid],
        _ => [MatchRow.AD, MatchRow.Sup],
    };

    public static ReadOnlySpan<int> LanersWithJungler(int lane) => lane switch
    {
        Top => [MatchRow.Top, MatchRow.Jungle],
        Mid => [MatchRow.Mid, MatchRow.Jungle],
        _ => [MatchRow.AD, MatchRow.Sup, MatchRow.Jungle],
    };
}
