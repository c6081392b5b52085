using System.Globalization;

namespace Tarvex.Engine;

/// <summary>An edited text broken into lines, which turns places in the text into points and back.</summary>
sealed class TextLines
{
    readonly string text;
    readonly TextStyle style;
    readonly List<(int Start, int End)> lines = [];

    public TextLines(string text, TextStyle style, float width)
    {
        (this.text, this.style) = (text, style);
        int start = 0, afterSpace = 0;
        foreach (int place in StringInfo.ParseCombiningCharacters(text))
        {
            if (text[place] == '\n')
                EndLine(place, next: place + 1);
            else if (text[place] == ' ')
                afterSpace = place + 1;
            else if (width < float.MaxValue && place > start && WidthOf(start, After(place)) > width)
                EndLine(afterSpace > start ? afterSpace : place, next: afterSpace > start ? afterSpace : place);
        }

        lines.Add((start, text.Length));

        void EndLine(int end, int next)
        {
            lines.Add((start, end));
            start = next;
        }
    }

    public int Count => lines.Count;

    public string this[int line] => text[lines[line].Start..lines[line].End];

    /// <summary>The top of a caret that stands at a place.</summary>
    public SKPoint PointAt(int place)
    {
        int line = lines.FindLastIndex(candidate => candidate.Start <= place);
        return new SKPoint(WidthOf(lines[line].Start, place), line * style.LineHeight);
    }

    /// <summary>The place nearest to a point.</summary>
    public int PlaceAt(SKPoint point)
    {
        int line = Math.Clamp((int)MathF.Floor(point.Y / style.LineHeight), 0, lines.Count - 1);
        var (start, end) = lines[line];

        // The end of a wrapped line is the start of the next, so the caret stops one character short of it.
        bool wrapped = line + 1 < lines.Count && lines[line + 1].Start == end;
        int place = start;
        while (place < end && !(wrapped && After(place) == end)
            && WidthOf(start, place) + WidthOf(place, After(place)) / 2 < point.X)
        {
            place = After(place);
        }

        return place;
    }

    /// <summary>The boxes, one to a line, that cover the text between two places.</summary>
    public IEnumerable<SKRect> Cover(int from, int to)
    {
        for (int line = 0; line < lines.Count; line++)
        {
            var (start, end) = lines[line];
            if (from < end && to > start && from < to)
            {
                yield return new SKRect(WidthOf(start, Math.Max(from, start)), line * style.LineHeight,
                    WidthOf(start, Math.Min(to, end)), (line + 1) * style.LineHeight);
            }
        }
    }

    int After(int place) => place + StringInfo.GetNextTextElementLength(text, place);

    float WidthOf(int from, int to) => style.WidthOf(text.AsSpan(from..to));
}
