/*
 * Draws the row of Presets that Preset selects, over a grid and a dashed middle line. A row with a
 * curve gets the curve and badges that grow or shrink with strength; a row without one gets
 * sliders and badges of equal size. Both kinds place three badges at x = -180, 0 and 180, at the
 * row's Heights. A curve must therefore pass through those points, and nothing checks that it
 * does.
 */
namespace Tarvex.Game;

/// <summary>A preset as a curve of strength over lane, operations and teamfights; the custom one as three sliders.</summary>
public sealed record PresetPicture(int Preset) : Poster
{
    const float PhaseWidth = 180;

    /// <summary>
    /// The order matches the numbers in Heights, and a row needs one height for each icon.
    /// </summary>
    static readonly Icon[] Phases = [Icon.SwordFill, Icon.CastleTurretFill, Icon.UsersThreeFill];

    /// <summary>How high each phase stands, with up negative. The custom preset has no curve.</summary>
    static readonly (SKColor Color, float[] Heights, string? Curve)[] Presets =
    [
        (Palette.Orange, [-78, 24, 70], "M-600 40H-330C-260 40-250-78-180-78S-70 0 0 24S120 70 180 70H600"),
        (Palette.Sky, [0, 0, 0], "M-600 0H600"),
        (Palette.Violet, [70, 24, -78], "M-600 70H-180C-120 70-70 48 0 24S110-50 180-78S300-105 600-105"),
        (Palette.Teal, [-50, 52, -12], null),
    ];

    /// <summary>
    /// Poster reads this for its background before Draw runs, so a Preset outside 0 to 3 already
    /// throws there.
    /// </summary>
    protected override SKColor Mood => Presets[Preset].Color;

    protected override void Draw(Pen pen)
    {
        var (_, heights, curve) = Presets[Preset];
        // One counter serves both directions: x is the place of an upright line and also the
        // height of a level one.
        for (int x = -600; x <= 600; x += 60)
            pen.Stroke(Shape.Line(new(x, -400), new(x, 400)) + Shape.Line(new(-600, x), new(600, x)), Palette.White.Faded(0.05f),
                1.5f);
        pen.Dashes("M-600 0H600", Theme.Muted.Faded(0.6f), 2, dash: 8);
        if (curve != null)
        {
            // The added text drops from the curve's end to y = 190, runs back to x = -600 and
            // closes the area. That works because the curves start at -600 and end at 600.
            pen.Fill(curve + "V190H-600Z", Ink.Down(Mood.Faded(0.5f), Mood.Faded(0)));
            pen.Stroke(curve, Mood, 12, blur: 10);
            pen.Stroke(curve, Mood.Lighter(0.35f), 6);
        }
        for (int phase = 0; phase < Phases.Length; phase++)
        {
            using var column = pen.At((phase - 1) * PhaseWidth, 0);
            // The slider is drawn before the badge, which then covers the bar's upper end like a
            // knob.
            if (curve == null)
                DrawSlider(pen, heights[phase]);
            DrawPhase(pen, Phases[phase], heights[phase], isFixed: curve != null);
        }
    }

    void DrawSlider(Pen pen, float y)
    {
        pen.Stroke("M0-115V115", Palette.Night.Faded(0.7f), 16);
        // The bar grows from the bottom of the track, so a smaller y gives a longer bar: -50 fills
        // 165 of the 230 units.
        pen.Stroke(Shape.Line(new(0, y), new(0, 115)), Mood, 10);
    }

    void DrawPhase(Pen pen, Icon icon, float y, bool isFixed)
    {
        // Up is negative, so a height below 0 is a strong phase. In the custom preset both flags
        // stay false, and its badges keep the radius of 40 and get no arrows.
        bool isUp = isFixed && y < 0, isDown = isFixed && y > 0;
        float radius = isUp ? 48 : isDown ? 32 : 40;
        if (!isDown)
            pen.Glow(0, y, radius * 2.4f, Mood.Faded(0.6f));
        pen.Medallion(icon, 0, y, radius, isDown ? Theme.Muted : Mood);
        // This shift adds to the column's own. For the first preset's strong phase it is -78 + 48
        // + 20 = -10, so the arrows follow the badge's height and size.
        using var below = pen.At(0, y + radius + 20);
        if (isUp)
            pen.Stroke("M-14 7 0-5 14 7M-14 23 0 11 14 23", Theme.Gain, 6);
        else if (isDown)
            pen.Stroke("M-11-5 0 5 11-5", Theme.Loss, 6);
    }
}
