/*
 * Draws the rear stack first, then the two that stand lower and in front, and last the loose coin
 * over them all. DrawCoin works around the pen's present origin, so its caller places and tilts
 * it.
 */
namespace Tarvex.Game;

/// <summary>Three stacks of gold, with one coin leaning on them.</summary>
public sealed record CoinPile : Illustration
{
    const float Thickness = 8;

    static readonly SKColor Gold = Palette.Gold;

    public static void DrawCoin(Pen pen)
    {
        pen.Disc(2, 1, 20, Gold.Darker(0.45f));
        pen.Disc(0, 0, 20, Ink.Metal(Gold));
        pen.Disc(0, 0, 15, Ink.Diagonal(Gold.Darker(0.3f), Gold));
        pen.Fill(Shape.Star(0, 0.5f, 11.5f, 5.2f), Gold.Lighter(0.7f));
    }

    protected override void Draw(Pen pen)
    {
        pen.Glow(0, 0, 50, Gold.Faded(0.4f));
        DrawStack(pen, 2, 16, coins: 7);
        DrawStack(pen, -26, 28, coins: 4);
        DrawStack(pen, 27, 26, coins: 5);
        using (pen.At(3, 24, degrees: -10))
            DrawCoin(pen);
        pen.Sparkle(-31, -24, 8, Gold);
        pen.Sparkle(36, -32, 6, Gold);
    }

    static void DrawStack(Pen pen, float x, float bottom, int coins)
    {
        // Goes from the bottom up, so that each coin covers the face of the one below. The
        // remainder shifts the coins by -1, 0 and 1 in turn, for an uneven stack: seven from 16
        // end at 16 - 6 * 8 = -32.
        for (int i = 0; i < coins; i++)
        {
            using var coin = pen.At(x + i % 3 - 1, bottom - i * Thickness);
            pen.Fill("M-19 0V6.5A19 8 0 0 0 19 6.5V0Z",
                Ink.Across(Gold.Darker(0.25f), Gold, Gold.Darker(0.25f), Gold.Darker(0.5f)));
            pen.Fill(Shape.Oval(0, 0, 19, 8), Gold.Lighter(0.55f));
            pen.Fill(Shape.Oval(0, 0, 14, 5.2f), Ink.Down(Gold.Darker(0.15f), Gold.Lighter(0.2f)));
        }
    }
}
