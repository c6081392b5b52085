namespace Tarvex.Server;

/// <summary>The server's settings.</summary>
public sealed record ServerOptions
{
    public string DataFolder { get; init; } = "";

    /// <summary>Zero takes any free port; clients ask the server which.</summary>
    public int SntpPort { get; init; }

    /// <summary>The address that invite links name; by default the one that the server listens on.</summary>
    public Uri? PublicUrl { get; init; }

    /// <summary>How many of the newest analytics events are kept. Zero tells the games to send none.</summary>
    public int AnalyticsEventsKept { get; init; } = 1_000_000;

    /// <summary>
    /// How many of those may be one account's, so that no account pushes out everyone else's; beyond it the account's new
    /// events are dropped. Zero lifts it.
    /// </summary>
    public int AnalyticsEventsKeptPerSender { get; init; } = 10_000;

    /// <summary>
    /// How many may come from the accounts of one network address together, so that fresh accounts cannot push out
    /// everyone else's either. Zero lifts it.
    /// </summary>
    public int AnalyticsEventsKeptPerAddress { get; init; } = 50_000;

    public MailOptions Mail { get; init; } = new();
    public LimitOptions Limits { get; init; } = new();

    /// <summary>
    /// The time that players see. Time-outs, tokens and rate limits follow the system's clock whatever this is.
    /// </summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;
}
