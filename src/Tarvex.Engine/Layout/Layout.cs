namespace Tarvex.Engine;

/// <summary>The containers that screens are written in.</summary>
public static class Layout
{
    public static RowNode Row(float gap, params ReadOnlySpan<Node> children) => new(gap, children);

    public static ColumnNode Column(float gap, params ReadOnlySpan<Node> children) => new(gap, children);

    /// <summary>Lays the children over one another, the last on top.</summary>
    public static Node Stack(params ReadOnlySpan<Node> children) => new(children);

    /// <summary>Takes up the room left over in a row or column.</summary>
    public static Node Spacer() => new() { Weight = 1 };

    /// <summary>Builds the members of a real sequence, such as five cards, for a container and a field alike.</summary>
    public static T[] Repeat<T>(int count, Func<int, T> build) => [.. Enumerable.Range(0, count).Select(build)];
}
