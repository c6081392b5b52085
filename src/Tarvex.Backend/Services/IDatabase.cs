namespace Tarvex.Backend;

/// <summary>The shared realtime database. One client's operations apply in the order in which they were asked for.</summary>
/// <remarks>
/// A read may be answered before an earlier write of other paths.
/// A read always ends: it fails when it is refused, or the server is out of reach or silent. A write never throws: it is kept
/// across reconnects, applies once, and ends when the server has answered, after the writer's own listeners have heard of it.
/// Once a season has ended, writes of the rank, the counters and the deficit are refused until the client has read its own
/// <see cref="DbPath.RankOf"/> again.
/// </remarks>
public interface IDatabase
{
    /// <summary>While false, writes wait. Whatever costs gold is better not started then.</summary>
    bool IsConnected { get; }

    /// <summary>Reads a path. Of another user's record only the starters and the tactics arrive.</summary>
    Task<DbSnapshot> ReadAsync(string path);

    Task<DbSnapshot> QueryAsync(DbQuery query);

    /// <summary>Writes paths under a parent (empty for the root), all or none. Slashes around a key are ignored.</summary>
    Task<WriteResult> UpdateAsync(string parent, IReadOnlyDictionary<string, DbValue> changes);

    Task<WriteResult> SetAsync(string path, DbValue value);

    /// <summary>
    /// Writes under a ticket from <see cref="NewKey"/>. When the user hands in the same ticket again, even in a later run
    /// of the game, nothing is written and the first answer is repeated.
    /// </summary>
    Task<WriteResult> SetOnceAsync(string path, DbValue value, string ticket);

    /// <summary>
    /// Removes a path. Of all who ask, only the one whose request removed it gets <see cref="WriteResult.Changed"/>.
    /// </summary>
    Task<WriteResult> RemoveAsync(string path);

    /// <summary>
    /// Asks the server to check these users' stored data. It bans those at fault, and unranks those on the ban list.
    /// </summary>
    Task<WriteResult> ReportAsync(IEnumerable<string> userIds);

    /// <summary>A unique key that sorts after those made earlier.</summary>
    string NewKey();

    /// <summary>Follows an operator path, or the user's own friend or mail list, until the result is disposed.</summary>
    IDisposable Listen(string path, DbListener listener);
}
