namespace Tarvex.Engine;

/// <summary>A font at a size, with extra room between its letters.</summary>
public sealed record TextStyle(FontFamily Family, float Size, float LetterSpacing = 0)
{
    /// <summary>Half the height of a capital, as a share of the size: what centres a line to the eye.</summary>
    const float HalfCapHeight = 0.355f;

    public float LineHeight => Size * Family.LineHeight;

    /// <summary>The distance from the top of a line to its baseline.</summary>
    public float Baseline => LineHeight / 2 + Size * HalfCapHeight;

    public float WidthOf(ReadOnlySpan<char> line)
    {
        float width = 0;
        foreach (var character in line.EnumerateRunes())
            width += Family.GlyphOf(character).Advance * Size + LetterSpacing;
        return line.IsEmpty ? 0 : width - LetterSpacing;
    }

    /// <summary>Draws one line with its top left corner at a point, for text that is part of a picture.</summary>
    public void Draw(SKCanvas canvas, string line, SKPoint topLeft, SKPaint paint)
    {
        using var builder = new SKTextBlobBuilder();
        Shape(builder, line, topLeft);
        using var blob = builder.Build();
        if (blob != null)
            canvas.DrawText(blob, 0, 0, paint);
    }

    /// <summary>Adds one line to a blob, as one run for each stretch that a single typeface covers.</summary>
    internal void Shape(SKTextBlobBuilder builder, string line, SKPoint topLeft)
    {
        var ids = new ushort[line.Length];
        var lefts = new float[line.Length];
        SKTypeface? face = null;
        int count = 0;
        float x = topLeft.X;
        foreach (var character in line.EnumerateRunes())
        {
            var glyph = Family.GlyphOf(character);
            if (glyph.Face != face)
                EndRun();
            face = glyph.Face;
            (ids[count], lefts[count]) = (glyph.Id, x);
            count++;
            x += glyph.Advance * Size + LetterSpacing;
        }

        EndRun();

        void EndRun()
        {
            if (face == null)
                return;
            using var font = FontFamily.CreateFont(face, Size);
            builder.AddHorizontalRun(ids.AsSpan(0, count), font, lefts.AsSpan(0, count), topLeft.Y + Baseline);
            count = 0;
        }
    }
}
