/*
 * Draws the cup round the origin, less than 40 units to either side and from -47 to 50 in height,
 * so that another picture can place it at any size, as WorldsPoster does.
 */
namespace Tarvex.Game;

/// <summary>The champions' cup.</summary>
public sealed record Trophy : Illustration
{
    protected override void Draw(Pen pen)
    {
        var gold = Palette.Gold;
        var polish = Ink.Across(gold.Darker(0.25f), gold.Lighter(0.75f), gold, gold.Darker(0.2f), gold.Darker(0.5f));
        // The handles come before the bowl, which covers their inner ends.
        pen.BothSides(() => pen.Stroke("M22-36H35C38-18 28-8 14-5", Ink.Down(gold.Lighter(0.4f), gold.Darker(0.35f)), 4.2f));
        pen.Fill("M-4 4H4C3 18 6 24 15 29H-15C-6 24-3 18-4 4Z", polish);
        pen.Fill("M-25-44H25C25-14 17 2 0 8-17 2-25-14-25-44Z", polish);
        pen.Fill(Shape.Rect(-28, -47, 56, 5, 2.5f) + Shape.Rect(-8, 7, 16, 4, 2), polish);
        // The dark star sits one unit lower than the light one and shows as a thin edge beneath
        // it.
        pen.Fill(Shape.Star(0, -21, 12, 5.2f), gold.Darker(0.4f));
        pen.Fill(Shape.Star(0, -22, 12, 5.2f), gold.Lighter(0.85f));
        pen.Fill(Shape.Rect(-20, 29, 40, 18, 2), Ink.Across(Palette.Slate, Theme.Raised, Theme.Card));
        pen.Fill(Shape.Rect(-11, 34, 22, 7, 1) + Shape.Rect(-24, 46, 48, 4, 1), polish);
        pen.Sparkle(-20, -43, 9, Palette.White);
    }
}
