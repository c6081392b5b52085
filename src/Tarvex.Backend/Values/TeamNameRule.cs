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
    public static bool IsValid(string? name) => Check(name) == Fault.None;

    /// <summary>What keeps a name from being a team's, so that a refusal can say why.</summary>
    public enum Fault { None, Empty, TooLong, Hidden, NoLetterOrDigit }

    /// <summary>The first rule of <see cref="IsValid"/> that the name breaks, or <see cref="Fault.None"/>.</summary>
    public static Fault Check(string? name) => name switch
    {
        null or "" => Fault.Empty,
        { Length: > MaxLength } => Fault.TooLong,
        _ when name.EnumerateRunes().Any(IsHidden) => Fault.Hidden,
        _ when !name.EnumerateRunes().Any(IsVisibleLetterOrDigit) => Fault.NoLetterOrDigit,
        _ => Fault.None,
    };

    /// <summary>Characters that no name may hold, because they take no place of their own when drawn.</summary>
    static bool IsHidden(Rune character) =>
        Rune.IsControl(character) || Rune.GetUnicodeCategory(character) == UnicodeCategory.Format;

    /// <summary>The Hangul fillers count as letters, but draw as blank space.</summary>
    static bool IsVisibleLetterOrDigit(Rune character) =>
        Rune.IsLetterOrDigit(character) && character.Value is not (0x115F or 0x1160 or 0x3164 or 0xFFA0);
}
