namespace Tarvex.Server;

/// <summary>The database's JSON tree, kept as one row for each leaf under its whole path.</summary>
sealed class Tree(Sql sql)
{
    // '0' is the character after '/', so this range holds exactly what lies under a path.
    const string IsUnder = "path > ?1 || '/' AND path < ?1 || '0'";

    /// <summary>The leaves written or removed through this object.</summary>
    public List<string> ChangedPaths { get; } = [];

    /// <summary>The value of a leaf; none for a path that is missing or has children.</summary>
    public DbValue Get(string path) =>
        sql.First("SELECT value FROM leaves WHERE path = ?1", static row => FromColumn(row, 0), DbValue.None, path);

    public List<DbLeaf> Leaves(string path) => Get(path) is { Exists: true } value
        ? [new(path, value)]
        : sql.Query($"SELECT path, value FROM leaves WHERE {IsUnder}", ReadLeaf, path);

    public DbSnapshot Snapshot(string path) => DbSnapshot.Of(path, Leaves(path));

    public long CountUnder(string path) => (long)sql.Scalar($"SELECT count(*) FROM leaves WHERE {IsUnder}", path)!;

    /// <summary>The hits in ascending order of value, then key. Only the ranking and the team names are indexed.</summary>
    public List<DbLeaf> Query(DbQuery query)
    {
        string rows = query.Path == DbPath.Ranking ? $"ranks WHERE {Schema.IsRank}" : $"team_names WHERE {Schema.IsTeamName}";
        var hits = sql.Query(
            $"""
            SELECT path, value FROM leaves INDEXED BY {rows} AND value BETWEEN ?1 AND ?2
            ORDER BY value DESC, path DESC LIMIT ?3
            """,
            ReadLeaf, ToColumn(query.StartAt) ?? long.MinValue, ToColumn(query.EndAt) ?? ToColumn(true), query.LimitToLast);
        hits.Reverse();
        return hits;
    }

    /// <summary>Replaces all that a path holds. No value removes it.</summary>
    public void Set(string path, DbValue value)
    {
        var old = Get(path);
        if (!old.Exists)
            ChangedPaths.AddRange(sql.Query($"DELETE FROM leaves WHERE {IsUnder} RETURNING path", row => row.GetString(0), path));
        if (old == value)
            return;

        if (!old.Exists)
        {
            // What gets a child is no longer a leaf.
            for (string parent = DbPath.Parent(path); parent != ""; parent = DbPath.Parent(parent))
                RemoveLeaf(parent);
        }

        if (!value.Exists)
        {
            RemoveLeaf(path);
            return;
        }
        sql.Execute("INSERT INTO leaves VALUES (?1, ?2) ON CONFLICT DO UPDATE SET value = ?2", path, ToColumn(value));
        ChangedPaths.Add(path);
    }

    void RemoveLeaf(string path)
    {
        if (sql.Execute("DELETE FROM leaves WHERE path = ?1", path) > 0)
            ChangedPaths.Add(path);
    }

    static DbLeaf ReadLeaf(Sql.Row row) => new(row.GetString(0), FromColumn(row, 1));

    // SQLite has no flags, so one is stored as a blob of one byte. Blobs sort after all numbers and texts.
    static object? ToColumn(DbValue value) => value.Content is bool flag ? new[] { Convert.ToByte(flag) } : value.Content;

    static DbValue FromColumn(Sql.Row row, int column) => row.TypeOf(column) switch
    {
        SQLitePCL.raw.SQLITE_INTEGER => row.GetInt64(column),
        SQLitePCL.raw.SQLITE_TEXT => row.GetString(column),
        SQLitePCL.raw.SQLITE_BLOB => row.GetBytes(column) is [not 0],
        _ => DbValue.None,
    };
}
