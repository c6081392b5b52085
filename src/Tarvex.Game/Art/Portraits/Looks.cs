/*
 * Turns a base name into the full set of traits that PortraitSprite and Lineup draw from. The
 * constructor seeds a generator with the name and takes one trait after another from it, so the
 * same name gives the same face without anything being stored. Hair, hat and beard depend on
 * earlier rolls, which keeps out pairs that would not fit together.
 */
namespace Tarvex.Game;

/// <summary>What a player looks like, drawn by lot from the base name so that every card of one player shows one face.</summary>
sealed class Looks
{
    public enum Headwear { None, Cap, Beanie, Headband }

    public enum Eyewear { None, Round, Square }

    public enum Expression { Smile, Grin, Smirk, Focused }

    static readonly SKColor[] Skins =
        Colors(0xFCDFC6, 0xF7D2B0, 0xF2C7A0, 0xEBBC92, 0xE0AC7E, 0xCF9668, 0xB57A50, 0x93603F, 0x744A32);

    /// <summary>
    /// A colour that is listed twice holds two of the six places in the draw, which makes it the
    /// likelier one.
    /// </summary>
    static readonly SKColor[] NaturalHair = Colors(0x1F1E2B, 0x1F1E2B, 0x2B2A3D, 0x3A2823, 0x55362A, 0x7C4D2E);
    static readonly SKColor[] DyedHair =
        Colors(0xE3B765, 0xF0DDB0, 0xC2542D, 0xCDD4E4, 0xEE82AC, 0x4A78D8, 0x45B8A4, 0x8467CF, 0xB92F45);
    static readonly SKColor[] Irises = Colors(0x2A1C1A, 0x2A1C1A, 0x4A2E1E, 0x27496B, 0x2F5238);
    static readonly SKColor[] HatColors = Colors(0x1B2138, 0xE9EDF6, 0xD8434F, 0x2F62C9, 0x2C8C6B);

    static readonly string[] Faces =
    [
        "M-21-12C-21-40 21-40 21-12 21 8 12 19 0 19S-21 8-21-12Z",
        "M-21-12C-21-40 21-40 21-12 21 4 18 9 7 18Q0 22-7 18C-18 9-21 4-21-12Z",
        "M-21-12C-21-40 21-40 21-12V0C21 13 10 19 0 19S-21 13-21 0Z",
    ];

    static readonly string[] Brows = ["M5-12Q9-14.5 14-12", "M4.5-11 14-13.5", "M5-12.5H14", "M4.5-11.5 11-14 14.5-12"];

    /// <summary>
    /// These reach down to y = 24, below the chin, because DrawFace clips them to the face.
    /// </summary>
    static readonly string[] Beards =
    [
        "M-22-2C-17 8-11 6-7 5Q0 3 7 5C11 6 17 8 22-2V24H-22Z",
        "M-5 15Q0 13.5 5 15L4 24H-4ZM-7 7Q0 2 7 7 0 5.5-7 7Z",
    ];

    /// <summary>
    /// Shapes that start at x = -1 overlap their mirrored half at the middle, so no seam shows.
    /// </summary>
    static readonly string[] Trims =
    [
        "M20 22 27 24C23 34 24 44 26 52H20C18 42 17 32 20 22Z",
        "M-1 44 42 30V37L-1 51Z",
        "M14 20H50V52H33C32 40 26 30 14 26Z",
        "M-1 40H46V43H-1ZM-1 45H46V48H-1Z",
    ];

    public Looks(string baseName)
    {
        // The order of the rolls is part of the result. To add, drop or move one shifts all later
        // traits of a name, and with them the faces that Lineup's names were chosen for.
        var rng = Rng.FromText(baseName);
        bool Chance(int percent) => rng.Range(0, 100) < percent;

        Skin = rng.Pick(Skins);
        Face = rng.Pick(Faces);
        HasLashes = Chance(26);
        Hair = rng.Pick(HasLashes ? HairStyle.Long : HairStyle.Short);
        HairColor = rng.Pick(Chance(36) ? DyedHair : NaturalHair);
        Hat = !HasLashes && Chance(22)
            ? rng.Pick([Headwear.Cap, Headwear.Cap, Headwear.Beanie, Headwear.Headband])
            : Headwear.None;
        // A cap or beanie replaces the cut already drawn, so that no tall or long hair sticks out
        // of it. A headband leaves the cut alone.
        if (Hat is Headwear.Cap or Headwear.Beanie)
            Hair = HairStyle.UnderHat;
        HatColor = rng.Pick(HatColors);
        Glasses = Chance(28) ? rng.Pick([Eyewear.Round, Eyewear.Square]) : Eyewear.None;
        Iris = rng.Pick(Irises);
        EyeHeight = rng.Range(2.1f, 3.1f);
        Brow = rng.Pick(Brows);
        Mouth = rng.Pick(Enum.GetValues<Expression>());
        Beard = !HasLashes && Chance(17) ? rng.Pick(Beards) : null;
        HasFreckles = Chance(12);
        Trim = rng.Pick(Trims);
        HasWhiteHeadset = Chance(25);
        IsMirrored = Chance(50);
        Tilt = rng.Range(-4f, 4f);
    }

    public SKColor Skin { get; }
    public string Face { get; }
    public bool HasLashes { get; }
    public HairStyle Hair { get; }
    public SKColor HairColor { get; }
    public Headwear Hat { get; }
    public SKColor HatColor { get; }
    public Eyewear Glasses { get; }
    public SKColor Iris { get; }
    public float EyeHeight { get; }
    public string Brow { get; }
    /// <summary>
    /// Lineup sets this after the constructor has run, so the roll is still made and the other
    /// traits stay the same.
    /// </summary>
    public Expression Mouth { get; init; }
    public string? Beard { get; }
    public bool HasFreckles { get; }

    /// <summary>One half of the jersey's pattern.</summary>
    public string Trim { get; }

    public bool HasWhiteHeadset { get; }
    public bool IsMirrored { get; }
    public float Tilt { get; }

    public SKColor SkinShade => Skin.Mixed(new SKColor(0xFF7A2F28), 0.3f);

    /// <summary>
    /// The numbers carry no alpha and would be fully transparent without WithAlpha.
    /// </summary>
    static SKColor[] Colors(params uint[] rgb) => Array.ConvertAll(rgb, value => new SKColor(value).WithAlpha(byte.MaxValue));
}
