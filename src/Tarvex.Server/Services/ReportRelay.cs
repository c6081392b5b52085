namespace Tarvex.Server;

/// <summary>
/// Keeps every report in the database until a mail server has taken it, so that none is lost while there is no mail
/// server or it fails. Operators can read and clear what is kept.
/// </summary>
sealed class ReportRelay : IAsyncDisposable
{
    /// <summary>How long the relay waits after a mail server has failed before it tries again.</summary>
    static readonly TimeSpan RetryInterval = TimeSpan.FromMinutes(10);

    readonly Store store;
    readonly ServerOptions options;
    readonly ReportMailer? mailer;
    readonly SemaphoreSlim arrived = new(0);
    readonly CancellationTokenSource stop = new();
    readonly Task relaying;

    public ReportRelay(Store store, ServerOptions options, ILogger log)
    {
        this.store = store;
        this.options = options;
        mailer = options.Mail.Host != "" ? new ReportMailer(options.Mail, log) : null;
        relaying = mailer is null ? Task.CompletedTask : Task.Run(RelayAll);
    }

    /// <summary>Ends when the report is on disk.</summary>
    public async Task KeepAsync(string userId, ReportRequest report)
    {
        string now = ServerTime.Format(ServerTime.Now(options.Clock));
        await store.WriteAsync(transaction => transaction.Sql.Execute(
            "INSERT INTO reports VALUES (NULL, ?1, ?2, ?3, ?4)", now, userId, report.Subject, report.Body));
        if (mailer is not null)
            arrived.Release();
    }

    /// <summary>The reports that wait, oldest first.</summary>
    public static List<KeptReport> All(Store store) => store.Read(transaction => transaction.Sql.Query(
        "SELECT id, received, user_id, subject, body FROM reports ORDER BY id",
        row => new KeptReport(row.GetInt64(0), row.GetString(1), row.GetString(2), row.GetString(3), row.GetString(4))));

    /// <summary>Removes the reports up to and including a number, so that one that came later is not lost unread.</summary>
    public static int Clear(Store store, long through) => store.WriteAsync(transaction =>
        transaction.Sql.Execute("DELETE FROM reports WHERE id <= ?1", through)).GetAwaiter().GetResult();

    public async ValueTask DisposeAsync()
    {
        await stop.CancelAsync();
        await relaying.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        stop.Dispose();
        arrived.Dispose();
    }

    async Task RelayAll()
    {
        while (!stop.IsCancellationRequested)
        {
            foreach (var report in All(store))
            {
                if (!await mailer!.TrySendAsync(report.UserId, new ReportRequest(report.Subject, report.Body), stop.Token))
                    break;
                await store.WriteAsync(transaction => transaction.Sql.Execute("DELETE FROM reports WHERE id = ?1", report.Id));
            }
            try
            {
                await arrived.WaitAsync(RetryInterval, stop.Token);
            }
            catch (OperationCanceledException)
            {
                return;
            }

            // One pass sends all that have come meanwhile.
            while (arrived.Wait(0))
            {
            }
        }
    }
}

/// <summary>A player's report as the server keeps it; the time is the game's.</summary>
public sealed record KeptReport(long Id, string Received, string UserId, string Subject, string Body);
