/*
 * Draws upright bubbles first, then the can under a tilt that lasts to the end of Draw. The label
 * is painted within a clip to Body, so its shapes may overshoot the can's outline.
 */
namespace Tarvex.Game;

/// <summary>A cold can with a bird on it, in a spray of bubbles.</summary>
public sealed record SodaCan : Illustration
{
    const string Body = "M-17-38H17L21-31V34Q21 40 15 41H-15Q-21 40-21 34V-31Z";

    protected override void Draw(Pen pen)
    {
        pen.Scatter(new SKRect(-42, -42, 42, 42), count: 26, rng =>
            pen.Stroke(Shape.Circle(0, 0, rng.Range(1.5f, 4.5f)), Palette.White.Faded(0.55f), 0.5f));

        using var tilted = pen.At(0, 0, degrees: 10);
        pen.Fill(Body, Palette.Night.Faded(0.6f), blur: 2.5f);
        using (pen.Inside(Body))
        {
            pen.Fill(Body, Ink.Down(Palette.Lime, Palette.Green.Darker(0.25f)));
            pen.Fill("M-21-8 21-22V16L-21 30Z", Palette.Night.Lighter(0.06f));
            // The stripes run parallel to the dark band, 3 above its upper edge and 3 below its
            // lower one.
            pen.Stroke("M-21-11 21-25M-21 33 21 19", Palette.White, 0.9f);
            pen.Icon(Icon.BirdFill, 0, 4, 28, Palette.Lime);
            // The shading comes last so that it also falls on the label and the bird. It darkens
            // the sides, and its empty colours leave the right half of the middle clear.
            pen.Fill(Body, Ink.Across(Palette.Night.Faded(0.35f), Palette.White.Faded(0.35f),
                SKColors.Empty, SKColors.Empty, Palette.Night.Faded(0.6f)));
        }

        var steel = Ink.Across(Palette.Slate, Palette.White, Palette.Steel, Palette.Slate);
        // The lids stick out beyond Body, from -41.5 at the top to 43 at the bottom, so they are
        // drawn after the clip has ended.
        pen.Fill(Shape.Rect(-18.5f, -41.5f, 37, 4, corner: 1.6f), steel);
        pen.Fill(Shape.Rect(-17, 40, 34, 3, corner: 1.4f), steel);
    }
}
