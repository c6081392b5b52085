namespace Tarvex.Backend;

/// <summary>How a write ended.</summary>
public enum WriteOutcome
{
    Changed,

    /// <summary>Accepted, but the database already held what was written.</summary>
    Unchanged,

    /// <summary>Nothing was written, and nothing will be.</summary>
    Refused,

    /// <summary>The client was closed before the server answered.</summary>
    Unknown,
}

/// <summary>The server's answer to a write, with the reason of a refusal in English.</summary>
public readonly record struct WriteResult(WriteOutcome Outcome, string? Reason = null)
{
    public bool Confirmed => Outcome is WriteOutcome.Changed or WriteOutcome.Unchanged;
    public bool Changed => Outcome == WriteOutcome.Changed;
    public bool Refused => Outcome == WriteOutcome.Refused;
}
