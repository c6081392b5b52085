namespace Tarvex.Game;

public sealed partial class MatchMap
{
    const float MarkerSize = 44, TowerSize = 34, BaseSize = 62, DotSize = 7;
    const float BeatenOpacity = 0.6f, RingMargin = 3;

    /// <summary>How far a burst's sparks fly, as a share of its ring.</summary>
    const float SparkReach = 1.3f;

    /// <summary>Within its round corners the ground is opaque, and the map always lays it whole.</summary>
    protected override SKRect OpaqueArea => SKRect.Inflate(ContentRect, -Theme.Corner, -Theme.Corner);

    protected override void Draw(Painter painter)
    {
        painter.Ground(new GroundSprite(), ContentRect, OpaqueArea);
        if (light.Strength > 0)
            DrawRouteLight(painter, RouteOf(light.Action));

        DrawTerritory(painter);
        foreach (var tower in towers)
        {
            var box = Box(tower.Place, tower.IsBase ? BaseSize : TowerSize);
            painter.Sprite(new TowerSprite(tower.Side, tower.IsBase, tower.Fallen), box);
        }

        DrawSpotlight(painter);
        foreach (var marker in markers)
            DrawMarker(painter, marker);
        foreach (var burst in bursts)
            DrawBurst(painter, burst);
        if (painter.BakesAhead)
            BakeWhatComesLater(painter);
    }

    /// <summary>Each route's light and each fallen tower first appears in the middle of a match.</summary>
    void BakeWhatComesLater(Painter painter)
    {
        foreach (var route in Battlefield.Lanes.Append(Battlefield.River))
            painter.Sprite(new RouteLight(route), ContentRect);
        foreach (var tower in towers)
            painter.Sprite(new TowerSprite(tower.Side, tower.IsBase, Fallen: true), Box(tower.Place, tower.IsBase ? BaseSize : TowerSize));
    }

    /// <summary>The light is as large as the map but has ink only along its route, so it is laid there alone, which
    /// spares blending it over the rest of the map.</summary>
    void DrawRouteLight(Painter painter, string route)
    {
        var canvas = painter.Canvas;
        using var restore = new SKAutoCanvasRestore(canvas);
        using var along = new SKRegion();
        var place = canvas.TotalMatrix;
        // One union of all the boxes costs a fraction of one union a box, in each frame that lays the light.
        along.SetRects([.. routes[route].Select(box => SKRectI.Ceiling(place.MapRect(box), outwards: true))]);
        canvas.ClipRegion(along);
        painter.Sprite(new RouteLight(route), ContentRect, light.Strength);
    }

    static SKRect Box(SKPoint middle, float size) => SKRect.Create(middle.X - size / 2, middle.Y - size / 2, size, size);

    /// <summary>Dots that march from each base to the front, and so show who holds how much of every lane.</summary>
    void DrawTerritory(Painter painter)
    {
        const float Spacing = 0.028f, FirstDot = 0.07f;
        float front = Formation.Front, march = seconds % 1 * Spacing;
        Sprite ours = new Surface(Theme.Ours, Surface.Round), theirs = new Surface(Theme.Theirs, 1.5f);
        for (int lane = 0; lane < MatchLane.Count; lane++)
        {
            for (float share = FirstDot + march; share < 1; share += Spacing)
            {
                if (share < front)
                    painter.Sprite(ours, Box(Battlefield.OnLane(lane, share), DotSize));
                if (1 - share > front)
                    painter.Sprite(theirs, Box(Battlefield.OnLane(lane, 1 - share), DotSize));
            }
        }
    }

    void DrawSpotlight(Painter painter)
    {
        if (light.Strength <= 0)
            return;

        var ring = new Surface(Theme.Action.Faded(0.12f), Surface.Round) { Border = Theme.Action, BorderWidth = 2.5f };
        foreach (var box in Rings())
            painter.Sprite(ring, SKRect.Inflate(box, -RingMargin, -RingMargin), light.Strength);
    }

    /// <summary>Where the spotlight's rings lie, with room for their border, at the score of the last step.</summary>
    SKRect[] Rings()
    {
        if (light.Strength <= 0)
            return [];
        float radius = light.Action.Kind switch { MapAction.Type.Teamfight => 104, MapAction.Type.Lane => 76, _ => 60 };
        var spots = new Formation(light.Action, shownScore).Hotspots;
        var rings = new SKRect[spots.Length];
        for (int i = 0; i < spots.Length; i++)
            rings[i] = SKRect.Inflate(Box(spots[i], 2 * radius), RingMargin, RingMargin);
        return rings;
    }

    static string RouteOf(MapAction action) =>
        action.Kind == MapAction.Type.Operation ? Battlefield.River : Battlefield.Lanes[action.Lane];

    /// <summary>Players sway while they farm, and jab at each other until a fight is decided.</summary>
    void DrawMarker(Painter painter, Marker marker)
    {
        bool beaten = Action.Involves(marker.Side, marker.Position) && Action.IsLostBy(marker.Side);
        painter.Sprite(marker.Sprite, Box(marker.Place + SwayOf(marker), MarkerSize), beaten ? BeatenOpacity : 1);
    }

    SKPoint SwayOf(Marker marker)
    {
        bool involved = Action.Involves(marker.Side, marker.Position);
        var (pace, reach) = involved && Action.Edge == 0 ? (11f, 4f) : (2.2f, 3f);
        float beat = seconds * pace + marker.Position * 1.3f + marker.Side * 2.1f;
        return new SKPoint(MathF.Sin(beat), MathF.Cos(beat * 0.8f)).Times(reach);
    }

    (float Age, float Radius) BurstAt(Burst burst)
    {
        float age = (seconds - burst.Start) / BurstSeconds;
        return (age, burst.Radius * Tween.EaseOut(age));
    }

    /// <summary>Where a burst's ring and sparks reach, strokes included.</summary>
    SKRect BurstBox(Burst burst) => SKRect.Inflate(Box(burst.Place, 2 * BurstAt(burst).Radius * SparkReach), 6, 6);

    void DrawBurst(Painter painter, Burst burst)
    {
        const int Sparks = 12;
        var (age, radius) = BurstAt(burst);
        var (x, y, color) = (burst.Place.X, burst.Place.Y, burst.Color.Faded(1 - age));

        // Under a clip of many boxes shapes are smoothed otherwise than under one, so the burst has a box of its own,
        // which a frame drawn only where things changed holds whole.
        using var restore = new SKAutoCanvasRestore(painter.Canvas);
        painter.Canvas.ClipRect(BurstBox(burst));
        painter.Canvas.DrawCircle(burst.Place, radius, painter.Stroke(color, 2 + 8 * (1 - age)));
        for (int spark = 0; spark < Sparks; spark++)
        {
            float angle = 360f * spark / Sparks;
            painter.Canvas.DrawLine(Shape.Around(x, y, radius * 1.12f, angle), Shape.Around(x, y, radius * SparkReach, angle),
                painter.Stroke(color, 3));
        }
    }
}
