using static Tarvex.Game.Shape;

namespace Tarvex.Game;

/// <summary>A haircut, for a head that spans x = -21 to 21 and has its crown at y = -33 and its eyes at y = -5.</summary>
/// <param name="Front">What lies over the forehead.</param>
/// <param name="Back">What lies behind the head and neck.</param>
public sealed record HairStyle(string Front, string? Back = null)
{
    const string Dome = "M-23-4C-28-30-14-39 0-39S28-30 23-4";
    const string Curtains = Dome + "L19-8C12-12 4-18 1-27-3-18-12-12-19-8Z";
    const string Swept = Dome + "L19-8 16-22C8-14-6-11-19-12Z";
    const string Fringe = Dome + "L19-5 17-16 15-14 10-15 8-22 6-15H-3L-5-24-8-15-15-14-17-17-19-5Z";
    const string Tight = "M-22-6C-24-28-13-36 0-36S24-28 22-6L19-9 16-22Q0-26-16-22L-19-9Z";

    /// <summary>The tufts that show under a cap or a woollen hat.</summary>
    public static readonly HairStyle UnderHat = new("M-23-4V-22H23V-4L18-9 15-16H-15L-18-9Z");

    /// <summary>The cuts that may go with a beard.</summary>
    public static readonly IReadOnlyList<HairStyle> Short =
    [
        new(Tight),
        new(Swept),
        new(Curtains),
        new(Fringe),
        new("M-22-5-27-24-21-25-23-37-13-35-9-46-1-38 7-47 11-37 22-41 20-29 28-27 22-5 18-10 15-21 9-16"
            + " 4-23-3-16-7-23-14-18-17-20-19-9Z"),
        new("M-22-6C-25-20-23-30-17-34-12-46 8-48 24-41 21-39 20-37 20-35 25-28 24-16 22-6L19-9 16-23C6-21-6-27-15-23L-19-9Z"),
        new(Dome + "L19-7 16-17 12-12 8-20 2-12-2-20-8-13-11-20-17-12-19-7ZM-4-37 4-45 5-38 13-42 12-34Z"),
        new(Circle(-18, -20, 7) + Circle(-16, -29, 8) + Circle(-7, -34, 8.5f) + Circle(5, -35, 8.5f) + Circle(15, -30, 8)
            + Circle(19, -20, 7) + Circle(-8, -24, 6.5f) + Circle(1, -25, 7) + Circle(10, -24, 6.5f)),
        new(Tight, Oval(0, -21, 30, 26)),
        new("M-22-6-21-38Q0-44 21-38L22-6 19-9 17-22H-17L-19-9Z"),
        new(Tight, Circle(0, -41, 7.5f)),
    ];

    public static readonly IReadOnlyList<HairStyle> Long =
    [
        new(Fringe, "M-25-18C-32 4-30 16-24 20H24C30 16 32 4 25-18Z"),
        new(Curtains, "M-24-20C-32 0-28 18-33 36H33C28 18 32 0 24-20Z"),
        new(Swept, "M10-36C30-50 42-28 36-8 33 4 36 14 40 20 24 18 22 0 22-14Z"),
        new(Fringe, Circle(-21, -35, 9) + Circle(21, -35, 9)),
        new(Swept, "M-24-18C-34-2-26 6-33 16-34 26-22 30-14 26H14C22 30 34 26 33 16 26 6 34-2 24-18Z"),
    ];
}
