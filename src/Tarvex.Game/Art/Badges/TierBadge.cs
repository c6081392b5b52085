/*
 * Builds a badge in layers from behind: glow and rays, wings, crown, plate, centre and sparkle.
 * All of them go by Level, the clamped tier, and most compare it with the named tiers to decide
 * whether or how they are drawn. The plate comes after the wings and crown because it covers their
 * inner ends.
 */
namespace Tarvex.Game;

/// <summary>
/// The badge of a ranked tier from 0 (bronze) to 6 (challenger). Each tier adds to the outline of the one below.
/// </summary>
public sealed record TierBadge(int Tier) : Illustration
{
    const int Silver = 1, Gold = 2, Platinum = 3, Diamond = 4, Master = 5, Challenger = 6;
    const string Plate = "M0-30 25-18V14L0 36-25 14V-18Z";

    /// <summary>
    /// Indexed by Level, so it needs one colour for each tier from 0 to Challenger, in that order.
    /// </summary>
    static readonly SKColor[] Colors =
        [Palette.Copper, Palette.Steel, Palette.Gold, Palette.Teal, Palette.Violet, Palette.Pink, Palette.Sky];

    /// <summary>One wing's blades, from the lowest, in the order in which the tiers earn them.</summary>
    static readonly string[] Blades =
    [
        "M14 25 36 14 39 0 20 8Z",
        "M20 12 42-2 45-18 20-4Z",
        "M20 0 45-20 48-39 20-14Z",
        "M18-12 36-30 36-46 16-22Z",
    ];

    public SKColor Color => Colors[Level];

    /// <summary>
    /// Keeps the index within Colors: a tier of -1 is drawn as 0, and one of 9 as 6.
    /// </summary>
    int Level => Math.Clamp(Tier, 0, Challenger);
    /// <summary>
    /// Only the highest tier has a frame that differs from its own colour, which still fills the
    /// plate and the centre.
    /// </summary>
    SKColor Metal => Level == Challenger ? Palette.Gold : Color;

    protected override void Draw(Pen pen)
    {
        if (Level >= Platinum)
            pen.Glow(0, 0, 50, Color.Faded(0.13f * Level));
        if (Level == Challenger)
            pen.Rays(0, 0, 50, Palette.White, count: 16);

        // The low tiers have less around them, and fill the room by being larger.
        using var place = pen.At(0, Level >= Master ? 3 : -2, scale: Level < Platinum ? 1.3f - 0.12f * Level : 0.98f);
        pen.BothSides(() => DrawWing(pen));
        if (Level >= Master)
            DrawCrown(pen);
        DrawPlate(pen);
        DrawCentre(pen);
        if (Level >= Diamond)
            pen.Sparkle(-11, -9, 7, Palette.White);
    }

    void DrawWing(Pen pen)
    {
        if (Level >= Diamond)
            pen.Fill("M0 46 14 34 24 36 28 20 0 28Z", Ink.Down(Metal.Darker(0.55f), Metal));
        // Tiers 0 to 3 get as many blades as their number, 4 and 5 stay at three, and the highest
        // gets all four. Reversed, so that the lowest blade is drawn last and lies on top.
        foreach (string blade in Blades.Take(Level == Challenger ? Blades.Length : Math.Min(Level, Platinum)).Reverse())
        {
            pen.Fill(blade, Ink.Across(Metal.Darker(0.6f), Metal, Metal.Lighter(0.55f)));
            pen.Stroke(blade, Metal.Darker(0.7f), 0.7f);
        }
    }

    void DrawCrown(Pen pen)
    {
        pen.Fill("M-16-22-21-43-9-35 0-50 9-35 21-43 16-22Z", Ink.Metal(Metal));
        pen.Fill("M0-41 3-36.5 0-32-3-36.5Z", Palette.White);
    }

    void DrawPlate(Pen pen)
    {
        pen.Stroke(Plate, Metal.Darker(0.75f), 2);
        pen.Fill(Plate, Ink.Metal(Metal));
        // Shades the right half of the metal; the smaller field that follows covers all but the
        // rim.
        pen.Fill("M0-30 25-18V14L0 36Z", Metal.Darker(0.6f).Faded(0.2f));
        pen.Fill("M0-24 19.5-14.6V11.4L0 28.6-19.5 11.4V-14.6Z", Ink.Down(Color.Darker(0.86f), Color.Darker(0.55f)));
        pen.Glow(0, 1, 20, Color.Faded(0.1f * Level));
    }

    void DrawCentre(Pen pen)
    {
        if (Level >= Diamond)
        {
            pen.Picture(new Gem(Color), 0, 2, 34);
        }
        else if (Level >= Gold)
        {
            pen.Fill(Level == Gold ? Shape.Star(0, 1, 16, 7) : Shape.Star(0, 1, 18, 6.5f, points: 4),
                Ink.Metal(Color.Lighter(0.35f)));
        }
        else
        {
            // Silver has two chevrons, at -5 and 7; bronze has one at 1, midway between them.
            foreach (float y in Level == Silver ? [-5, 7] : new[] { 1 })
            {
                using (pen.At(0, y))
                    pen.Fill("M0-8 12 0V8L0 0-12 8V0Z", Ink.Metal(Color.Lighter(0.3f)));
            }
        }
    }
}
