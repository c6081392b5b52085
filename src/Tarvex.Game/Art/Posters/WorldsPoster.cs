/*
 * Stacks the scene from back to front, with the globe behind the stage, the Trophy picture before
 * both and the crowd over its foot.
 */
namespace Tarvex.Game;

/// <summary>The international tournament's stage: the cup waits in front of a globe.</summary>
public sealed record WorldsPoster : Poster
{
    protected override SKSize DesignSize => new(680, 400);
    protected override SKColor Mood => Palette.Sky;

    protected override void Draw(Pen pen)
    {
        pen.Glow(0, -20, 380, Mood.Faded(0.5f));
        pen.Disc(0, -24, 160, Ink.Down(Palette.Blue.Darker(0.3f), Palette.Night));
        // The ovals share the globe's centre and height, so they meet at its poles. The parallels
        // 80 above and below the centre end at 138, since the root of 160² - 80² is about 138.6,
        // just inside the rim.
        string meridians = Shape.Circle(0, -24, 160) + Shape.Oval(0, -24, 110, 160) + Shape.Oval(0, -24, 42, 160);
        pen.Stroke(meridians + "M-160-24H160M-138-104H138M-138 56H138", Mood.Faded(0.55f), 2.5f);
        pen.Stage(124, Mood);
        pen.BothSides(() => pen.Spotlight(320, -240, 36, Palette.Ice));
        pen.Picture(new Trophy(), 0, 16, 240);
        pen.Crowd(184, Mood);
    }
}
