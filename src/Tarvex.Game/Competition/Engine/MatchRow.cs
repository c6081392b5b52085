namespace Tarvex.Game;

/// <summary>The rows of a match's tables: the five positions, and one more for players who act together.</summary>
public static class MatchRow
{
    public const int Top = 0;
    public const int Jungle = 1;
    public const int Mid = 2;
    public const int AD = 3;
    public const int Sup = 4;

    /// <summary>AD and Sup together, in a lane phase.</summary>
    public const int Bottom = 5;

    /// <summary>All five together, in a teamfight or an operation.</summary>
    public const int Side = 5;

    public const int Count = 6;

    public static ReadOnlySpan<int> Positions => [Top, Jungle, Mid, AD, Sup];
}
