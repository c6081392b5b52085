using Tarvex.Backend;

namespace Tarvex.Game;

/// <summary>The saved tier and placing that the waiting crush rewards were won with.</summary>
readonly record struct CrushPlaceEntry(int Rate, int Rank)
{
    public static CrushPlaceEntry? Parse(string text) =>
        Fields.Integers(text) is [int rate, int rank] ? new(rate, rank) : null;

    public override string ToString() => Fields.Join(Rate, Rank);
}
