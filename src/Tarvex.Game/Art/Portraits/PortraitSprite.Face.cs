/*
 * Paints the face of a portrait, in head units with the nose line at x = 0. Paired features are
 * drawn once on the right, and BothSides adds the mirrored twin. DrawFace lays down skin, shadows
 * and beard within the outline of the face, then leaves that clip for eyes, nose, mouth and
 * glasses.
 */
namespace Tarvex.Game;

public sealed partial record PortraitSprite
{
    static readonly SKColor LineColor = new(0xFF2A1A1E);
    static readonly SKColor LipColor = new(0xFF4E161E);

    static void DrawFace(Pen pen, Looks looks)
    {
        pen.Fill(looks.Face, looks.Skin);
        using (pen.Inside(looks.Face))
        {
            pen.Fill("M14-34C20-10 18 10 2 22H26V-34Z", looks.SkinShade.Faded(0.45f));
            // The fringe is painted here in skin shade, 2 units too low. DrawHair later covers all
            // but its lower rim, which remains as a shadow on the forehead.
            using (pen.At(0, 2))
                pen.Fill(looks.Hair.Front, looks.SkinShade.Faded(0.7f));
            pen.BothSides(() => pen.Glow(12, 4, 7, Palette.Red.Faded(0.22f)));
            if (looks.Beard is { } beard)
                pen.Fill(beard, looks.HairColor.Darker(0.2f).Faded(0.6f));
        }
        pen.BothSides(() => DrawEye(pen, looks));
        pen.Stroke("M1 -1 2.2 3.2Q0 4.6-1.8 3.6", looks.SkinShade.Darker(0.15f), 1.2f);
        DrawMouth(pen, looks.Mouth);
        DrawGlasses(pen, looks.Glasses);
    }

    static void DrawEye(Pen pen, Looks looks)
    {
        const float x = 9, y = -5;
        string eye = Shape.Oval(x, y, 4, looks.EyeHeight);
        pen.Fill(eye, Theme.Text);
        using (pen.Inside(eye))
        {
            // An iris of radius 2.6 is taller than the narrowest eyes, at 2.1, so the clip lets
            // the lids cut it.
            pen.Disc(x - 0.3f, y, 2.6f, looks.Iris);
            pen.Disc(x + 0.5f, y - 0.8f, 0.7f, Palette.White);
        }
        // The clip ends at the middle of the eye, so only the upper lid gets a line.
        using (pen.Inside(Shape.Rect(0, y - 6, 20, 6)))
            pen.Stroke(eye, LineColor, looks.HasLashes ? 1.5f : 1);
        if (looks.HasLashes)
            pen.Stroke("M12.8-5.6 15-7", LineColor, 1.2f);
        pen.Stroke(looks.Brow, looks.HairColor.Darker(0.45f), looks.HasLashes ? 1.3f : 2);
        if (looks.HasFreckles)
            pen.Fill(Shape.Circle(8, 2, 0.6f) + Shape.Circle(11, 3.5f, 0.6f) + Shape.Circle(13, 1.4f, 0.6f),
                looks.SkinShade.Darker(0.2f));
    }

    static void DrawMouth(Pen pen, Looks.Expression mouth)
    {
        if (mouth == Looks.Expression.Grin)
        {
            pen.Fill("M-6.5 8H6.5C5 15.5-5 15.5-6.5 8Z", LipColor);
            pen.Fill("M-5.4 8.6H5.4L4.4 11H-4.4Z", Palette.White);
            return;
        }
        pen.Stroke(mouth switch
        {
            Looks.Expression.Smile => "M-5.5 9Q0 13.5 5.5 9",
            Looks.Expression.Smirk => "M-4 10.5Q2 12 6 8.2",
            _ => "M-4 10.4Q0 11 4 10.4",
        }, LipColor, 1.5f);
    }

    static void DrawGlasses(Pen pen, Looks.Eyewear glasses)
    {
        if (glasses == Looks.Eyewear.None)
            return;
        bool round = glasses == Looks.Eyewear.Round;
        // A round lens spans x = 2.7 to 16.3, so the two short strokes below meet its edges: one
        // is half the bridge, the other runs to the side of the head.
        string lens = round ? Shape.Circle(9.5f, -4.5f, 6.8f) : Shape.Rect(2.6f, -9.5f, 14, 10, 2.8f);
        pen.BothSides(() =>
        {
            pen.Fill(lens, Palette.Ice.Faded(0.2f));
            pen.Stroke(lens + "M0-6H2.5M16.5-6H21", Theme.Sunken, round ? 1.1f : 1.6f);
        });
    }
}
