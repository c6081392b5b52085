/*
 * Adds scenery to Pen as extension methods, so that a poster calls pen.Stage or pen.Crowd like
 * Pen's own. They paint at once, so the poster's order of calls decides what covers what.
 */
namespace Tarvex.Game;

/// <summary>The scenery that the posters share.</summary>
static class Arena
{
    /// <summary>
    /// Stage and Crowd span 1240 units, well beyond the 680 of ChampionPoster's design width.
    /// </summary>
    const float HalfWidth = 620;

    static readonly SKColor[] ConfettiColors = [Palette.Gold, Palette.Gold, Palette.White, Palette.Sky, Palette.Pink];

    extension(Pen pen)
    {
        public void Spotlight(float x, float y, float degrees, SKColor color)
        {
            using (pen.At(x, y, degrees: degrees))
                pen.Fill("M-6 0H6L70 420H-70Z", Ink.Down(color.Faded(0.5f), color.Faded(0)), blur: 3);
        }

        public void Stage(float y, SKColor color)
        {
            using var top = pen.At(0, y);
            pen.Fill(Shape.Rect(-HalfWidth, 0, 2 * HalfWidth, 300), Ink.Down(Theme.Card, Palette.Night, Palette.Night));
            pen.Stroke("M-340 0H340", Ink.Across(color.Faded(0), color.Lighter(0.4f), color.Faded(0)), 3);
            pen.Fill(Shape.Oval(0, 14, 210, 12), color.Faded(0.35f), blur: 12);
        }

        /// <summary>A row of spectators from behind, some with a light stick.</summary>
        public void Crowd(float y, SKColor light)
        {
            // Seeding with the row's height repeats the same crowd on every paint, and gives rows
            // at different heights different seeds.
            var rng = new Rng((ulong)y);
            var shade = Palette.Night.Darker(0.5f);
            // Steps of 24 to 34 units make a row of roughly 37 to 52 people.
            for (float x = -HalfWidth; x < HalfWidth; x += rng.Range(24f, 34f))
            {
                using var seat = pen.At(x, y + rng.Range(-6f, 6f), rng.Range(0.85f, 1.1f), rng.Range(-8f, 8f));
                if (rng.Range(0, 3) == 0)
                {
                    pen.Stroke("M19-20 23-40", light, 7, blur: 5);
                    pen.Stroke("M19-20 23-40", light.Lighter(0.6f), 3.5f);
                    pen.Stroke("M12 18 19-18", shade, 7);
                }
                // This disc sits 1.5 units higher than the dark head painted over it, which leaves
                // a thin lit rim on top.
                pen.Disc(0, -1.5f, 10, light.Darker(0.5f));
                pen.Fill(Shape.Circle(0, 0, 10) + Shape.Rect(-19, 9, 38, 200, 13), shade);
            }
        }

        public void Confetti(int count) => pen.Scatter(new SKRect(-340, -200, 340, 90), count,
            rng => pen.Fill("M-6-3Q0-6 6-3V3Q0 0-6 3Z", rng.Pick(ConfettiColors).Faded(rng.Range(0.5f, 1f))));
    }
}
