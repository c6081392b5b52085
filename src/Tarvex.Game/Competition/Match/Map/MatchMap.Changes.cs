using System.Runtime.InteropServices;

namespace Tarvex.Game;

public sealed partial class MatchMap
{
    /// <summary>How far the dots of a lane, and the light of a route, reach from its line, antialiasing included.</summary>
    const float DotReach = DotSize / 2 + 2, LightReach = 52;

    /// <summary>The length of a route that one box covers where the route bends or runs aslant.</summary>
    const float PieceLength = 24;

    /// <summary>The dots march along every lane in every frame, so the lanes' neighbourhoods are always drawn again.</summary>
    /// <remarks>Measured as the screen is built, since the first match's first action has enough to do.</remarks>
    readonly SKRect[] lanes = [.. Battlefield.Lanes.SelectMany(lane => Along(lane, DotReach))];

    readonly Dictionary<string, SKRect[]> routes = Battlefield.Lanes.Append(Battlefield.River).ToDictionary(route => route, LitArea);

    /// <summary>Boxes that hold all the ink of a route's light, which is drawn again, and laid, only within them.</summary>
    public static SKRect[] LitArea(string route) => Along(route, LightReach);

    /// <summary>Where the markers, the bursts and the spotlight's rings were drawn in the last frame.</summary>
    List<SKRect> moving = [], wasMoving = [];

    /// <summary>What the spotlight's rings and the route's light showed in the last frame.</summary>
    (SKRect[] Rings, string? Route, float Strength) wasLit = ([], null, 0);

    /// <summary>
    /// Has drawn again only what moved since the last frame: the map is large, and most of it stands still while the
    /// players march and the dots stream along the lanes.
    /// </summary>
    void InvalidateChanges()
    {
        (moving, wasMoving) = (wasMoving, moving);
        moving.Clear();
        foreach (var marker in markers)
            moving.Add(SKRect.Inflate(Box(marker.Place + SwayOf(marker), MarkerSize), 2, 2));
        foreach (var burst in bursts)
            moving.Add(SKRect.Inflate(BurstBox(burst), 2, 2));

        // The rings follow the rolling score while the route's light stays as it was, so that is drawn again only when
        // it changes itself.
        var lit = (Rings: Rings(), Route: light.Strength > 0 ? RouteOf(light.Action) : null, light.Strength);
        bool relit = lit.Strength != wasLit.Strength || lit.Route != wasLit.Route;
        if (relit || !lit.Rings.AsSpan().SequenceEqual(wasLit.Rings))
        {
            InvalidateAll(wasLit.Rings);
            InvalidateAll(lit.Rings);
        }

        if (relit && wasLit.Route is { } was)
            InvalidateAll(routes[was]);
        if (relit && lit.Route is { } route)
            InvalidateAll(routes[route]);

        wasLit = lit;
        InvalidateAll(lanes);
        InvalidateAll(CollectionsMarshal.AsSpan(moving));
        InvalidateAll(CollectionsMarshal.AsSpan(wasMoving));
    }

    void InvalidateAll(ReadOnlySpan<SKRect> parts)
    {
        foreach (var part in parts)
            Invalidate(part);
    }

    /// <summary>Boxes that together cover a route and a margin around it, one for each straight stretch along an axis.</summary>
    static SKRect[] Along(string route, float margin)
    {
        using var path = SKPath.ParseSvgPathData(route);
        using var measure = new SKPathMeasure(path);
        int pieces = (int)MathF.Ceiling(measure.Length / PieceLength);
        var boxes = new List<SKRect>();
        var from = measure.GetPosition(0);
        for (int piece = 1; piece <= pieces; piece++)
        {
            var to = measure.GetPosition(measure.Length * piece / pieces);
            var box = SKRect.Inflate(new SKRect(Math.Min(from.X, to.X), Math.Min(from.Y, to.Y), Math.Max(from.X, to.X),
                Math.Max(from.Y, to.Y)), margin, margin);
            if (boxes.Count > 0 && Lines(boxes[^1], box))
                boxes[^1] = SKRect.Union(boxes[^1], box);
            else
                boxes.Add(box);
            from = to;
        }

        return [.. boxes];

        static bool Lines(SKRect one, SKRect other) =>
            (MathF.Abs(one.Left - other.Left) < 0.5f && MathF.Abs(one.Right - other.Right) < 0.5f)
            || (MathF.Abs(one.Top - other.Top) < 0.5f && MathF.Abs(one.Bottom - other.Bottom) < 0.5f);
    }
}
