namespace Tarvex.Server;

/// <summary>Each account's one cloud copy of its progress file.</summary>
sealed class CloudSaves(Store store, ServerOptions options)
{
    public const int MaxBytes = 8 * 1024 * 1024;

    public StoredSave? Find(string userId) => store.Read(transaction => transaction.Sql.Query(
        "SELECT content, modified FROM cloud_saves WHERE user_id = ?1",
        row => new StoredSave(row.GetBytes(0), DateTimeOffset.FromUnixTimeSeconds(row.GetInt64(1))),
        userId)).SingleOrDefault();

    public Task WriteAsync(string userId, byte[] content) => store.WriteAsync(transaction => transaction.Sql.Execute(
        "INSERT OR REPLACE INTO cloud_saves VALUES (?1, ?2, ?3)",
        userId, options.Clock.GetUtcNow().ToUnixTimeSeconds(), content));

    public sealed record StoredSave(byte[] Content, DateTimeOffset Modified);
}
