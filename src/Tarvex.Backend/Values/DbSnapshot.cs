namespace Tarvex.Backend;

/// <summary>What a path of the database held at one moment.</summary>
public sealed class DbSnapshot
{
    DbSnapshot(string key, DbValue value, IReadOnlyList<DbSnapshot> children) => (Key, Value, Children) = (key, value, children);

    /// <summary>The last key of the path.</summary>
    public string Key { get; }

    /// <summary>None for a missing path, and for one that has children.</summary>
    public DbValue Value { get; }

    /// <summary>In key order, or for a query in ascending order of value.</summary>
    public IReadOnlyList<DbSnapshot> Children { get; }

    public bool Exists => Value.Exists || Children.Count > 0;

    /// <summary>The value as text; empty when there is none.</summary>
    public string Text => Value.ToString();

    /// <summary>The value as a number; null when it is none.</summary>
    public int? Integer => Fields.Integer(Text);

    /// <summary>A child by key. A missing one gives a snapshot that does not exist.</summary>
    public DbSnapshot Child(string key) => Children.FirstOrDefault(child => child.Key == key) ?? Of(key, DbValue.None);

    public static DbSnapshot Of(string key, DbValue value) => new(key, value, []);

    /// <summary>The tree of the leaves that lie at or under a path.</summary>
    public static DbSnapshot Of(string path, IEnumerable<DbLeaf> leaves)
    {
        var byChild = leaves.ToLookup(leaf => leaf.Path[path.Length..].TrimStart('/').Split('/')[0]);
        var children = byChild.Where(child => child.Key != "").OrderBy(child => child.Key, StringComparer.Ordinal);
        return new(DbPath.LastKey(path), byChild[""].FirstOrDefault().Value,
            [.. children.Select(child => Of(DbPath.Join(path, child.Key), child))]);
    }

    internal static DbSnapshot OfQuery(string path, IEnumerable<DbLeaf> hits) =>
        new(DbPath.LastKey(path), DbValue.None, [.. hits.Select(hit => Of(DbPath.LastKey(hit.Path), hit.Value))]);

    internal bool HoldsSameAs(DbSnapshot other) =>
        Key == other.Key && Value == other.Value && Children.Count == other.Children.Count
        && Children.Zip(other.Children).All(pair => pair.First.HoldsSameAs(pair.Second));
}
