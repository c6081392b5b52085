/*
 * Draws full figures for the posters by joining a simple body to the head of a portrait. The name
 * at a place gives the Looks, and the pose sets arms, mouth and whether the figure is lit or dark.
 */
namespace Tarvex.Game;

/// <summary>The five players who stand for the user's team on the season's posters.</summary>
static class Lineup
{
    public enum Pose { Cheering, Standing, Silhouette }

    /// <summary>Names chosen for the faces that they give.</summary>
    static readonly string[] Names = ["Rook", "Kite", "Juno", "Wren", "Moth"];

    static readonly SKColor Jersey = Theme.Ours;

    /// <summary>Draws the player at a place from -2 to 2, about 140 units tall, with the feet at the origin.</summary>
    public static void Draw(Pen pen, int place, Pose pose)
    {
        // Place -2 becomes index 0 and place 2 becomes index 4. Anything outside that range
        // throws.
        string name = Names[place + Names.Length / 2];
        var looks = new Looks(name) { Mouth = pose == Pose.Cheering ? Looks.Expression.Grin : Looks.Expression.Smile };
        bool cheers = pose == Pose.Cheering, isDark = pose == Pose.Silhouette;
        var skin = isDark ? Theme.Sunken : looks.Skin;
        var jersey = isDark ? Theme.GroundGlow : Jersey;

        pen.Fill(Shape.Oval(0, 0, 26, 4), Palette.Night.Faded(0.7f));
        // Back hair must come before the body. A cut without any falls back to the face's outline,
        // which the head later covers.
        using (AtHead())
            pen.Fill(looks.Hair.Back ?? looks.Face, isDark ? skin : looks.HairColor);
        pen.BothSides(() =>
        {
            pen.Fill("M-1-52H16L17-6H6L0-38Z", isDark ? skin : Theme.Raised);
            pen.Fill("M5-7H17Q24-4 23 0H5Z", isDark ? skin : Theme.Text);
            pen.Stroke(cheers ? "M18-88Q40-100 34-138" : "M18-86Q27-72 23-52", skin, 7.5f);
            pen.Disc(cheers ? 34 : 23, cheers ? -140 : -50, 5, skin);
            pen.Stroke(cheers ? "M15-86 25-93" : "M15-87 21-77", jersey.Darker(0.15f), 12);
        });
        pen.Fill("M-18-92Q0-98 18-92L16.5-48Q0-45-16.5-48Z", Ink.Down(jersey, jersey.Darker(0.4f)));
        pen.Fill("M-17.5-76 0-68 17.5-76V-70L0-62-17.3-70Z", isDark ? Jersey.Faded(0.5f) : Theme.Text);
        pen.Fill("M-5-104H5V-94L0-88-5-94Z", skin.Darker(0.2f));

        using var head = AtHead();
        if (!isDark)
        {
            // The rating only colours the headset stripe and any hat badge here, since the face
            // comes from the looks passed in.
            new PortraitSprite(name, Rating: 3).DrawHead(pen, looks);
            return;
        }
        pen.Fill(looks.Face, skin);
        pen.Fill(looks.Hair.Front, skin);
        pen.BothSides(() => pen.Fill(Shape.Rect(19, -14, 11, 21, 5), skin));

        // Each call opens a new placement that its caller must dispose. At 0.68 the chin, 19 units
        // below the head's origin, lands near y = -96, over the neck.
        IDisposable AtHead() => pen.At(0, -109, scale: 0.68f, looks.Tilt);
    }
}
