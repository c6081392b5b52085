using System.Reflection;

namespace Tarvex.Game;

/// <summary>What a stored record consists of: its class's public fields, in the order of their declaration.</summary>
static class RecordLayout<T>
{
    public static IReadOnlyList<FieldInfo> Members { get; } =
        [.. typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(member => member.MetadataToken)];
}
