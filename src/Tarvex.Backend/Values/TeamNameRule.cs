using System.Text;

namespace Tarvex.Backend;

/// <summary>What a team may be called: a name that shows, and looks like no other name than itself.</summary>
public static class TeamNameRule
{
    public const int MaxLength = 16;

    /// <summary>
    /// Whether a team may have this name: at most <see cref="MaxLength"/> characters, at least one of them a letter or digit,
    /// none that is drawn as nothing or breaks the line, and no blank but the plain space. Such characters would let a
    /// name show as empty, or pad one out of sight into the look of another team's.
    /// </summary>
    public static bool IsValid(string? name) => name is { Length: > 0 and <= MaxLength }
        && !name.EnumerateRunes().Any(character => ShownText.IsHidden(character) || ShownText.IsBlank(character))
        && name.EnumerateRunes().Any(Rune.IsLetterOrDigit);
}
