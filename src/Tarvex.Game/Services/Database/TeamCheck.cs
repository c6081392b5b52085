namespace Tarvex.Game;

/// <summary>One download into another manager's team. Each has its own outcome, however many overlap.</summary>
public sealed class TeamCheck
{
    public bool IsDone { get; private set; }
    public Wait Done => Wait.Until(() => IsDone);

    /// <summary>The team is filled. Its owner may still be banned.</summary>
    public bool Succeeded { get; private set; }

    /// <summary>The server answered, and its record is missing or impossible: asking again will not help.</summary>
    public bool Refused { get; private set; }

    internal void End(bool succeeded, bool refused = false) => (IsDone, Succeeded, Refused) = (true, succeeded, refused);
}
