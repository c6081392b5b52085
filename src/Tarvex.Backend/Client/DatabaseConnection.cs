/*
 * Holds the requests that have no final answer yet, independent of the connection that carries
 * them. Submit numbers a request, stores it and sends it if there is a line; otherwise the
 * connection loop sends it later. Dispatch hands each message to its request by id. Forget takes a
 * request out under the gate, and whoever succeeds in that may complete it, so answers, timeouts
 * and closing cannot complete it twice.
 */
using System.Threading.Channels;
using Microsoft.Extensions.Logging;

namespace Tarvex.Backend;

/// <summary>The client's session with the database: its open requests, kept in order across any number of connections.</summary>
sealed partial class DatabaseConnection(ServerApi api, SignInClient signIn, BackendOptions options, ILogger log)
    : IPushMessages, IDisposable
{
    readonly Guid sessionId = Guid.NewGuid();
    readonly Lock gate = new();
    readonly SortedDictionary<long, OpenRequest> open = [];
    readonly SortedSet<long> unansweredWrites = [];
    /// <summary>
    /// Null until the server's welcome and after the connection ends. It is volatile because IsOpen
    /// and Unlisten read it without the gate.
    /// </summary>
    volatile ChannelWriter<DbRequest>? line;
    Task? loop;
    long lastId;
    bool closed;

    public event Action? TokenReceived;
    public event Action<string>? MessageReceived;

    public bool IsOpen => line is not null;

    static BackendException Closed => new(BackendError.TimeoutError, "The client was closed.");

    public void Submit(OpenRequest item)
    {
        // A malformed request is answered here as denied, without an id and without reaching the
        // server.
        if (!item.Request.IsWellFormed())
            item.Receive(new DbMessage(DbMessageKind.Denied) { Text = "The request is malformed or too big." });
        else if (!TryQueue(item))
            item.Fail(Closed);
    }

    public void Abandon(OpenRequest item, BackendException failure)
    {
        if (Forget(item))
            item.Fail(failure);
    }

    public void Unlisten(OpenListener listener)
    {
        // Without a line there is nothing to send: the next connection resumes only what is still
        // open.
        if (Forget(listener))
            line?.TryWrite(new DbRequest(DbOperation.Unlisten) { Id = listener.Request.Id });
    }

    public Task WritesAnswered() => Task.WhenAll(All<OpenWrite>().Select(write => write.Result));

    public void Dispose()
    {
        // This must precede Restart, or the loop could begin another attempt. It also keeps new
        // requests out while the rest are abandoned.
        lock (gate)
            closed = true;
        Restart();
        foreach (var item in All<OpenRequest>())
            Abandon(item, Closed);
    }

    bool TryQueue(OpenRequest item)
    {
        lock (gate)
        {
            if (closed)
                return false;
            long id = ++lastId;
            if (item is OpenWrite)
                unansweredWrites.Add(id);
            // The write's own id is already in the set: with writes 3 and 5 open, write 6 carries
            // 3, and a first write carries its own id. With no open write the value is 0. A
            // request sent again keeps the value it was queued with.
            item.Request = item.Request with { Id = id, OldestUnanswered = unansweredWrites.Min };
            open.Add(id, item);

            // The first request starts the loop, which is why a new client stays off the network.
            loop ??= Task.Run(StayConnected);
            if (line?.TryWrite(item.Request) != true)
                wanted.Writer.TryWrite(true);
            return true;
        }
    }

    bool Forget(OpenRequest item)
    {
        lock (gate)
        {
            unansweredWrites.Remove(item.Request.Id);
            return open.Remove(item.Request.Id);
        }
    }

    List<T> All<T>()
    {
        // Returns a copy, so that callers can abandon items while they walk through it.
        lock (gate)
            return [.. open.Values.OfType<T>()];
    }

    void Dispatch(DbMessage message)
    {
        OpenRequest? item;
        // The lock covers only the look-up, so that handlers run outside it and may submit
        // requests.
        lock (gate)
            item = open.GetValueOrDefault(message.Id);
        try
        {
            // Data leaves a listener open, while any other message removes its request. Messages
            // for requests already gone are dropped. A handler that throws is logged and does not
            // end the connection.
            if (message.Kind == DbMessageKind.Push)
                MessageReceived?.Invoke(message.Text ?? "");
            else if (item is not null && (item is OpenListener && message.Kind == DbMessageKind.Data || Forget(item)))
                item.Receive(message);
        }
        catch (Exception failure)
        {
            log.LogError(failure, "A database listener failed");
        }
    }
}
