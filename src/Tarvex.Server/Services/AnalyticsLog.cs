using System.Text.Json;

namespace Tarvex.Server;

/// <summary>The newest usage events. A sender can mark an event with no user id but its own.</summary>
sealed class AnalyticsLog(Store store, ServerOptions options)
{
    /// <summary>What a kept event's row takes beside its name and parameters: its number, time, user and sender.</summary>
    public const int RowBytes = 64;

    const int MaxNameLength = 200;
    const int MaxParametersLength = 8192;

    public bool IsListening => options.AnalyticsEventsKept > 0;

    /// <summary>The rows that a batch stores: events without a name, or too big, are dropped.</summary>
    public List<Row> Rows(string senderId, IEnumerable<AnalyticsEvent> events) => [.. events
        .Where(item => item is { Name.Length: > 0 and <= MaxNameLength, Parameters: not null })
        .Select(item => new Row(
            item.UserId == senderId ? senderId : null,
            item.Name,
            JsonSerializer.Serialize(item.Parameters, WireFormat.Json)))
        .Where(row => row.Parameters.Length <= MaxParametersLength)];

    /// <param name="address">Where the batch came from, as <see cref="NetworkAddress"/> counts it.</param>
    public Task AddAsync(string senderId, string address, List<Row> rows)
    {
        string now = ServerTime.Format(ServerTime.Now(options.Clock));
        return store.WriteAsync(transaction =>
        {
            // Beyond its share a sender's events are dropped, not its older ones, which would leave gaps in the numbers by
            // which the newest are kept; its events make room as they grow old among everyone's.
            long room = Math.Min(
                Room(transaction.Sql, "sender", senderId, options.AnalyticsEventsKeptPerSender, rows.Count),
                Room(transaction.Sql, "address", address, options.AnalyticsEventsKeptPerAddress, rows.Count));
            foreach (var (userId, name, parameters) in rows.Take((int)Math.Max(room, 0)))
            {
                transaction.Sql.Execute(
                    "INSERT INTO analytics (received, user_id, name, parameters, sender, address) VALUES (?1, ?2, ?3, ?4, ?5, ?6)",
                    now, userId, name, parameters, senderId, address);
            }
            transaction.Sql.Execute(
                "DELETE FROM analytics WHERE id <= (SELECT max(id) FROM analytics) - ?1", options.AnalyticsEventsKept);
        });
    }

    /// <param name="column">Sender or address, each of which has an index.</param>
    static long Room(Sql sql, string column, string value, int share, int wanted) => share > 0
        ? share - (long)sql.Scalar($"SELECT count(*) FROM analytics WHERE {column} = ?1", value)!
        : wanted;

    /// <summary>All that is kept, oldest first.</summary>
    public List<AnalyticsEvent> All() => store.Read(transaction => transaction.Sql.Query(
        "SELECT name, parameters, user_id FROM analytics ORDER BY id",
        row => new AnalyticsEvent(
            row.GetString(0),
            JsonSerializer.Deserialize<AnalyticsParameter[]>(row.GetString(1), WireFormat.Json)!,
            row.GetValue(2) as string)));

    public sealed record Row(string? UserId, string Name, string Parameters);
}
