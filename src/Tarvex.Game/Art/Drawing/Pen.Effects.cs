namespace Tarvex.Game;

public sealed partial class Pen
{
    /// <summary>Beams of light that fade away from a point.</summary>
    public void Rays(float x, float y, float radius, SKColor color, int count)
    {
        float step = 360f / count;
        string beams = string.Concat(Enumerable.Range(0, count).Select(i => Shape.Polygon(
            new(x, y), Shape.Around(x, y, radius, (i - 0.2f) * step), Shape.Around(x, y, radius, (i + 0.2f) * step))));
        using (Inside(beams))
            Glow(x, y, radius, color);
    }

    public void Sparkle(float x, float y, float radius, SKColor color)
    {
        Glow(x, y, radius * 1.3f, color.Faded(0.45f));
        using (At(x, y, radius))
            Fill("M0-1Q.12-.12 1 0Q.12.12 0 1Q-.12.12-1 0Q-.12-.12 0-1Z", color.Lighter(0.6f));
    }

    /// <summary>An icon on a dark disc with a bright rim.</summary>
    public void Medallion(Icon icon, float x, float y, float radius, SKColor color)
    {
        Disc(x, y, radius, Ink.Metal(color));
        Disc(x, y, radius * 0.88f, Ink.Down(color.Darker(0.6f), color.Darker(0.85f)));
        Icon(icon, x, y, radius * 1.25f, color.Lighter(0.7f));
    }

    /// <summary>A line through the points, with a head at the last one.</summary>
    public void Arrow(SKColor color, float width, params SKPoint[] points)
    {
        var (tip, heading) = (points[^1], points[^1] - points[^2]);
        Stroke(Shape.Line(points), color, width);
        using (At(tip.X, tip.Y, width, float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X))))
            Fill("M1.8 0-.9-1.7V1.7Z", color);
    }

    /// <summary>
    /// Draws something many times over an area, each at its own place, size and angle, and the same every time.
    /// </summary>
    public void Scatter(SKRect area, int count, Action<Rng> draw)
    {
        var rng = new Rng((ulong)count);
        for (int i = 0; i < count; i++)
        {
            using (At(rng.Range(area.Left, area.Right), rng.Range(area.Top, area.Bottom), rng.Range(0.5f, 1f), rng.Range(0, 360)))
                draw(rng);
        }
    }
}
