/*
 * Holds mascots as path data around the origin, for TeamMarks to assign to teams. Emblem.Draw
 * paints the body first, then the limbs as strokes 7 wide, then the cuts in the field colour, so
 * later layers hide earlier ones. Figures made through Half give one side and rely on mirroring;
 * the others are written out whole.
 */
using static Tarvex.Game.Shape;

namespace Tarvex.Game;

/// <summary>The mascots that the icon set lacks.</summary>
public static class Emblems
{
    /// <summary>
    /// In the cuts, the eye runs clockwise and the arc inside it runs counterclockwise, so the
    /// winding cancels there. That leaves a hole through which the body's colour shows as a pupil;
    /// reversing either direction would fill it in.
    /// </summary>
    public static readonly Emblem Owl = Half("M-1-24C14-32 28-32 45-46 47-34 44-26 40-20 52 8 34 36-1 50Z",
        cuts: "M4-2 34-18C44 12 10 24 4-2ZM15-3A7 7 0 0 0 28-9ZM-1 12 8 20-1 37Z");

    public static readonly Emblem Wolf = Half("M-1-28 15-26 36-50 41-16 49 4 38 7 42 18 20 28 11 47-1 50Z",
        cuts: "M9 4 14-5 31-10 24 2ZM24-25 33-36 35-20ZM-1 28H9L5 37-1 39Z");

    public static readonly Emblem Fox = Half("M-1-18 13-20 42-48C48-32 45-18 40-8L52 8C32 14 16 30 7 47H-1Z",
        cuts: "M10 13C14 2 22-1 31 0 26 8 20 12 10 13ZM23-20 37-35 35-13ZM-1 35H7L-1 44Z");

    public static readonly Emblem Stag = Half("M-1-6 13-4 20 2C28-4 36-3 41-1 36 9 28 12 19 12L10 45-1 50Z",
        "M9-6C12-20 36-18 42-42M17-17C12-26 12-34 15-42M30-24 28-46M33-25 48-22", "M5 18 14 11 12 21ZM-1 38H6L-1 45Z");

    public static readonly Emblem Bison = Half(
        "M-1-34C14-36 24-28 28-20 40-18 43-30 38-44 58-28 52-4 32-2 34 16 24 22 19 34L-1 50Z",
        cuts: "M9 2 25-7 21 5ZM3 23 12 19 10 29Z");

    /// <summary>
    /// Both texts form one outline: the second starts with a curve that carries on from the point
    /// (-12, 46), so it must follow directly.
    /// </summary>
    public static readonly Emblem Cobra = new(
        "M-40-32C-30-46-8-52 8-46 36-36 36-8 14 8 2 17 0 24 10 26H28C42 26 44 16 42 6 58 22 48 46 26 46H-12"
        + "C-36 46-36 22-20 6-10-4-8-12-14-17L-30-8-32-13-22-24-33-26-35-19Z",
        Cuts: "M-21-38-7-40-12-32ZM-4-18 14-20 14-15-3-13ZM-4-8 11-9 8-4-6-3ZM-10 2H3L-2 7H-14Z");

    public static readonly Emblem Manta = Half("M-1-28H6L9-42C16-38 17-30 16-25 30-20 44-8 54 10 34 2 16 10 4 24L1 52H-1Z",
        cuts: Circle(9, -17, 3) + "M6-4 20-1 6 1ZM5 5 14 7 5 10Z");

    /// <summary>
    /// The stripes in the cuts start at x = -1, as the body does, so that they meet their mirror
    /// images and form unbroken bands.
    /// </summary>
    public static readonly Emblem Hornet = Half(
        "M-1-36C14-36 15-22 8-16 14-10 12-2 6 2 22 12 16 34-1 52ZM12-14C24-36 44-38 52-30 48-14 28-8 12-12ZM14-6"
        + "C30-8 42 0 42 10 30 12 20 4 14-6Z",
        "M5-36 13-46", "M-1 12H18V18H-1ZM-1 26H16V32H-1ZM2-24 10-30 8-21Z");

    public static readonly Emblem Scorpion = new(
        Oval(-4, 20, 28, 13) + "M12-34-12-42-2-18ZM-34 6C-52 2-54-18-44-28L-40-12-30-22C-24-10-26 0-34 6Z",
        "M18 18C50 10 48-42 8-34M-26 16-36 4M-18 30-28 42M-3 32-7 45M12 30 18 43", "M-10 8H-6V32H-10ZM5 8H9V32H5Z");

    public static readonly Emblem Whale = new(
        "M-48 10C-48-18-14-20 4-4 16 6 26 4 27-8 18-12 14-20 14-28 22-26 28-24 32-18"
        + "C36-24 42-27 50-28 50-18 46-11 39-8 40 24 16 38-16 38-38 38-48 28-48 10Z",
        "M-22-22C-22-34-28-38-35-36M-22-22C-22-34-16-40-9-38",
        Circle(-24, 8, 4) + "M-47 19C-30 25-12 24 0 18-10 30-32 30-45 24Z");

    public static readonly Emblem Shark = new(
        "M-52 4C-40-10-24-16-10-17L10-42 12-15C22-12 28-8 34-5L52-26 45 2 51 22 33 9C24 14 14 17 4 18L8 36-14 19"
        + "C-30 18-42 14-52 4Z",
        Cuts: Circle(-32, -2, 3.5f) + "M-44 9-22 8-36 15ZM-15-7H-12L-10 9H-13ZM-7-7H-4L-2 9H-5Z");

    public static readonly Emblem Raven = new(
        "M-52-8C-42-22-28-26-16-26-4-42 26-40 34-16L46 4 36 2 46 26 32 20 34 46 16 32 6 48-2 28-12 34C-8 18-10 6-20-2Z",
        Cuts: "M-6-20 14-23C12-10 0-10-6-20ZM-48-9-14-14-16-10Z");

    public static readonly Emblem Wyvern = new(
        "M-50-6-44-18-20-22-8-32 26-50 12-28 46-34 28-14 48-4 32 4 46 22 30 22 36 46H-4C8 30 6 14-4 12"
        + "L-34 22-40 14-18 2-38 0-43 5Z",
        Cuts: "M-14-15 6-22 0-11Z");

    public static readonly Emblem Crane = new(
        "M-22-4C-6-16 22-12 46 18 28 14 22 20 2 18-12 16-22 8-22-4ZM-26-46-52-32-22-35Z" + Circle(-21, -40, 7),
        "M-18-40C-4-30-30-16-18 2M2 16V48M12 16 22 32 4 34", "M-6-2C8-2 18 2 26 10 12 8 2 6-6-2Z");

    /// <summary>
    /// The three stem pieces widen from 18 to 22 but share the centre line x = -15, and gaps of 4
    /// units between them make the joints.
    /// </summary>
    public static readonly Emblem Bamboo = new(
        Rect(-24, -48, 18, 28, 4) + Rect(-25, -16, 20, 30, 4) + Rect(-26, 18, 22, 30, 4)
        + "M-2-18C6-40 26-44 42-42 32-26 16-18-2-18ZM0-12C18-16 36-8 46 4 26 6 10 0 0-12ZM0 16"
        + "C14 14 28 22 34 36 18 34 6 28 0 16Z");

    /// <summary>
    /// The disc sits off centre by about 6.4 units, so it reaches 34.4 from the middle. That is
    /// within the star's inner radius of 36, which keeps the ring closed at its thinnest place.
    /// </summary>
    public static readonly Emblem Eclipse = new(Star(0, 0, 52, 36, points: 12), Cuts: Circle(5, -4, 28));

    public static readonly Emblem Glacier = new(
        "M-44 8-28-22-18-12 2-48 20-16 28-24 44 8ZM-38 16H38L22 34 12 30 0 50-14 30-24 34Z",
        Cuts: "M2-34 12-14 6 4 3-12Z");

    /// <summary>
    /// This half is a whole arrow, with head and feathers in the body and the shaft as a limb
    /// running across the middle. Mirroring it gives two crossed arrows.
    /// </summary>
    public static readonly Emblem Arrows = Half("M42-42 36-12 12-36ZM-22 14H-38L-50 28-33 33-28 50-14 38V22Z", "M28-28-34 34");

    public static readonly Emblem Lantern = new(Oval(0, 0, 38, 30) + Rect(-16, -38, 32, 12, 3) + Rect(-16, 26, 32, 11, 3),
        "M0-38V-48M0 36V49",
        "M-12-27C-26-12-26 12-12 27-20 10-20-10-12-27ZM12-27C26-12 26 12 12 27 20 10 20-10 12-27ZM0-27Q5 0 0 27Q-5 0 0-27Z");

    static Emblem Half(string body, string? limbs = null, string? cuts = null) => new(body, limbs, cuts) { IsHalf = true };
}
