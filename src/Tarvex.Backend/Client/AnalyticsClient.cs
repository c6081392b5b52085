/*
 * Collects usage events in a bounded queue and posts them in batches, from a timer or when
 * SendQueuedAsync is called. Log only puts an event into the queue, so its caller never waits for
 * the network. One sender at a time moves events from the queue into the shared batch. Each reply
 * says whether the server still listens; after a no, new events are ignored and nothing more is
 * sent.
 */
using System.Threading.Channels;
using Microsoft.Extensions.Logging;

namespace Tarvex.Backend;

/// <summary>Queues usage events and sends them in batches. When the queue is full the oldest are dropped.</summary>
sealed class AnalyticsClient : IAnalytics, IDisposable
{
    const int QueueLength = 2000;
    static readonly TimeSpan SendInterval = TimeSpan.FromSeconds(5);

    readonly Channel<AnalyticsEvent> queue = Channel.CreateBounded<AnalyticsEvent>(
        new BoundedChannelOptions(QueueLength) { FullMode = BoundedChannelFullMode.DropOldest });
    /// <summary>
    /// Its single permit guards the batch, which is not thread-safe, and keeps batches in order.
    /// </summary>
    readonly SemaphoreSlim sending = new(1);
    readonly List<AnalyticsEvent> batch = [];
    readonly SignInClient server;
    readonly ILogger log;
    readonly Timer timer;
    volatile bool listening;
    volatile string? userId;

    public AnalyticsClient(SignInClient server, BackendOptions options, ILogger log)
    {
        this.server = server;
        this.log = log;
        listening = options.SendAnalytics;
        timer = new Timer(_ => SendUnlessBusy(), null, SendInterval, SendInterval);
    }

    public bool IsListening => listening;

    public void SetUserId(string userId) => this.userId = userId;

    public void Log(string name, params IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (listening)
            queue.Writer.TryWrite(new AnalyticsEvent(name, parameters, userId));
    }

    /// <summary>Sends what is queued. A batch that did not get through is kept for the next time.</summary>
    public async Task SendQueuedAsync()
    {
        await sending.WaitAsync().ConfigureAwait(false);
        try
        {
            // FillBatch comes last, so events stay in the queue until a user is signed in.
            while (listening && server.CurrentUserId is not null && FillBatch())
            {
                var body = new AnalyticsBatch(batch);
                var reply = await server.SendAsync(HttpMethod.Post, Routes.Analytics, () => ServerApi.Json(body))
                    .ConfigureAwait(false);
                // Cleared before the reply is parsed, so that an unreadable reply does not send
                // the same events twice.
                batch.Clear();
                listening = reply.As<AnalyticsReply>().Listening;
            }
        }
        catch (BackendException failure)
        {
            log.LogDebug("Analytics were not sent: {Reason}", failure.Message);
            // A batch refused as bad input would be refused again and hold up all later events.
            if (failure.Error == BackendError.BadInputError)
                batch.Clear();
        }
        finally
        {
            sending.Release();
        }
    }

    public void Dispose() => timer.Dispose();

    void SendUnlessBusy()
    {
        // A tick during a slow send is skipped, so waiting senders do not pile up.
        if (sending.CurrentCount > 0)
            _ = SendQueuedAsync();
    }

    bool FillBatch()
    {
        // Tops up what a failed send left: 30 kept events stay in front of the newly read ones.
        while (batch.Count < AnalyticsBatch.MaxEvents && queue.Reader.TryRead(out var next))
            batch.Add(next);
        return batch.Count > 0;
    }
}
