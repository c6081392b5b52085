namespace Tarvex.Backend;

/// <summary>Whether a stored value is missing or impossible. The names are stored in ban records.</summary>
public enum FaultKind { NotData, ErrorData }

/// <summary>The stored value that is at fault. The names are stored in ban records.</summary>
public enum FaultSubject { TeamName, MatchData, TopPlayer, JunglePlayer, MidPlayer, AdPlayer, SupPlayer, ManagerSet }

/// <summary>Why a manager's stored data cannot have come from the game.</summary>
/// <param name="Text">The offending player key, where there is one.</param>
public sealed record TeamFault(FaultKind Kind, FaultSubject Subject, string Text = "")
{
    /// <summary>The position at fault, from Top 0 to Sup 4; null for the other subjects.</summary>
    public int? Position =>
        Subject is >= FaultSubject.TopPlayer and <= FaultSubject.SupPlayer ? Subject - FaultSubject.TopPlayer : null;
}
