namespace Tarvex.Engine;

/// <summary>A text broken into lines and, where it has to be, made smaller to fit a box.</summary>
sealed record TextBlock(TextStyle Style, List<string> Lines)
{
    const float Tolerance = 0.5f;
    const string Ellipsis = "…";

    public SKSize Size { get; } = new(Lines.Max(line => Style.WidthOf(line)), Lines.Count * Style.LineHeight);

    /// <summary>The largest size down to <paramref name="minSize"/> at which the text fits, or else the smallest.</summary>
    public static TextBlock Fit(string text, TextStyle style, float minSize, bool wraps, SKSize box)
    {
        while (true)
        {
            var block = new TextBlock(style, Break(text, style, wraps ? box.Width : float.MaxValue));
            if (block.Fits(box) || style.Size <= minSize)
                return block;
            style = style with { Size = Math.Max(minSize, style.Size - 1) };
        }
    }

    /// <summary>The room above the first line and below the last is empty, and may stick out.</summary>
    public bool Fits(SKSize box) =>
        Size.Width <= box.Width + Tolerance && Size.Height - (Style.LineHeight - Style.Size) <= box.Height + Tolerance;

    public SKTextBlob? Shape(SKRect box, Anchor alignment)
    {
        using var builder = new SKTextBlobBuilder();
        float y = box.Top + alignment.Y.Offset(box.Height - Size.Height);
        foreach (string whole in Lines)
        {
            string line = Shorten(whole, box.Width);
            Style.Shape(builder, line, new SKPoint(box.Left + alignment.X.Offset(box.Width - Style.WidthOf(line)), y));
            y += Style.LineHeight;
        }

        return builder.Build();
    }

    string Shorten(string line, float width)
    {
        if (Style.WidthOf(line) <= width + Tolerance)
            return line;
        return line[..LengthThatFits(line, Style, width - Style.WidthOf(Ellipsis))].TrimEnd() + Ellipsis;
    }

    static List<string> Break(string text, TextStyle style, float width)
    {
        List<string> lines = [];
        foreach (string paragraph in text.Split('\n'))
        {
            string rest = paragraph.TrimEnd('\r');
            int linesBefore = lines.Count;
            while (style.WidthOf(rest) > width + Tolerance
                && LengthThatFits(rest, style, width) is var fits && fits < rest.Length)
            {
                int space = rest.LastIndexOf(' ', fits);
                int end = space > 0 ? space : fits;
                lines.Add(rest[..end]);
                rest = rest[end..].TrimStart(' ');
            }

            // Spaces that hang over the edge make no line of their own.
            if (rest != "" || lines.Count == linesBefore)
                lines.Add(rest);
        }

        return lines;
    }

    /// <summary>How much of a line fits a width: at least one character, and never half of one.</summary>
    static int LengthThatFits(string line, TextStyle style, float width)
    {
        int length = 0;
        foreach (var character in line.EnumerateRunes())
        {
            width -= style.Family.GlyphOf(character).Advance * style.Size;
            if (width < -Tolerance && length > 0)
                break;
            width -= style.LetterSpacing;
            length += character.Utf16SequenceLength;
        }

        return length;
    }
}
