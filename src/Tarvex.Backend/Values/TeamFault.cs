namespace Tarvex.Backend;

/// <summary>Why a user is on the ban list. The names are stored in ban records.</summary>
public enum BenType { Error }

/// <summary>Whether a stored value is missing or impossible. The names are stored in ban records.</summary>
public enum BenValueType { NotData, ErrorData }

/// <summary>The stored value that is at fault. The names are stored in ban records.</summary>
public enum BenValue { TeamName, MatchData, TopPlayer, JunglePlayer, MidPlayer, AdPlayer, SupPlayer, ManagerSet }

/// <summary>Why a manager's stored data cannot have come from the game.</summary>
/// <param name="Text">The offending player key, where there is one.</param>
public sealed record TeamFault(BenValueType Kind, BenValue Subject, string Text = "")
{
    /// <summary>The position at fault, from Top 0 to Sup 4; null for the other subjects.</summary>
    public int? Position =>
        Subject is >= BenValue.TopPlayer and <= BenValue.SupPlayer ? Subject - BenValue.TopPlayer : null;
}
