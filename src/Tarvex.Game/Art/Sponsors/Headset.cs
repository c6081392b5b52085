/*
 * Builds the headset in layers, from the band and the microphone's arm to the cups and a sound
 * wave in the middle. The band, arm and wave are drawn directly, while the cups are described for
 * the right side and mirrored by BothSides.
 */
namespace Tarvex.Game;

/// <summary>A player's headset with glowing cups.</summary>
public sealed record Headset : Illustration
{
    const string Band = "M-30 4V-6A30 32 0 0 1 30-6V4";

    protected override void Draw(Pen pen)
    {
        var shell = Ink.Diagonal(Palette.Slate, Palette.Night.Lighter(0.08f));
        pen.Stroke(Band, Palette.Night.Faded(0.6f), 8, blur: 2);
        pen.Stroke(Band, Ink.Metal(Palette.Steel), 3.5f);
        pen.Stroke("M-22-27A30 32 0 0 1 22-27", shell, 9);
        pen.Stroke("M-17-32A30 32 0 0 1 17-32", Palette.Orchid.Lighter(0.4f), 1);
        // The arm is on the left side alone, so it stays outside BothSides. It starts at (-31,
        // 26), under the cup that is drawn later, and so seems to come out of it.
        pen.Stroke("M-31 26Q-29 41-8 41", Ink.Metal(Palette.Steel), 2.2f);
        pen.Fill(Shape.Rect(-10, 37, 13, 8, corner: 4), shell);
        pen.Disc(-1, 41, 1.4f, Palette.Teal);
        pen.BothSides(() =>
        {
            pen.Fill(Shape.Rect(17, -5, 11, 37, corner: 5.5f), Ink.Across(Palette.Night.Lighter(0.2f), Palette.Night));
            pen.Fill(Shape.Rect(25, -2, 15, 31, corner: 7), shell);
            pen.Stroke("M34 5V22", Palette.Orchid, 4, blur: 1.5f);
            pen.Stroke("M34 5V22", Palette.White, 1.4f);
        });
        // Index pairs each half height with its place. The bars are centred on y = 10, and the
        // third, at place 2, runs from x = -1.2 to 1.2, in the middle.
        foreach (var (place, height) in new[] { 3, 8, 13, 8, 3 }.Index())
            pen.Fill(Shape.Rect(-11.2f + 5 * place, 10 - height, 2.4f, 2 * height, corner: 1.2f), Palette.White.Faded(0.9f));
    }
}
