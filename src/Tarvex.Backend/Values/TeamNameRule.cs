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
    public static bool IsValid(string? name) => Check(name) == Fault.None;

    /// <summary>What keeps a name from being a team's, so that a refusal can say why.</summary>
    public enum Fault { None, Empty, TooLong, Hidden, NoLetterOrDigit }

    /// <summary>The first rule of <see cref="IsValid"/> that the name breaks, or <see cref="Fault.None"/>.</summary>
    public static Fault Check(string? name) => name switch
    {
        null or "" => Fault.Empty,
        { Length: > MaxLength } => Fault.TooLong,
        _ when name.EnumerateRunes().Any(ShownText.IsHidden) => Fault.Hidden,

        // A name of blanks alone lacks a letter, whatever blanks they are; the Hangul fillers count as letters but show none.
        _ when !name.EnumerateRunes().Any(character => Rune.IsLetterOrDigit(character) && !ShownText.IsBlank(character))
            => Fault.NoLetterOrDigit,
        _ when name.EnumerateRunes().Any(ShownText.IsBlank) => Fault.Hidden,
        _ => Fault.None,
    };
}
