/*
 * Paints the bowl from the outside in: steam and shadow, the body, the rim and broth, then the
 * food and a pair of chopsticks. The rim's oval is as wide as the flat top of Bowl and hides that
 * edge, so both must change together.
 */
namespace Tarvex.Game;

/// <summary>A steaming bowl of noodles, with a moon on its side.</summary>
public sealed record NoodleBowl : Illustration
{
    const string Bowl = "M-40 0Q-38 30-15 37V42H15V37Q38 30 40 0Z";

    protected override void Draw(Pen pen)
    {
        var noodle = Palette.Gold.Lighter(0.55f);
        pen.Stroke("M-26-14Q-32-22-26-29T-26-43M-15-18Q-20-25-15-31T-15-42", Palette.White.Faded(0.5f), 2.4f, blur: 0.8f);
        pen.Fill(Bowl, Palette.Night.Faded(0.6f), blur: 2.5f);
        pen.Fill(Bowl, Ink.Diagonal(Palette.Red, Palette.Red.Darker(0.6f)));
        pen.Icon(Icon.MoonStarsFill, 0, 24, 17, noodle);
        pen.Fill(Shape.Oval(0, 0, 40, 11), Palette.White);
        // The broth is 3 narrower on either side than the white oval beneath, which leaves the rim
        // showing.
        pen.Fill(Shape.Oval(0, 0.4f, 37, 9), Ink.Down(Palette.Copper.Darker(0.3f), Palette.Orange));
        pen.Stroke("M-8 3Q2-6 12 2T30 0M-4 6Q5-1 14 5T27 4M-12-2Q0-9 10-3T26-4", noodle, 1.7f);
        pen.Fill(Shape.Oval(-21, 0, 9, 4.8f), Palette.White);
        pen.Fill(Shape.Oval(-21, -0.3f, 4.4f, 2.5f), Palette.Gold);
        foreach (var leek in Shape.Points("-10,5 -8,-5 20,6 29,-2"))
            pen.Stroke(Shape.Oval(leek.X, leek.Y, 1.7f, 1), Palette.Green, 0.9f);

        // This is the far chopstick. The strands go over it and under the near one, drawn last, so
        // they look held between the two.
        pen.Stroke("M-4-31 45-37", Palette.Copper.Darker(0.3f), 1.9f);
        for (int strand = 0; strand < 4; strand++)
        {
            // The steps follow the slope of the near stick, which covers the tops of the strands:
            // the first top is at y = -35 and the fourth, 9.6 further right, at -36.5.
            using (pen.At(3.2f * strand, -0.5f * strand))
                pen.Stroke("M2-35Q0-26 2-17T2 2", noodle, 2);
        }

        pen.Stroke("M-4-33 44-44", Palette.Copper, 1.9f);
    }
}
