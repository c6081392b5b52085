namespace Tarvex.Backend;

/// <summary>What a client can ask of the database.</summary>
public enum DbOperation { Read, Query, Update, Report, Listen, Unlisten }

/// <summary>
/// One operation on its way to the server. Ids rise within a session, by which the server knows a resent write.
/// </summary>
public sealed record DbRequest(DbOperation Operation)
{
    public const int MaxChanges = 64;
    public const int MaxTextLength = 1024;
    /// <summary>A report names each user once.</summary>
    public const int MaxReported = 256;

    /// <summary>More than any well-formed request takes, even with every character escaped.</summary>
    public const int MaxBytes = 512 * 1024;

    public long Id { get; init; }
    public string Path { get; init; } = "";
    public DbQuery? Query { get; init; }
    public IReadOnlyList<DbLeaf> Changes { get; init; } = [];
    public IReadOnlyList<string> UserIds { get; init; } = [];

    /// <summary>The client has the answers to all requests below this id, so the server may forget them.</summary>
    public long OldestUnanswered { get; init; }

    /// <summary>How many seasons had ended when the client learned its rank, which dates the rank that it writes.</summary>
    public int SeasonsEnded { get; init; }

    /// <summary>Names a write that a later session may send again; null for one that ends with its session.</summary>
    public string? Ticket { get; init; }

    public bool IsWrite() => Operation is DbOperation.Update or DbOperation.Report;

    /// <summary>Checked at both ends: a request too big to be received would be sent again for ever.</summary>
    public bool IsWellFormed() => Operation switch
    {
        _ when Ticket is not null && !DbPath.IsKey(Ticket) => false,
        DbOperation.Read or DbOperation.Listen => DbPath.IsValid(Path),
        DbOperation.Query => Query is { LimitToLast: > 0 and <= DbQuery.MaxLimit }
            && DbPath.IsValid(Query.Path) && Fits(Query.StartAt) && Fits(Query.EndAt),
        DbOperation.Update => Changes is { Count: <= MaxChanges } && Changes.All(c => DbPath.IsValid(c.Path) && Fits(c.Value)),
        DbOperation.Report => UserIds is { Count: <= MaxReported } && UserIds.All(id => id is not null && DbPath.IsKey(id))
            && UserIds.Distinct().Count() == UserIds.Count,
        _ => Operation == DbOperation.Unlisten,
    };

    static bool Fits(DbValue value) => value.Content is not string { Length: > MaxTextLength };
}
