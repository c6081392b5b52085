namespace Tarvex.Game;

/// <summary>The scenery that the posters share.</summary>
static class Arena
{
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
            var rng = new Rng((ulong)y);
            var shade = Palette.Night.Darker(0.5f);
            for (float x = -HalfWidth; x < HalfWidth; x += rng.Range(24f, 34f))
            {
                using var seat = pen.At(x, y + rng.Range(-6f, 6f), rng.Range(0.85f, 1.1f), rng.Range(-8f, 8f));
                if (rng.Range(0, 3) == 0)
                {
                    pen.Stroke("M19-20 23-40", light, 7, blur: 5);
                    pen.Stroke("M19-20 23-40", light.Lighter(0.6f), 3.5f);
                    pen.Stroke("M12 18 19-18", shade, 7);
                }
                pen.Disc(0, -1.5f, 10, light.Darker(0.5f));
                pen.Fill(Shape.Circle(0, 0, 10) + Shape.Rect(-19, 9, 38, 200, 13), shade);
            }
        }

        public void Confetti(int count) => pen.Scatter(new SKRect(-340, -200, 340, 90), count,
            rng => pen.Fill("M-6-3Q0-6 6-3V3Q0 0-6 3Z", rng.Pick(ConfettiColors).Faded(rng.Range(0.5f, 1f))));

        /// <summary>A player standing against the light, 130 units tall, with the feet at the given place.</summary>
        public void Figure(float x, float y, float scale, SKColor jersey, bool cheers)
        {
            var shade = Theme.Sunken.Mixed(jersey, 0.1f);
            using var feet = pen.At(x, y, scale);
            pen.Fill(Shape.Oval(0, 0, 24, 4), Palette.Night.Faded(0.7f));
            pen.BothSides(() =>
            {
                pen.Stroke("M7-54 11-5H15", shade, 12);
                pen.Stroke(cheers ? "M17-92 31-110 35-134" : "M18-92 25-72 22-52", shade, 9);
                pen.Stroke(cheers ? "M15-91 24-101" : "M16-92 21-81", jersey.Darker(0.15f), 12);
            });
            pen.Stroke("M0-108V-96", shade, 10);
            pen.Fill("M-18-98Q0-103 18-98L15-52H-15Z", Ink.Down(jersey, jersey.Darker(0.45f)));
            pen.Fill("M-16.5-82 0-74 16.5-82V-76L0-68-16.5-76Z", Palette.White.Faded(0.75f));
            pen.Fill(Shape.Oval(0, -116, 11, 12.5f), shade);
            pen.Stroke("M-12.5-116C-14-135 14-135 12.5-116", jersey.Lighter(0.5f), 2.2f);
            pen.BothSides(() => pen.Stroke("M12.5-118V-112", jersey.Lighter(0.5f), 5));
        }
    }
}
