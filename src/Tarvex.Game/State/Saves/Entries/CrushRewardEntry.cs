using Tarvex.Backend;

namespace Tarvex.Game;

/// <summary>A saved crush reward that waits to be claimed.</summary>
readonly record struct CrushRewardEntry(int Type, int Value, int Value2)
{
    public static CrushRewardEntry? Parse(string text) =>
        Fields.Integers(text) is [int type, int value, int value2] ? new(type, value, value2) : null;

    public override string ToString() => Fields.Join(Type, Value, Value2);
}
