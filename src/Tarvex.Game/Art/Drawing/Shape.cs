namespace Tarvex.Game;

/// <summary>Path data for the regular shapes. Joining two texts joins their shapes.</summary>
public static class Shape
{
    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float rx, float ry) =>
        Invariant($"M{x - rx} {y}a{rx} {ry} 0 1 1 {2 * rx} 0a{rx} {ry} 0 1 1 {-2 * rx} 0Z");

    public static string Rect(float left, float top, float width, float height, float corner = 0)
    {
        string arc = Invariant($"a{corner} {corner} 0 0 1");
        float across = width - 2 * corner, down = height - 2 * corner;
        return Invariant($"M{left + corner} {top}h{across}{arc} {corner} {corner}v{down}{arc} {-corner} {corner}")
            + Invariant($"h{-across}{arc} {-corner} {-corner}v{-down}{arc} {corner} {-corner}Z");
    }

    public static string Polygon(params IEnumerable<SKPoint> corners) => Line(corners) + "Z";

    public static string Line(params IEnumerable<SKPoint> points) =>
        "M" + string.Join('L', points.Select(point => Invariant($"{point.X:F2} {point.Y:F2}")));

    /// <summary>Reads places written "x,y x,y".</summary>
    public static SKPoint[] Points(string places)
    {
        using var path = SKPath.ParseSvgPathData("M0,0 " + places);
        return path.Points[1..];
    }

    /// <summary>A star with one point straight up.</summary>
    public static string Star(float x, float y, float outer, float inner, int points = 5) =>
        Polygon(Enumerable.Range(0, 2 * points).Select(i => Around(x, y, i % 2 == 0 ? outer : inner, 180f * i / points)));

    /// <summary>A point on a circle, at an angle clockwise from straight up.</summary>
    public static SKPoint Around(float x, float y, float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new SKPoint(x + radius * sin, y - radius * cos);
    }
}
