namespace Tarvex.Engine;

/// <summary>Unions and intersections of rectangles in which an empty one takes up no room, not even its corner.</summary>
static class Areas
{
    public static bool IsNone(this SKRectI area) => area.Width <= 0 || area.Height <= 0;

    public static bool IsNone(this SKRect area) => area.Width <= 0 || area.Height <= 0;

    public static SKRectI Join(SKRectI one, SKRectI other) =>
        one.IsNone() ? other : other.IsNone() ? one : SKRectI.Union(one, other);

    public static SKRect Join(SKRect one, SKRect other) =>
        one.IsNone() ? other : other.IsNone() ? one : SKRect.Union(one, other);

    public static SKRectI Within(SKRectI area, SKRectI bounds)
    {
        var common = SKRectI.Intersect(area, bounds);
        return common.IsNone() ? default : common;
    }

    public static void Add(this SKRegion region, SKRectI area)
    {
        if (!area.IsNone())
            region.Op(area, SKRegionOperation.Union);
    }
}
