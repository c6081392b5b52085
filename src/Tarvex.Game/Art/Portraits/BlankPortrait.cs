namespace Tarvex.Game;

/// <summary>The silhouette in a slot that holds no card.</summary>
public sealed record BlankPortrait : Illustration
{
    protected override void Draw(Pen pen)
    {
        using var frame = pen.Inside(PortraitSprite.Frame);
        pen.Fill(Shape.Rect(-50, -50, 100, 100), Ink.Down(Theme.Raised, Theme.Sunken));
        pen.Fill(Shape.Oval(0, -8, 19, 22) + "M-36 52C-34 12 34 12 36 52Z", Theme.Line.Lighter(0.08f));
    }
}
