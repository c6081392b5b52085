/*
 * Paints the unmoving ground of the match map in Battlefield's units, 680 by 590, once the canvas
 * is scaled to the wanted size. Paint works from the bottom up, and each layer covers part of the
 * ones before: grass, river, roads, clearings, trees, bases and rim. Routes and places come from
 * Battlefield, and OpenGround turns them into the circles that PaintForest keeps free of trees.
 */
using static Tarvex.Game.Battlefield;

namespace Tarvex.Game;

/// <summary>All of the match map that never moves: forest, river, roads and the floors of the two bases.</summary>
public sealed record GroundSprite : Sprite
{
    static readonly SKColor Grass = new(0xFF11302F), Leaves = new(0xFF1A5044), Water = new(0xFF1B5A82), Road = new(0xFF3D4966);
    static readonly int[] Sides = [MatchEngine.FirstSide, MatchEngine.SecondSide];

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.Scale(size.Width / Width, size.Height / Height);
        var pen = new Pen(canvas);
        string outline = Shape.Rect(0, 0, Width, Height, Theme.Corner);
        using (pen.Inside(outline))
        {
            pen.Fill(outline, new Ink([Tinted(Grass, 0), Grass, Tinted(Grass, 1)], From: new(0, 1), To: new(1, 0)));
            PaintRiver(pen);
            PaintRoads(pen);
            PaintClearings(pen);
            PaintForest(pen);
            Array.ForEach(Sides, side => PaintBase(pen, side));
            pen.Stroke(outline, Palette.Night.Faded(0.7f), 26, blur: 14);
            pen.Stroke(outline, Theme.Line, 3);
        }
    }

    /// <summary>
    /// The mix is strongest at both ends and nothing halfway: 0 takes 0.5 * 1.7 = 0.85 of our
    /// darkened colour, 1 takes as much of theirs, and 0.5 leaves the colour as it is.
    /// </summary>
    static SKColor Tinted(SKColor color, float towardsThem) =>
        color.Mixed((towardsThem < 0.5f ? Theme.Ours : Theme.Theirs).Darker(0.62f), Math.Abs(towardsThem - 0.5f) * 1.7f);

    static void PaintRiver(Pen pen)
    {
        pen.Stroke(River, Grass.Darker(0.45f), 66);
        pen.Stroke(River, Water.Darker(0.25f), 54);
        pen.Stroke(River, Water, 30, blur: 7);
        foreach (float bank in (float[])[-11, 11])
        {
            using (pen.At(bank, -bank))
                pen.Dashes(River, Palette.Ice.Faded(0.16f), 2, 24 + bank);
        }

        foreach (var pit in Pits)
        {
            pen.Disc(pit.X, pit.Y, 42, Road.Darker(0.45f));
            pen.Disc(pit.X, pit.Y, 35, Water.Darker(0.35f));
            pen.Dashes(Shape.Circle(pit.X, pit.Y, 39), Road.Lighter(0.12f), 6, 7);
            pen.Glow(pit.X, pit.Y, 34, Palette.Violet.Faded(0.55f));
            pen.Icon(Icon.SketchLogoFill, pit.X, pit.Y, 22, Palette.Violet.Lighter(0.35f));
        }
    }

    static void PaintRoads(Pen pen)
    {
        // Every lane begins with its own M, so the joined text is one path with three strands.
        // Stroked in one go, the half-clear shadow does not darken twice where lanes meet at the
        // bases.
        string roads = string.Concat(Lanes);
        pen.Stroke(roads, Palette.Night.Faded(0.55f), 42, blur: 3);
        pen.Stroke(roads, Road.Lighter(0.1f), 34);
        pen.Stroke(roads, Road.Darker(0.12f), 30);
    }

    static void PaintClearings(Pen pen)
    {
        foreach (var camp in AllCamps())
        {
            pen.Glow(camp.X, camp.Y, 36, Palette.Lime.Faded(0.16f));
            pen.Icon(Icon.PawPrintFill, camp.X, camp.Y, 15, Palette.Lime.Faded(0.35f));
        }
    }

    static void PaintForest(Pen pen)
    {
        const float Spacing = 21;
        var open = OpenGround();
        // The seed is a fixed text, so the forest is the same on every paint. Crown and shade are
        // rolled only for trees that are kept, so a change to the open ground also alters the
        // trees after it.
        var rng = Rng.FromText(nameof(GroundSprite));
        for (float y = 0; y < Height + Spacing; y += Spacing)
        {
            for (float x = 0; x < Width + Spacing; x += Spacing)
            {
                var tree = new SKPoint(x + rng.Range(-8f, 8), y + rng.Range(-8f, 8));
                if (rng.Range(0, 7) == 0 || open.Exists(area => SKPoint.Distance(area.Middle, tree) < area.Radius))
                    continue;

                float crown = rng.Range(10f, 16);
                // The share runs from 0 at our lower left corner to 1 at their upper right one,
                // with 0.5 at the centre, so the leaves follow the tint of the grass.
                var color = Tinted(Leaves, (1 + x / Width - y / Height) / 2).Darker(rng.Range(0, 0.35f));
                pen.Disc(tree.X + 2, tree.Y + 4, crown, Palette.Night.Faded(0.35f));
                pen.Disc(tree.X, tree.Y, crown, Ink.Diagonal(color.Lighter(0.1f), color.Darker(0.3f)));
            }
        }
    }

    static void PaintBase(Pen pen, int side)
    {
        var (home, color) = (BaseOf(side), ColorOf(side));
        pen.Glow(home.X, home.Y, 150, color.Faded(0.3f));
        pen.Disc(home.X, home.Y, 54, Ink.Down(color.Darker(0.66f), color.Darker(0.82f)));
        pen.Stroke(Shape.Circle(home.X, home.Y, 54), color, 3);
        pen.Dashes(Shape.Circle(home.X, home.Y, 43), color.Faded(0.4f), 2, 8);
    }

    static IEnumerable<SKPoint> AllCamps() => Sides.SelectMany(side => Camps.Select(camp => ForSide(side, camp)));

    /// <summary>The circles in which no tree grows.</summary>
    static List<(SKPoint Middle, float Radius)> OpenGround()
    {
        const int Steps = 50;
        using var path = SKPath.ParseSvgPathData(River);
        using var river = new SKPathMeasure(path);
        List<(SKPoint, float)> open =
        [
            .. AllCamps().Select(camp => (camp, 33f)),
            .. Pits.Select(pit => (pit, 56f)),
            .. Sides.Select(side => (BaseOf(side), 74f)),
        ];
        // Fifty steps put the circles of a side lane about 19 units apart, so radii of 35 overlap
        // into a strip. PaintForest tests a tree's middle only: a crown of 16 can reach to 19
        // units from the lane's line, just outside the road's half width of 17.
        for (float share = 0; share <= 1; share += 1f / Steps)
        {
            open.Add((river.GetPosition(river.Length * share), 43));
            open.AddRange(Enumerable.Range(0, MatchLane.Count).Select(lane => (OnLane(lane, share), 35f)));
        }

        return open;
    }
}
