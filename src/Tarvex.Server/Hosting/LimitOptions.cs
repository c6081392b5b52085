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
        NewAccountsPerDay = 0,
        Reads = 0,
        Writes = 0,
        Mails = 0,
        MailsPerDay = 0,
        MailsPerRecipient = 0,
        AddressMailsPerDay = 0,
        AddressMailsPerRecipient = 0,
        BanReports = 0,
        ReportMails = 0,
        Calls = 0,
        CloudSaves = 0,
        CloudSaveBytes = 0,
        AnalyticsBytesPerDay = 0,
        AnalyticsBatchBytes = 0,
        InviteOpensPerDay = 0,
        AddressFriendRequestsPerRecipient = 0,
        ReceiptsKept = 0,
        ReportsKept = 0,
        AddressReportsPerDay = 0,
        Connections = 0,
        OpenConnections = 0,
        OpenConnectionsPerAddress = 0,
        IdleSeconds = 0,
        CloudSaveBytesInFlight = 0,
        LogWindowSeconds = 0,
    };

    /// <summary>Counted for each network address, as there is no user yet.</summary>
    public int SignIns { get; init; } = 60;

    /// <summary>
    /// Accounts that may be made from one network address in a day (UTC). Every other bound counts an account, so this
    /// keeps a crowd of fresh ones, and all that each may store, from growing without end.
    /// </summary>
    public int NewAccountsPerDay { get; init; } = 20;

    public int Reads { get; init; } = 6000;
    public int Writes { get; init; } = 600;
    public int Mails { get; init; } = 20;

    /// <summary>Mails that one user may send in a day (UTC), in all.</summary>
    public int MailsPerDay { get; init; } = 50;

    /// <summary>Mails that one user may send to the same manager in a day (UTC), well short of a full mailbox.</summary>
    public int MailsPerRecipient { get; init; } = 10;

    /// <summary>Mails that the accounts of one network address may send in a day (UTC), in all, but for those to friends.</summary>
    public int AddressMailsPerDay { get; init; } = 200;

    /// <summary>The same to one manager: a fifth of a mailbox, so that fresh accounts from one place cannot fill it.</summary>
    public int AddressMailsPerRecipient { get; init; } = 20;

    /// <summary>Counts the users that reports name, as each costs the server a look at a team.</summary>
    public int BanReports { get; init; } = 300;
    public int ReportMails { get; init; } = 2;

    /// <summary>Reports that may wait for a mail server or an operator at once: 1000 of the longest take 20 MB.</summary>
    public int ReportsKept { get; init; } = 1000;

    /// <summary>Reports that the accounts of one network address may send in a day (UTC).</summary>
    public int AddressReportsPerDay { get; init; } = 20;

    /// <summary>Cloud saves, invite links and batches of analytics together.</summary>
    public int Calls { get; init; } = 240;

    /// <summary>Cloud saves of one user a minute. A save of a big career is under 200 KB.</summary>
    public int CloudSaves { get; init; } = 30;

    public int CloudSaveBytes { get; init; } = 1024 * 1024;

    /// <summary>
    /// What one user's analytics may take in a day (UTC): the bytes of the batches as received, and for each event kept
    /// the room that its row takes beside its text.
    /// </summary>
    public int AnalyticsBytesPerDay { get; init; } = 4 * 1024 * 1024;

    /// <summary>The body of one batch of analytics, refused unread when it is bigger. The game's are well under 64 KB.</summary>
    public int AnalyticsBatchBytes { get; init; } = 256 * 1024;

    /// <summary>New users who may open one invite link in a day (UTC); each may then befriend its sharer.</summary>
    public int InviteOpensPerDay { get; init; } = 10;

    /// <summary>
    /// Friend requests that the accounts of one network address may send to the same manager in a day (UTC): a tenth of a
    /// list, so that fresh accounts from one place cannot fill it.
    /// </summary>
    public int AddressFriendRequestsPerRecipient { get; init; } = 20;

    /// <summary>
    /// Answers to writes that are kept for a resend: for each session, for a user's other sessions together, and for
    /// a user's tickets. A game waits for a few answers at a time, so this only bounds a client that never takes one.
    /// </summary>
    public int ReceiptsKept { get; init; } = 1000;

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
