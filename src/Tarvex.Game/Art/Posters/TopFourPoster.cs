/*
 * Paints from back to front: light and confetti, the medal, five players and last the crowd at
 * their feet. DrawMedal works round (0, 0), and the transform in Draw shrinks the medal and lifts
 * it above the team.
 */
namespace Tarvex.Game;

/// <summary>The season's end for the best four: a medal over the team.</summary>
public sealed record TopFourPoster : Poster
{
    protected override SKSize DesignSize => new(680, 400);
    protected override SKColor Mood => Palette.Sky;

    protected override void Draw(Pen pen)
    {
        pen.Glow(0, 20, 400, Mood.Faded(0.6f));
        pen.Rays(0, -90, 380, Mood.Faded(0.45f), count: 14);
        pen.Stage(124, Mood);
        pen.BothSides(() => pen.Spotlight(300, -220, 18, Palette.Ice));
        pen.Confetti(30);
        using (pen.At(0, -102, scale: 0.86f))
            DrawMedal(pen);
        for (int place = -2; place <= 2; place++)
        {
            // Places -1 and 1 cheer and the others stand. The test compares with 0 because -1 % 2
            // is -1 in C#, so a test for 1 would miss the left side.
            using (pen.At(place * 108, 142, scale: 1.1f))
                Lineup.Draw(pen, place, place % 2 == 0 ? Lineup.Pose.Standing : Lineup.Pose.Cheering);
        }
        pen.Crowd(184, Mood);
    }

    static void DrawMedal(Pen pen)
    {
        pen.BothSides(() =>
        {
            // The lower ends at y = -50 lie within the disc of radius 72 that is drawn later and
            // hides them. At a scale of 0.86 the upper ends land near y = -317, beyond the
            // design's top edge at -200.
            pen.Fill("M-24-50 50-250H110L24-50Z", Ink.Across(Palette.Blue.Darker(0.4f), Palette.Blue));
            pen.Fill("M-6-50 74-250H86L6-50Z", Palette.White.Faded(0.85f));
            // Six leaves to a side, at 70, 86 and so on up to 150 degrees.
            for (int degrees = 70; degrees <= 150; degrees += 16)
            {
                var stem = Shape.Around(0, 0, 92, degrees);
                using (pen.At(stem.X, stem.Y, degrees: degrees - 90))
                    pen.Fill("M0 0Q16-4 20-24 2-20 0 0ZM0 0Q-14-10-8-27 4-16 0 0Z", Ink.Metal(Palette.Steel));
            }
        });
        pen.Disc(0, 0, 72, Ink.Metal(Palette.Steel));
        pen.Disc(0, 0, 58, Ink.Diagonal(Theme.Raised, Palette.Slate, Palette.Steel));
        pen.Fill(Shape.Star(0, 2, 46, 20), Ink.Metal(Theme.Text));
        pen.Sparkle(-48, -48, 24, Palette.White);
    }
}
