namespace Tarvex.Server;

/// <summary>
/// How many calls of each kind a user may make in a minute, and how much one user or address may store or hold open.
/// Zero lifts a limit.
/// </summary>
public sealed record LimitOptions
{
    public static LimitOptions None { get; } = new()
    {
        SignIns = 0,
        Reads = 0,
        Writes = 0,
        Mails = 0,
        MailsPerDay = 0,
        MailsPerRecipient = 0,
        BanReports = 0,
        ReportMails = 0,
        Calls = 0,
        CloudSaves = 0,
        CloudSaveBytes = 0,
        AnalyticsBytesPerDay = 0,
        Connections = 0,
        OpenConnections = 0,
        OpenConnectionsPerAddress = 0,
        IdleSeconds = 0,
        CloudSaveBytesInFlight = 0,
        LogWindowSeconds = 0,
    };

    /// <summary>Counted for each network address, as there is no user yet.</summary>
    public int SignIns { get; init; } = 60;

    public int Reads { get; init; } = 6000;
    public int Writes { get; init; } = 600;
    public int Mails { get; init; } = 20;

    /// <summary>Mails that one user may send in a day (UTC), in all.</summary>
    public int MailsPerDay { get; init; } = 50;

    /// <summary>Mails that one user may send to the same manager in a day (UTC), well short of a full mailbox.</summary>
    public int MailsPerRecipient { get; init; } = 10;
    /// <summary>Counts the users that reports name, as each costs the server a look at a team.</summary>
    public int BanReports { get; init; } = 300;
    public int ReportMails { get; init; } = 2;

    /// <summary>Cloud saves, invite links and batches of analytics together.</summary>
    public int Calls { get; init; } = 240;

    /// <summary>Cloud saves of one user a minute. A save of a big career is under 200 KB.</summary>
    public int CloudSaves { get; init; } = 30;

    public int CloudSaveBytes { get; init; } = 1024 * 1024;

    /// <summary>What one user's analytics events may take in a day (UTC), counted as stored.</summary>
    public int AnalyticsBytesPerDay { get; init; } = 4 * 1024 * 1024;

    /// <summary>Database connections that one network address may hold open at a time.</summary>
    public int Connections { get; init; } = 50;

    /// <summary>Connections of any kind open at once, counted as they are accepted; well below the process's open files.</summary>
    public int OpenConnections { get; init; } = 5000;

    /// <summary>Connections of any kind that one network address may hold open at once: a game holds a few.</summary>
    public int OpenConnectionsPerAddress { get; init; } = 100;

    /// <summary>How long a connection may send nothing before its first request or between two, before it is closed.</summary>
    public int IdleSeconds { get; init; } = 10;

    /// <summary>The bytes of cloud saves that are being received or stored at once, of all accounts together.</summary>
    public int CloudSaveBytesInFlight { get; init; } = 16 * 1024 * 1024;

    /// <summary>A warning that a client's mistake causes is written once in this time, and its repeats summed up.</summary>
    public int LogWindowSeconds { get; init; } = 60;
}
