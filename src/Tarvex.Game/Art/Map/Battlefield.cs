namespace Tarvex.Game;

/// <summary>Where everything lies on the match map. Our base is at the lower left, and every lane runs from it.</summary>
public static class Battlefield
{
    public const float Width = 680, Height = 590;
    public const string River = "M-10 0C130 90 170 190 340 295S550 500 690 590";

    const int Samples = 64;

    public static readonly SKPoint Centre = new(Width / 2, Height / 2);

    /// <summary>Path data, by <see cref="MatchLane"/>.</summary>
    public static readonly IReadOnlyList<string> Lanes =
        ["M68 522V150Q68 68 150 68H612", "M68 522L612 68", "M68 522H530Q612 522 612 440V68"];

    /// <summary>The two pools in the river that operations are fought over.</summary>
    public static readonly IReadOnlyList<SKPoint> Pits = [new(205, 192), new(475, 398)];

    /// <summary>The clearings of our jungle, in the order that a jungler walks them.</summary>
    public static readonly IReadOnlyList<SKPoint> Camps = [new(150, 270), new(175, 350), new(300, 440), new(390, 445)];

    static readonly (SKPoint[] Points, float Length)[] Measured = [.. Lanes.Select(Measure)];

    public static SKPoint BaseOf(int side) => ForSide(side, Measured[MatchLane.Mid].Points[0]);

    /// <summary>A place on our half, or its twin on theirs.</summary>
    public static SKPoint ForSide(int side, SKPoint ours) => side == MatchEngine.FirstSide ? ours : Centre + (Centre - ours);

    public static SKColor ColorOf(int side) => side == MatchEngine.FirstSide ? Theme.Ours : Theme.Theirs;

    /// <summary>A place at a share of a lane, moved on towards their base and off to the right of it.</summary>
    public static SKPoint OnLane(int lane, float share, float forward = 0, float right = 0)
    {
        var (points, length) = Measured[lane];
        float place = Math.Clamp(share + forward / length, 0, 1) * Samples;
        int index = Math.Min((int)place, Samples - 1);
        var step = points[index + 1] - points[index];
        return points[index] + step.Times(place - index) + new SKPoint(-step.Y, step.X).Times(right / step.Length);
    }

    public static SKPoint Times(this SKPoint point, float factor) => new(point.X * factor, point.Y * factor);

    static (SKPoint[], float) Measure(string lane)
    {
        using var path = SKPath.ParseSvgPathData(lane);
        using var measure = new SKPathMeasure(path);
        var points = Enumerable.Range(0, Samples + 1).Select(i => measure.GetPosition(measure.Length * i / Samples));
        return ([.. points], measure.Length);
    }
}
