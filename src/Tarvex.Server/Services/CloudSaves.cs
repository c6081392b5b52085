namespace Tarvex.Server;

/// <summary>
/// Each account's one cloud copy of its progress file. The copies have a file of their own beside the database, so that
/// a burst of big saves waits for its own commits and never holds up the managers' small writes.
/// </summary>
sealed class CloudSaves(Store saves, ServerOptions options)
{
    public const int MaxBytes = 8 * 1024 * 1024;

    /// <summary>Copies moved at once from the database file, up to 8 MB each.</summary>
    const int MovedAtOnce = 16;

    const string Replace = "INSERT OR REPLACE INTO cloud_saves VALUES (?1, ?2, ?3)";

    public StoredSave? Find(string userId) => saves.Read(transaction => transaction.Sql.Query(
        "SELECT content, modified FROM cloud_saves WHERE user_id = ?1",
        row => new StoredSave(row.GetBytes(0), DateTimeOffset.FromUnixTimeSeconds(row.GetInt64(1))),
        userId)).SingleOrDefault();

    public Task WriteAsync(string userId, byte[] content) => saves.WriteAsync(transaction => transaction.Sql.Execute(
        Replace, userId, options.Clock.GetUtcNow().ToUnixTimeSeconds(), content));

    /// <summary>
    /// Moves the copies that the database file holds into their own file: those of a folder from before they had one,
    /// and those of a restored backup, which replace the copies of the same accounts. Each is on disk in its new place
    /// before it leaves the old, so that a move cut short is done again at the next start.
    /// </summary>
    public static void MoveIn(Store database, Store saves)
    {
        while (database.Read(transaction => transaction.Sql.Query(
                   "SELECT rowid, user_id, modified, content FROM cloud_saves ORDER BY rowid LIMIT ?1",
                   row => (Row: row.GetInt64(0), UserId: row.GetString(1), Modified: row.GetInt64(2), Content: row.GetBytes(3)),
                   MovedAtOnce)) is [_, ..] moved)
        {
            saves.WriteAsync(transaction =>
            {
                foreach (var save in moved)
                    transaction.Sql.Execute(Replace, save.UserId, save.Modified, save.Content);
            }).GetAwaiter().GetResult();
            database.WriteAsync(transaction => transaction.Sql.Execute(
                "DELETE FROM cloud_saves WHERE rowid <= ?1", moved[^1].Row)).GetAwaiter().GetResult();
        }
    }

    /// <summary>Puts a consistent copy of every save into a backup of the database, where they were kept before.</summary>
    public static void CopyInto(string backup, Store saves)
    {
        using var copy = new Sql(backup);
        copy.Execute("ATTACH ?1 AS saves", saves.File);
        copy.Execute("INSERT INTO main.cloud_saves SELECT user_id, modified, content FROM saves.cloud_saves");
        copy.Execute("DETACH saves");
    }

    public sealed record StoredSave(byte[] Content, DateTimeOffset Modified);
}
