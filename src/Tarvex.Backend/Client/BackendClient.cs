/*
 * Puts the client together from its parts and hands them out through the interfaces of IBackend.
 * One ServerApi lies beneath them, one SignInClient supplies the user to those that need one, and
 * one DatabaseConnection carries both the database requests and the push messages. FlushAsync
 * waits for what is still going out, and DisposeAsync closes the parts in order.
 */
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Tarvex.Backend;

/// <summary>The client of a Tarvex server. It touches neither disk nor network until it is first asked for something.</summary>
public sealed class BackendClient : IBackend
{
    readonly ServerApi api;
    readonly DatabaseConnection connection;
    readonly CloudSaveClient cloudSaves;
    readonly AnalyticsClient analytics;

    public BackendClient(BackendOptions options, Uri address, ILogger? log = null)
        : this(options, Task.FromResult(address), log)
    {
    }

    /// <param name="address">May become known later. Calls wait for it, and fail if it fails.</param>
    public BackendClient(BackendOptions options, Task<Uri> address, ILogger? log = null)
    {
        log ??= NullLogger.Instance;
        api = new ServerApi(options, address);
        var signIn = new SignInClient(api, options);
        connection = new DatabaseConnection(api, signIn, options, log);
        cloudSaves = new CloudSaveClient(signIn);
        analytics = new AnalyticsClient(signIn, options, log);

        SignIn = signIn;
        Database = new DatabaseClient(connection, signIn, options, log);
        Links = new InviteLinkClient(signIn);
        ReportMail = new ReportMailClient(signIn);
        Network = new NetworkClient(api, options, log);
    }

    public ISignIn SignIn { get; }
    public IDatabase Database { get; }
    public ICloudSaves CloudSaves => cloudSaves;
    public IInviteLinks Links { get; }
    public IPushMessages Push => connection;
    public IAnalytics Analytics => analytics;
    public IReportMail ReportMail { get; }
    public INetwork Network { get; }

    public async Task<bool> FlushAsync(TimeSpan limit)
    {
        // Covers the writes that are open at this moment; later ones are not waited for.
        var all = Task.WhenAll(connection.WritesAnswered(), cloudSaves.WritesEnded(), analytics.SendQueuedAsync());
        // Reaching the limit only ends the waiting and cancels no write. Failures are swallowed
        // too, so true means that everything has ended, not that it succeeded.
        await all.WaitAsync(limit).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return all.IsCompleted;
    }

    public ValueTask DisposeAsync()
    {
        // The timer stops first, so that it starts no further sends. The API goes last, because
        // the other two use it.
        analytics.Dispose();
        connection.Dispose();
        api.Dispose();
        return ValueTask.CompletedTask;
    }
}
