using System.Globalization;
using System.Text;

namespace Tarvex.Backend;

/// <summary>
/// Which characters show as what they are. Names and mail text are written by one player and read by others, so a
/// character that draws as nothing, as a line break, or as blank space could make a text look like another.
/// </summary>
public static class ShownText
{
    /// <summary>
    /// Characters that take no place of their own or break the line: controls, the format characters (zero-width marks,
    /// direction marks and overrides, tags, annotation marks) and the line and paragraph separators.
    /// </summary>
    public static bool IsHidden(Rune character) => Rune.GetUnicodeCategory(character) is UnicodeCategory.Control
        or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;

    /// <summary>
    /// Characters that draw as blank space though they are not the plain space: the wide and narrow spaces, the Hangul
    /// fillers, which count as letters, and the blank braille pattern, which counts as a symbol.
    /// </summary>
    public static bool IsBlank(Rune character) => character.Value is 0x115F or 0x1160 or 0x3164 or 0xFFA0 or 0x2800
        || (character.Value != ' ' && Rune.GetUnicodeCategory(character) == UnicodeCategory.SpaceSeparator);
}
