namespace Tarvex.Game;

/// <summary>The season's end for the best four: a medal over the team.</summary>
public sealed record TopFourPoster : Poster
{
    protected override SKSize DesignSize => new(680, 400);
    protected override SKColor Mood => Palette.Sky;

    protected override void Draw(Pen pen)
    {
        pen.Glow(0, 20, 400, Mood.Faded(0.6f));
        pen.Rays(0, -50, 380, Mood.Faded(0.45f), count: 14);
        pen.Stage(124, Mood);
        pen.BothSides(() =>
        {
            pen.Spotlight(300, -220, 18, Palette.Ice);
            pen.Fill("M-24-100 50-300H110L24-100Z", Ink.Across(Palette.Blue.Darker(0.4f), Palette.Blue));
            pen.Fill("M-6-100 74-300H86L6-100Z", Palette.White.Faded(0.85f));
            for (int degrees = 70; degrees <= 165; degrees += 16)
            {
                var stem = Shape.Around(0, -50, 92, degrees);
                using (pen.At(stem.X, stem.Y, degrees: degrees - 90))
                    pen.Fill("M0 0Q16-4 20-24 2-20 0 0ZM0 0Q-14-10-8-27 4-16 0 0Z", Ink.Metal(Palette.Steel));
            }
            pen.Figure(255, 132, 1.05f, Theme.Ours, cheers: false);
            pen.Figure(170, 134, 1.15f, Theme.Ours, cheers: true);
        });
        pen.Disc(0, -50, 72, Ink.Metal(Palette.Steel));
        pen.Disc(0, -50, 58, Ink.Diagonal(Palette.Slate, Palette.Steel));
        pen.Fill(Shape.Star(0, -48, 46, 20), Ink.Metal(Theme.Text));
        pen.Sparkle(-48, -98, 24, Palette.White);
        pen.Confetti(30);
        pen.Crowd(178, Mood);
    }
}
