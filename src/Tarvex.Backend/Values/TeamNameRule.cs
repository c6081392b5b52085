using System.Globalization;
using System.Text;

namespace Tarvex.Backend;

/// <summary>What a team may be called: a name that shows, and looks like no other name than itself.</summary>
public static class TeamNameRule
{
    public const int MaxLength = 16;

    /// <summary>
    /// Whether a team may have this name: at most <see cref="MaxLength"/> characters, at least one of them a letter or digit
    /// that shows, and none that is drawn as nothing. Controls, zero-width characters and direction overrides would let
    /// a name show as empty, or as the name of another team.
    /// </summary>
    public static bool IsValid(string? name) => name is { Length: > 0 and <= MaxLength }
        && !name.EnumerateRunes().Any(IsHidden)
        && name.EnumerateRunes().Any(IsVisibleLetterOrDigit);

    /// <summary>Characters that no name may hold, because they take no place of their own when drawn.</summary>
    static bool IsHidden(Rune character) =>
        Rune.IsControl(character) || Rune.GetUnicodeCategory(character) == UnicodeCategory.Format;

    /// <summary>The Hangul fillers count as letters, but draw as blank space.</summary>
    static bool IsVisibleLetterOrDigit(Rune character) =>
        Rune.IsLetterOrDigit(character) && character.Value is not (0x115F or 0x1160 or 0x3164 or 0xFFA0);
}
