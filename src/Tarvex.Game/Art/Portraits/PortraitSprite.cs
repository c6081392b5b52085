/*
 * Draws a player's portrait on a field of 100 by 100 units around the origin. BaseName alone
 * decides the person, through Looks, while Rating colours the backdrop, jersey, badges and headset
 * stripe, so cards of one player differ in colour but not in face. Draw goes from back to front:
 * backdrop, back hair, body, head. DrawHead can also be called alone, as Lineup does to put a head
 * on a figure of its own.
 */
namespace Tarvex.Game;

/// <summary>A player's head and shoulders, with jersey and backdrop in the colour of the card's rating.</summary>
public sealed partial record PortraitSprite(string BaseName, int Rating) : Illustration
{
    public static readonly string Frame = Shape.Rect(-50, -50, 100, 100, 18);

    const string Shoulders = "M-44 54C-43 34-34 29-11 23H11C34 29 43 34 44 54Z";

    /// <summary>From this rating on the backdrop has rays.</summary>
    const int RadiantRating = 4;

    SKColor Color => Theme.Rating(Rating);

    protected override void Draw(Pen pen)
    {
        var looks = new Looks(BaseName);
        using var frame = pen.Inside(Frame);
        DrawBackdrop(pen);
        // The zoom starts after the backdrop, which therefore keeps its size. Both using
        // declarations last to the end of the method and are undone in reverse order.
        using var closeUp = pen.At(0, 2, scale: 1.06f);
        pen.Mirrored(looks.IsMirrored, () =>
        {
            // Back hair has to lie behind the shoulders and the head in front of them, so the head
            // is drawn in two parts. Both need the same tilt, or the hair would come away from the
            // head, while the body stays upright.
            using (pen.At(0, 2, degrees: looks.Tilt))
                DrawBehindHead(pen, looks);
            DrawBody(pen, looks);
            using (pen.At(0, 2, degrees: looks.Tilt))
                DrawHead(pen, looks);
        });
    }

    internal void DrawHead(Pen pen, Looks looks)
    {
        // Each layer lies over the one before: the hat hides the top of the hair, and the
        // headset's band runs over the hat.
        DrawFace(pen, looks);
        DrawHair(pen, looks);
        DrawHat(pen, looks);
        DrawHeadset(pen, looks);
    }

    void DrawBackdrop(Pen pen)
    {
        pen.Fill(Shape.Rect(-50, -50, 100, 100), Ink.Down(Color.Darker(0.55f), Color.Darker(0.88f)));
        pen.Glow(0, -12, 60, Color.Lighter(0.2f).Faded(0.6f));
        // From 4 up the backdrop has rays, while 3 and below get two pale slanting bands.
        if (Rating >= RadiantRating)
            pen.Rays(0, -6, 90, Palette.White.Faded(0.3f), count: 12);
        else
            pen.Fill("M-50 22 22-50H40L-50 40ZM-20 50 50-20V-12L-12 50Z", Palette.White.Faded(0.06f));
    }

    void DrawBody(Pen pen, Looks looks)
    {
        var trim = Color.Darker(0.72f);
        pen.Fill(Shoulders, Ink.Down(Color.Lighter(0.12f), Color.Darker(0.2f)));
        using (pen.Inside(Shoulders))
            pen.BothSides(() => pen.Fill(looks.Trim, Color.Darker(0.55f)));
        // The neck covers the middle of the trim and is darkest at the top, where the chin throws
        // its shadow. The collar comes next and covers the neck's edges.
        pen.Fill("M-8.5 10H8.5L10 25 0 35-10 25Z",
            Ink.Down(looks.SkinShade.Darker(0.35f), looks.SkinShade.Darker(0.1f), looks.Skin));
        pen.BothSides(() => pen.Fill("M9 20 15 24Q10 34-.3 39V33Q7 28 9 20Z", trim));
    }

    static void DrawBehindHead(Pen pen, Looks looks)
    {
        if (looks.Hair.Back is { } back)
            pen.Fill(back, Ink.Down(looks.HairColor, looks.HairColor.Darker(0.35f)));
    }

    static void DrawHair(Pen pen, Looks looks)
    {
        pen.Fill(looks.Hair.Front, Ink.Down(looks.HairColor.Lighter(0.1f), looks.HairColor, looks.HairColor.Darker(0.15f)));
        // The clip keeps the shine on the hair where a cut leaves part of the forehead bare.
        using (pen.Inside(looks.Hair.Front))
            pen.Stroke("M-17-25Q-13-31-6-32M-2-32H1", looks.HairColor.Lighter(0.4f).Faded(0.5f), 2);
    }

    void DrawHat(Pen pen, Looks looks)
    {
        var cloth = Ink.Diagonal(looks.HatColor.Lighter(0.15f), looks.HatColor.Darker(0.15f));
        var edge = looks.HatColor.Darker(0.3f);
        // Headwear.None matches no case, so nothing is drawn for it.
        switch (looks.Hat)
        {
            case Looks.Headwear.Cap:
                pen.Fill("M-23-18C-24-46 24-46 23-18Z", cloth);
                pen.Fill("M-24-19Q0-28 24-19L26-13Q0-21-26-13Z", edge);
                pen.Fill(Shape.Star(0, -29.5f, 4.6f, 2.1f), Color);
                break;
            case Looks.Headwear.Beanie:
                pen.Fill("M-23-20C-24-50 24-50 23-20Z", cloth);
                pen.Fill("M-24-24Q0-30 24-24V-15Q0-21-24-15Z", edge);
                pen.Fill(Shape.Rect(6, -25, 7, 5, 1), Color);
                break;
            case Looks.Headwear.Headband:
                pen.Fill("M-22-22Q0-28 22-22V-16Q0-22-22-16Z", cloth);
                break;
        }
    }

    void DrawHeadset(Pen pen, Looks looks)
    {
        var shell = looks.HasWhiteHeadset ? Theme.Text : Theme.Raised;
        pen.Stroke("M-25-10C-28-46 28-46 25-10", Ink.Down(shell.Lighter(0.12f), shell.Darker(0.3f)), 3.4f);
        // The microphone is left out of BothSides because a headset has just one. Its arm starts
        // at (-25, 3), under the ear cup that is painted afterwards.
        pen.Stroke("M-25 3Q-23 14-12 14", shell.Darker(0.3f), 1.8f);
        pen.Fill(Shape.Rect(-15, 11.8f, 7, 4.4f, 2.2f), Theme.Sunken);
        pen.BothSides(() =>
        {
            pen.Fill(Shape.Rect(19, -14, 7, 21, 3.5f), Theme.Sunken);
            pen.Fill(Shape.Rect(22.5f, -12, 8, 17, 4), Ink.Down(shell.Lighter(0.12f), shell.Darker(0.3f)));
            pen.Stroke("M27-7.5V.5", Color, 1.8f);
        });
    }
}
