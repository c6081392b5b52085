namespace Tarvex.Backend;

/// <summary>What a team may be called.</summary>
public static class TeamNameRule
{
    public const int MaxLength = 16;

    public static bool IsValid(string? name) => name is { Length: > 0 and <= MaxLength } && !name.Any(char.IsControl);

    /// <summary>
    /// Whether a player may found or rename a team with this name. A name of only blanks would show as nothing, but one
    /// that is already stored, such as another manager's, is still read as valid.
    /// </summary>
    public static bool IsChoosable(string? name) => IsValid(name) && !string.IsNullOrWhiteSpace(name);
}
