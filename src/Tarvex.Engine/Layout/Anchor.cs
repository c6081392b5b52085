namespace Tarvex.Engine;

/// <summary>Where something stands along one axis. What fills but has a fixed size is centred.</summary>
public enum Align
{
    Fill,
    Start,
    Center,
    End,
}

/// <summary>Where a node stands in the room it is given; by default it fills it.</summary>
public readonly record struct Anchor(Align X, Align Y)
{
    public static Anchor Fill => default;
    public static Anchor Center => new(Align.Center, Align.Center);
    public static Anchor Left => new(Align.Start, Align.Center);
    public static Anchor Right => new(Align.End, Align.Center);
    public static Anchor Top => new(Align.Center, Align.Start);
    public static Anchor Bottom => new(Align.Center, Align.End);
    public static Anchor TopLeft => new(Align.Start, Align.Start);
    public static Anchor TopRight => new(Align.End, Align.Start);
    public static Anchor BottomRight => new(Align.End, Align.End);

    /// <summary>Across the whole width, at the top.</summary>
    public static Anchor TopEdge => new(Align.Fill, Align.Start);

    public static Anchor BottomEdge => new(Align.Fill, Align.End);
    public static Anchor LeftEdge => new(Align.Start, Align.Fill);
    public static Anchor RightEdge => new(Align.End, Align.Fill);

    /// <summary>Across the whole width, half-way down.</summary>
    public static Anchor Band => new(Align.Fill, Align.Center);
}

static class AlignExtensions
{
    public static float Offset(this Align align, float spare) => align switch
    {
        Align.Start => 0,
        Align.End => spare,
        _ => spare / 2,
    };
}
