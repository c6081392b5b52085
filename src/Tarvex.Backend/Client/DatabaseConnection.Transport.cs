/*
 * Keeps one connection to the server alive for as long as the client is open. StayConnected makes
 * an attempt, lets Converse run it to its end, pauses and tries again. After the server's welcome,
 * Resume sends all open requests and publishes the line through which TryQueue sends new ones.
 * Restart ends the running attempt, and Dispose uses it to end the loop. The gate orders these
 * steps against submitted requests.
 */
using System.Threading.Channels;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Tarvex.Backend;

sealed partial class DatabaseConnection
{
    static readonly TimeSpan FirstReconnectDelay = TimeSpan.FromMilliseconds(50);

    /// <summary>Cuts the pause between two attempts short, because a request is waiting.</summary>
    readonly Channel<bool> wanted = Channel.CreateBounded<bool>(1);

    CancellationTokenSource attempt = new();
    /// <summary>
    /// Whether this attempt got as far as the welcome. It decides if the pause starts small again
    /// and if waiting reads fail.
    /// </summary>
    bool welcomed;

    /// <summary>Drops the connection, so that the next one is made for whoever is signed in now.</summary>
    public void Restart()
    {
        // CancelAsync marks the attempt as cancelled at once but runs the callbacks elsewhere, so
        // none of them runs under the lock. The signal makes the loop skip its pause.
        lock (gate)
        {
            line = null;
            _ = attempt.CancelAsync();
            wanted.Writer.TryWrite(true);
        }
    }

    async Task StayConnected()
    {
        var delay = FirstReconnectDelay;
        // BeginAttempt gives null once the client is closed, which ends the loop.
        while (BeginAttempt() is (var cancellation, var newestId))
        {
            try
            {
                await signIn.WithToken(token => Converse(token, cancellation));
            }
            catch (Exception failure)
            {
                log.LogDebug("The database connection ended: {Reason}", failure.Message);
                // Reads get one attempt of their own to connect; writes and listeners wait as long as it takes.
                if (!welcomed && !cancellation.IsCancellationRequested)
                    FailReadsUpTo(newestId, failure);
            }

            // With the default limit, failed attempts give 100, 200, 400, 800, 1600 and then 3000
            // ms.
            delay = welcomed
                ? FirstReconnectDelay
                : TimeSpan.FromTicks(Math.Min(delay.Ticks * 2, options.MaxReconnectDelay.Ticks));
            // The pause is a random part between half and all of the delay, 50 to 100 ms for 100,
            // so that clients do not all return at once.
            using var pause = new CancellationTokenSource(delay * (1 - Random.Shared.NextDouble() / 2));
            // This only looks at the signal; BeginAttempt takes it out.
            Task woken = wanted.Reader.WaitToReadAsync(pause.Token).AsTask();
            await woken.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }

    (CancellationToken Cancellation, long NewestId)? BeginAttempt()
    {
        // An old signal is dropped, as this attempt serves every request queued so far. The last
        // id marks these: if it is 5, a failure ends read 4, but read 6 waits for the next
        // attempt.
        lock (gate)
        {
            wanted.Reader.TryRead(out _);
            welcomed = false;
            attempt = new CancellationTokenSource();
            return closed ? null : (attempt.Token, lastId);
        }
    }

    void FailReadsUpTo(long id, Exception cause)
    {
        var failure = cause as BackendException ?? new(BackendError.TimeoutError, "The server could not be reached.", cause);
        foreach (var read in All<OpenRead>().Where(read => read.Request.Id <= id))
            Abandon(read, failure);
    }

    async Task Converse(string? token, CancellationToken cancellation)
    {
        var server = await api.AddressAsync();
        await using var hub = NewHub(server.UrlOf(Routes.Database), server.IsLocal);
        await hub.StartAsync(cancellation).WaitAsync(options.Timeout, cancellation);
        var outgoing = Channel.CreateUnbounded<DbRequest>();
        // Nothing goes out before the welcome, because the channel stays empty until Resume fills
        // it.
        _ = SendAll(outgoing.Reader, hub, cancellation);
        try
        {
            await foreach (var message in hub.StreamAsync<DbMessage>(Routes.OpenMethod, sessionId, token, cancellation))
            {
                if (message.Kind == DbMessageKind.TokenRejected)
                    throw new BackendException(BackendError.AuthenticationError, "The server rejected the token.");
                // With a null token, or when a restart came first, TokenReceived is not raised.
                if (message.Kind != DbMessageKind.Welcome)
                    Dispatch(message);
                else if (Resume(outgoing.Writer, cancellation) && token is not null)
                    TokenReceived?.Invoke();
            }
        }
        finally
        {
            // From here on new requests only wait among the open ones. Completing the channel then
            // ends SendAll.
            line = null;
            outgoing.Writer.Complete();
        }
    }

    /// <summary>Sends all that is still open, oldest first, and lets new requests follow.</summary>
    bool Resume(ChannelWriter<DbRequest> outgoing, CancellationToken cancellation)
    {
        // TryQueue takes the same lock, so a request is either sent from the open ones here or
        // follows on the line, never both and never out of order.
        lock (gate)
        {
            // Without this check a connection made for the previous user could become the line
            // after a restart.
            if (cancellation.IsCancellationRequested)
                return false;
            foreach (var item in open.Values)
                outgoing.TryWrite(item.Request);
            line = outgoing;
            return welcomed = true;
        }
    }

    static async Task SendAll(ChannelReader<DbRequest> outgoing, HubConnection hub, CancellationToken cancellation)
    {
        try
        {
            await foreach (var request in outgoing.ReadAllAsync(cancellation))
                await hub.SendAsync(Routes.SubmitMethod, request, cancellation);
        }
        catch (Exception)
        {
            // Nothing may follow a request that was not sent: the next connection sends it again, in its place.
            await hub.DisposeAsync();
        }
    }

    static HubConnection NewHub(Uri url, bool isLocal) => new HubConnectionBuilder()
        .WithUrl(url, HttpTransportType.WebSockets, http =>
        {
            // Skipping the negotiation is possible only because WebSockets are the sole transport.
            http.SkipNegotiation = true;
            http.CloseTimeout = TimeSpan.FromSeconds(1);
            if (isLocal)
                http.WebSocketConfiguration = socket => socket.Proxy = null;
        })
        .AddJsonProtocol(json => WireFormat.Configure(json.PayloadSerializerOptions))
        .Build();
}
