namespace Tarvex.Server;

/// <summary>
/// Keeps every report in the database until a mail server has taken it, so that none is lost while there is no mail
/// server or it fails. One that the mail server refuses for good stays too, for the operators, and holds back no other.
/// Operators can read and clear what is kept.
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

    /// <summary>
    /// Ends when the report is on disk; false, keeping nothing, when as many reports wait as the operators can read.
    /// </summary>
    public async Task<bool> KeepAsync(string userId, ReportRequest report)
    {
        string now = ServerTime.Format(ServerTime.Now(options.Clock));
        int most = options.Limits.ReportsKept;
        bool kept = await store.WriteAsync(transaction =>
            (most <= 0 || (long)transaction.Sql.Scalar("SELECT count(*) FROM reports")! < most)
            && transaction.Sql.Execute(
                "INSERT INTO reports VALUES (NULL, ?1, ?2, ?3, ?4)", now, userId, report.Subject, report.Body) > 0);
        if (kept && mailer is not null)
            arrived.Release();
        return kept;
    }

    /// <summary>The reports that wait, oldest first, with the mail server's reason for those that it refused for good.</summary>
    public static List<KeptReport> All(Store store) => store.Read(transaction => transaction.Sql.Query(
        """
        SELECT reports.id, received, user_id, subject, body, reason
        FROM reports LEFT JOIN refused_reports ON refused_reports.id = reports.id ORDER BY reports.id
        """,
        row => new KeptReport(row.GetInt64(0), row.GetString(1), row.GetString(2), row.GetString(3), row.GetString(4))
        {
            Refusal = row.GetValue(5) as string,
        }));

    /// <summary>Removes the reports up to and including a number, so that one that came later is not lost unread.</summary>
    public static int Clear(Store store, long through) => store.WriteAsync(transaction =>
    {
        transaction.Sql.Execute("DELETE FROM refused_reports WHERE id <= ?1", through);
        return transaction.Sql.Execute("DELETE FROM reports WHERE id <= ?1", through);
    }).GetAwaiter().GetResult();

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
            // A mail server that fails fails for every report, which wait for its return; one refused stays for the operators.
            await mailer!.SendAsync([.. All(store).Where(report => report.Refusal is null)], (report, refusal) =>
                store.WriteAsync(transaction => refusal is null
                    ? transaction.Sql.Execute("DELETE FROM reports WHERE id = ?1", report.Id)
                    : transaction.Sql.Execute("INSERT OR REPLACE INTO refused_reports VALUES (?1, ?2)", report.Id, refusal)),
                stop.Token);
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
public sealed record KeptReport(long Id, string Received, string UserId, string Subject, string Body)
{
    /// <summary>Why the mail server has refused the report for good; null while it is still to be sent.</summary>
    public string? Refusal { get; init; }
}
