using System.Collections.Concurrent;
using System.Text;

namespace Tarvex.Engine;

/// <summary>Typefaces in the order in which they are asked for a character.</summary>
public sealed class FontFamily(params SKTypeface[] faces)
{
    const float ReferenceSize = 100;

    readonly ConcurrentDictionary<Rune, Glyph> glyphs = new();

    /// <summary>The height of a line, as a multiple of the text's size.</summary>
    public float LineHeight { get; init; } = 1.3f;

    public Glyph GlyphOf(Rune character) => glyphs.GetOrAdd(character, static (key, family) => family.Find(key), this);

    internal static SKFont CreateFont(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    Glyph Find(Rune character)
    {
        foreach (var face in faces)
        {
            if (GlyphIn(face, character) is { IsMissing: false } glyph)
                return glyph;
        }

        return GlyphIn(faces[^1], character);
    }

    static Glyph GlyphIn(SKTypeface face, Rune character)
    {
        using var font = CreateFont(face, ReferenceSize);
        ushort id = font.GetGlyph(character.Value);
        return new Glyph(face, id, font.GetGlyphWidths([id])[0] / ReferenceSize);
    }
}

/// <summary>One character of a typeface, with its advance at size 1.</summary>
public readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance)
{
    public bool IsMissing => Id == 0;
}
