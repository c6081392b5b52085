namespace Tarvex.Backend;

/// <summary>What the server can tell a client.</summary>
public enum DbMessageKind
{
    /// <summary>The session is open and takes requests.</summary>
    Welcome,
    TokenRejected,

    /// <summary>The answer to a read or a query, or what a listener's path holds now.</summary>
    Data,
    Denied,
    Written,
    Push,
}

/// <summary>
/// One item of the stream from the server, which carries answers and changes alike so that they keep their order.
/// </summary>
/// <param name="Id">The request that it answers.</param>
public sealed record DbMessage(DbMessageKind Kind, long Id = 0)
{
    public IReadOnlyList<DbLeaf>? Leaves { get; init; }
    public WriteOutcome Outcome { get; init; }

    /// <summary>The reason of a refusal, or the sender of a push.</summary>
    public string? Text { get; init; }

    /// <summary>Comes with the user's own rank; see <see cref="DbRequest.SeasonsEnded"/>.</summary>
    public int? SeasonsEnded { get; init; }
}
