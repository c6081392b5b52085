namespace Tarvex.Backend;

/// <summary>Everything that the game asks of the network.</summary>
/// <remarks>
/// No member blocks. Tasks complete and listeners are called on any thread; those of the database come one at a time, in the
/// order in which things happened. A task that fails does so with a <see cref="BackendException"/>.
/// </remarks>
public interface IBackend : IAsyncDisposable
{
    ISignIn SignIn { get; }
    IDatabase Database { get; }
    ICloudSaves CloudSaves { get; }
    IInviteLinks Links { get; }
    IPushMessages Push { get; }
    IAnalytics Analytics { get; }
    IReportMail ReportMail { get; }
    INetwork Network { get; }

    /// <summary>Waits for unconfirmed database writes, cloud writes and analytics. False when time ran out first.</summary>
    Task<bool> FlushAsync(TimeSpan limit);
}
