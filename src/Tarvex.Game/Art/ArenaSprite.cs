/*
 * Paints the scene from back to front, so the order of the calls decides what hides what. Paint
 * lays the Backdrop first, and the base class then leads to Draw, which moves the origin to the
 * stage and adds lights, teams, podium and crowd. Each team's half is drawn once for the left and
 * mirrored for the right in the other colour.
 */
namespace Tarvex.Game;

/// <summary>The title's picture: a final under the spotlights, seen from the crowd.</summary>
public sealed record ArenaSprite : Illustration
{
    /// <summary>Where the stage begins, from the middle of the screen.</summary>
    const float StageTop = 290;

    /// <summary>
    /// Holds because Paint covers the canvas with the Backdrop, itself opaque, before anything
    /// else.
    /// </summary>
    public override bool IsOpaque => true;

    protected override SKSize DesignSize => Scene.CanvasSize;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        new Backdrop().Paint(canvas, size);
        base.Paint(canvas, size);
    }

    protected override void Draw(Pen pen)
    {
        // Stays in force until the method ends, so heights below are relative to the stage,
        // negative ones being above it.
        using var stage = pen.At(0, StageTop);
        pen.Glow(0, -170, 420, Palette.Orange.Faded(0.22f));
        pen.Rays(0, -190, 330, Palette.Gold.Faded(0.4f), count: 18);
        DrawLights(pen, Theme.Ours);
        pen.Mirrored(true, () => DrawLights(pen, Theme.Theirs));
        using (pen.At(0, -170))
            pen.Confetti(70);

        pen.Stage(0, Palette.Gold);
        DrawTeam(pen, Theme.Ours);
        pen.Mirrored(true, () => DrawTeam(pen, Theme.Theirs));
        DrawPodium(pen);

        pen.Crowd(74, Theme.Ours);
        // Nearer rows are larger and come later, to overlap those behind.
        using (pen.At(0, 0, scale: 1.3f))
            pen.Crowd(92, Theme.Theirs);
        using (pen.At(0, 0, scale: 1.7f))
            pen.Crowd(104, Theme.Ours);
    }

    static void DrawLights(Pen pen, SKColor color)
    {
        using var longer = pen.At(0, 0, scale: 1.6f);
        pen.Spotlight(-190, 0, 172, color);
        pen.Spotlight(-105, 0, 178, color);
    }

    /// <summary>Five players in headsets behind their desk, on the left of the stage.</summary>
    static void DrawTeam(Pen pen, SKColor color)
    {
        const float DeskLeft = -335, Seat = 49;
        for (int seat = 0; seat < Team.Size; seat++)
        {
            // Centres each player on a seat: the first at -335 + 24.5 = -310.5, the fifth at
            // -114.5.
            using var chair = pen.At(DeskLeft + (seat + 0.5f) * Seat, -44);
            pen.Fill(Shape.Rect(-15, -70, 30, 70, 9), color.Darker(0.75f));
            pen.Fill(Shape.Rect(-20, -34, 40, 40, 12), color.Darker(0.3f));
            pen.Disc(0, -47, 11.5f, Ink.Down(color.Darker(0.3f), color.Lighter(0.5f)));
            pen.Stroke("M-13-45a13 14 0 1 1 26 0", Palette.Night, 3.5f);
            // The blurred copy goes under the dark screen, so that only a rim of light shows
            // around it.
            pen.Fill(Shape.Rect(-19, -26, 38, 24, 3), color, blur: 4);
            pen.Fill(Shape.Rect(-19, -26, 38, 24, 3) + Shape.Rect(-3, -4, 6, 6), Palette.Night);
            pen.Disc(0, -14, 3, color);
        }

        // Drawn after the players, to hide the lowest 6 units of their bodies. Five seats make it
        // end at -90, clear of the podium.
        string desk = Shape.Rect(DeskLeft, -44, Team.Size * Seat, 50, 6);
        pen.Stroke(desk, color.Faded(0.7f), 5, blur: 7);
        pen.Fill(desk, Ink.Down(color.Darker(0.6f), Theme.Card));
        pen.Stroke(desk, color, 2);
    }

    static void DrawPodium(Pen pen)
    {
        pen.Glow(0, -190, 150, Palette.Gold.Lighter(0.4f).Faded(0.4f));
        pen.Fill("M-52-72H52L62 12H-62Z", Ink.Across(Palette.Slate, Theme.Raised, Theme.Card));
        pen.Fill(Shape.Rect(-60, -78, 120, 8, 3) + Shape.Rect(-70, 8, 140, 8, 3), Ink.Metal(Palette.Gold));
        pen.Picture(new Trophy(), 0, -178, 200);
    }
}
