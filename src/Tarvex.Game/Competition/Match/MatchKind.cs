namespace Tarvex.Game;

/// <summary>What the user's match is played for. All but <see cref="Season"/> are against a stored team.</summary>
public enum MatchKind
{
    /// <summary>A league, playoff, international or tutorial match.</summary>
    Season,
    Ranked,
    Crush,
    Friendly,
    Practice,
}
