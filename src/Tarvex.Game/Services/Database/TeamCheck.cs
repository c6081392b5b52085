namespace Tarvex.Game;

/// <summary>One download into another manager's team. Each has its own outcome, however many overlap.</summary>
public sealed class TeamCheck
{
    public bool IsDone { get; private set; }
    public Wait Done => Wait.Until(() => IsDone);

    /// <summary>The team is filled. Its owner may still be banned.</summary>
    public bool Succeeded { get; private set; }

    internal void End(bool succeeded) => (IsDone, Succeeded) = (true, succeeded);
}
