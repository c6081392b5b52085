/*
 * Paints a sunrise from back to front: stars, glows, the sun and a shooting star, then the
 * skyline, and the stage with five silhouettes before it. Later calls cover earlier ones, so the
 * order of the calls is the depth of the scene.
 */
namespace Tarvex.Game;

/// <summary>The season's end for the rest: the team looks out over the city, where the next day is dawning.</summary>
public sealed record SeasonOverPoster : Poster
{
    protected override SKSize DesignSize => new(680, 400);
    protected override SKColor Mood => Palette.Violet;

    protected override void Draw(Pen pen)
    {
        pen.Scatter(new SKRect(-400, -220, 400, -10), 70,
            rng => pen.Disc(0, 0, 1.8f, Palette.White.Faded(rng.Range(0.2f, 0.9f))));
        pen.Glow(0, 110, 480, Mood.Faded(0.7f));
        pen.Glow(0, 90, 300, Palette.Pink.Faded(0.8f));
        pen.Glow(0, 50, 240, Palette.Gold);
        pen.Disc(0, 50, 112, Ink.Down(Palette.Gold.Lighter(0.8f), Palette.Orange));
        pen.Stroke("M150-160 240-120", Ink.Across(Palette.Ice.Faded(0), Palette.White), 2.5f);
        pen.Sparkle(240, -120, 12, Palette.Ice);

        var rng = Rng.FromText(nameof(SeasonOverPoster));
        // The columns run far beyond the design width of 680, so the city still reaches the sides
        // of a wider box. At 35 wide on a step of 34 they overlap by one, which leaves no seams.
        for (int x = -620; x < 620; x += 34)
        {
            // The skyline dips in the middle to keep the sun in view: a roof lies at about 106 to
            // 109 for x = -8, but between -50 and 62 from 320 outwards. Windows use the same
            // generator, so one more draw here changes the columns that follow.
            float roof = 110 - Math.Min(Math.Abs(x), 320) * rng.Range(0.15f, 0.5f);
            pen.Fill(Shape.Rect(x, roof, 35, 200), Theme.GroundGlow.Mixed(Mood, rng.Range(0.05f, 0.25f)));
            for (float y = roof + 10; y < 140; y += 14)
                pen.Fill(Shape.Rect(x + 6 + 9 * rng.Range(0, 3), y, 4, 6), Palette.Gold.Faded(rng.Range(0f, 0.9f)));
        }
        pen.Stage(150, Palette.Orange);
        for (int place = -2; place <= 2; place++)
        {
            using (pen.At(place * 70, 166, scale: 1.1f - 0.06f * Math.Abs(place)))
                Lineup.Draw(pen, place, Lineup.Pose.Silhouette);
        }
    }
}
