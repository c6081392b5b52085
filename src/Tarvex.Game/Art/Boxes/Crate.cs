/*
 * Draws a body and a lid in the same coordinates, so that either can be painted alone and the two
 * still fit. A derived record supplies the colours, the mark and the Splendour, whose thresholds
 * switch on trimmings from corner plates up to a gem. Both parts draw their right side and mirror
 * it for the left, with a darker shade on the right to suggest light from the left.
 */
namespace Tarvex.Game;

/// <summary>A supply crate seen from a corner, whose lid can be drawn apart from its body.</summary>
public abstract record Crate(BoxPart Part) : OpeningBox(Part)
{
    /// <summary>
    /// Matches the edges of Opening and LidTop: a wall 36 wide rises 16, from 6 to -10, and a rim
    /// 40.5 wide rises 18, from -2.6 to -20.6.
    /// </summary>
    const float Slope = -4 / 9f;
    const string Opening = "M0-26 36-10 0 6-36-10Z";
    const string LidTop = "M0-38.6 40.5-20.6 0-2.6-40.5-20.6Z";

    static readonly (float X, float Y, float Radius)[] Sparkles = [(-34, -36, 8), (39, -34, 6), (43, 32, 6), (-44, 22, 5)];

    /// <summary>The colour of the frame, and of the light inside.</summary>
    protected abstract SKColor Color { get; }

    /// <summary>How much is added to the plain crate, from 0 to 6.</summary>
    protected abstract int Splendour { get; }

    protected abstract Icon Mark { get; }

    protected virtual SKColor Frame => Color;

    protected override void Draw(Pen pen)
    {
        // Each test rules out the opposite part, so Whole passes both. The body goes first, for
        // the lid to cover its opening.
        if (Part != BoxPart.Lid)
            DrawBody(pen);
        if (Part != BoxPart.Body)
            DrawLid(pen);
    }

    void DrawBody(Pen pen)
    {
        // The strength grows with Splendour, from nothing at 0 to 0.84 at 6.
        pen.Glow(0, 0, 50, Color.Faded(0.14f * Splendour));
        pen.Fill(Shape.Oval(0, 33, 40, 11), Palette.Night.Faded(0.6f), blur: 2);
        pen.Fill(Opening, Frame.Lighter(0.2f));
        pen.Fill("M0-23 29-10 0 3-29-10Z", Ink.Down(Color.Darker(0.85f), Color.Darker(0.3f)));
        pen.Fill("M0-23V3L-29-10Z", Palette.Night.Faded(0.25f));
        pen.Glow(0, 0, 28, Color.Lighter(0.5f));
        pen.Glow(0, 2, 18, Palette.White);
        DrawWall(pen, shade: 0.3f);
        pen.Mirrored(true, () => DrawWall(pen, shade: 0));
        pen.Stroke("M0 7V43", Frame.Lighter(0.5f), 0.8f);
        // Below 3 the count is zero or negative, and Take then yields nothing; 6 gives all four.
        foreach (var (x, y, radius) in Sparkles.Take(Splendour - 2))
            pen.Sparkle(x, y, radius, Color);
    }

    void DrawWall(Pen pen, float shade)
    {
        var frame = Frame.Darker(shade);
        string panel = Shape.Rect(4.5f, 8, 27, 25.5f, 2.5f);
        // From here x runs along the slanted wall, from the front corner at 0 to the side corner
        // at 36.
        using var wall = pen.Slanted(0, 6, Slope);
        pen.Fill(Shape.Rect(0, 0, 36, 38), Ink.Down(frame.Darker(0.35f), frame, frame.Darker(0.2f)));
        pen.Fill(panel, Ink.Down(Color.Darker(0.85f), Color.Darker(0.6f + shade / 2)));
        if (Splendour >= 3)
        {
            pen.Stroke(panel, Color.Lighter(0.45f - shade), 0.7f);
            pen.Glow(18, 21, 14, Color.Faded(0.7f));
        }
        pen.Icon(Mark, 18, 21, 17, Color.Lighter(0.45f - shade));
        if (Splendour >= 1)
            pen.Fill("M0 28 10 38H0ZM36 28V38H26Z", frame.Lighter(0.35f));
    }

    void DrawLid(Pen pen)
    {
        DrawRim(pen, shade: 0.3f);
        pen.Mirrored(true, () => DrawRim(pen, shade: 0));
        pen.Fill(LidTop, Ink.Diagonal(Frame.Lighter(0.75f), Frame.Lighter(0.3f), Frame));
        pen.Fill("M0-34 30-20.6 0-7.2-30-20.6Z", Ink.Down(Color.Darker(0.75f), Color.Darker(0.4f)));
        pen.Fill("M0-28.6 18-20.6 0-12.6-18-20.6Z", Ink.Metal(Color));
        pen.Stroke("M-40-20.4 0-2.6 40-20.4", Frame.Lighter(0.8f), 0.8f);
        // The clasp hangs over the front corner where the two rims meet, so it has to follow both.
        if (Splendour >= 2)
        {
            pen.Fill("M-7-4 0-1 7-4V9L0 17-7 9Z", Ink.Metal(Frame.Lighter(0.3f)));
            pen.Fill("M0 2 3.6 7 0 12-3.6 7Z", Splendour >= 4 ? Palette.White : Color.Darker(0.7f));
        }
        // The gem grows with Splendour too: 27.5 at 5 and 33 at 6.
        if (Splendour >= 5)
            pen.Picture(new Gem(Color), 0, -32, Splendour * 5.5f);
    }

    void DrawRim(Pen pen, float shade)
    {
        // Starts at the front corner of LidTop, so that the rim hangs from its edge.
        using var wall = pen.Slanted(0, -2.6f, Slope);
        pen.Fill(Shape.Rect(0, 0, 40.5f, 12), Ink.Down(Frame.Lighter(0.15f).Darker(shade), Frame.Darker(shade + 0.12f)));
        pen.Stroke("M12 6H34", Splendour >= 4 ? Color.Lighter(0.8f) : Color.Darker(0.6f), 1.8f);
    }
}
