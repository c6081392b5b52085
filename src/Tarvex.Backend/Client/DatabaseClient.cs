/*
 * Wraps each call in an open request, submits it to the shared connection and returns the
 * request's result. Reads fail when the timeout passes, while writes stay open until they are
 * answered or the client closes. The count of ended seasons comes from the sign-in and from reads,
 * and goes out with every update.
 */
using System.Security.Cryptography;
using Microsoft.Extensions.Logging;

namespace Tarvex.Backend;

/// <summary>Turns the game's database calls into requests on the connection.</summary>
sealed class DatabaseClient : IDatabase
{
    const int KeyRandomLength = 12;

    readonly DatabaseConnection connection;
    readonly BackendOptions options;
    readonly ILogger log;
    readonly Lock keyGate = new();
    long lastKeyTime;
    volatile int seasonsEnded;

    public DatabaseClient(DatabaseConnection connection, SignInClient signIn, BackendOptions options, ILogger log)
    {
        this.connection = connection;
        this.options = options;
        this.log = log;
        // The count is replaced before the restart, so that it already belongs to the new user
        // when the connection is made again. Without a user it is 0.
        signIn.UserChanged += user =>
        {
            seasonsEnded = user?.SeasonsEnded ?? 0;
            connection.Restart();
        };
    }

    public bool IsConnected => connection.IsOpen;

    public Task<DbSnapshot> ReadAsync(string path) => Read(new(DbOperation.Read) { Path = path.Trim('/') });

    public Task<DbSnapshot> QueryAsync(DbQuery query) => Read(new(DbOperation.Query) { Query = query });

    public Task<WriteResult> UpdateAsync(string parent, IReadOnlyDictionary<string, DbValue> changes) =>
        Update([.. changes.Select(change => new DbLeaf(DbPath.Join(parent, change.Key), change.Value))]);

    public Task<WriteResult> SetAsync(string path, DbValue value) => Update([new(path.Trim('/'), value)]);

    public Task<WriteResult> SetOnceAsync(string path, DbValue value, string ticket) =>
        Update([new(path.Trim('/'), value)], ticket);

    public Task<WriteResult> RemoveAsync(string path) => SetAsync(path, DbValue.None);

    /// <summary>
    /// The limit comes last, so invalid ids and duplicates take up no places: "/a", "a/" and "a"
    /// count as one.
    /// </summary>
    public Task<WriteResult> ReportAsync(IEnumerable<string> userIds) => Write(new(DbOperation.Report)
    {
        UserIds = [.. userIds.Select(id => id.Trim('/')).Where(DbPath.IsKey).Distinct().Take(DbRequest.MaxReported)],
    });

    public string NewKey()
    {
        lock (keyGate)
        {
            // Keys rise even within one millisecond or when the clock is set back: three made at
            // time 1000 begin with 0000000003e8, 0000000003e9 and 0000000003ea. The fixed width
            // makes their order as text the order in time, and 12 random digits follow.
            lastKeyTime = Math.Max(DateTimeOffset.UtcNow.ToUnixTimeMilliseconds(), lastKeyTime + 1);
            return $"{lastKeyTime:x12}{RandomNumberGenerator.GetHexString(KeyRandomLength, lowercase: true)}";
        }
    }

    public IDisposable Listen(string path, DbListener listener)
    {
        var open = new OpenListener(path.Trim('/'), listener, connection);
        connection.Submit(open);
        return open;
    }

    Task<DbSnapshot> Read(DbRequest request)
    {
        var read = new OpenRead(request, count => seasonsEnded = count);
        connection.Submit(read);
        _ = ExpireIfUnanswered(read);
        return read.Result;
    }

    async Task ExpireIfUnanswered(OpenRead read)
    {
        // The cast is needed because SuppressThrowing is not allowed on a task with a result.
        await ((Task)read.Result).WaitAsync(options.Timeout).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        // If the answer arrives just now, Abandon finds the request gone and does nothing.
        if (!read.Result.IsCompleted)
            connection.Abandon(read, new BackendException(BackendError.TimeoutError, "The server did not answer in time."));
    }

    Task<WriteResult> Update(DbLeaf[] changes, string? ticket = null) =>
        Write(new(DbOperation.Update) { Changes = changes, SeasonsEnded = seasonsEnded, Ticket = ticket });

    Task<WriteResult> Write(DbRequest request)
    {
        var write = new OpenWrite(request, log);
        connection.Submit(write);
        return write.Result;
    }
}
