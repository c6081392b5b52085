namespace Tarvex.Backend;

/// <summary>What a team may be called.</summary>
public static class TeamNameRule
{
    public const int MaxLength = 16;

    public static bool IsValid(string? name) => name is { Length: > 0 and <= MaxLength } && !name.Any(char.IsControl);
}
