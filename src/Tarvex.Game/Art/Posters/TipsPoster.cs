/*
 * Draws two groups, each under its own shift and tilt: a tactics board on the left and a light
 * bulb on the right. The board's transform ends with its block, before the bulb's begins, so the
 * two don't add up.
 */
namespace Tarvex.Game;

/// <summary>The notice with tips: a bright idea beside a tactics board.</summary>
public sealed record TipsPoster : Poster
{
    protected override SKColor Mood => Palette.Teal;

    protected override void Draw(Pen pen)
    {
        pen.Glow(-60, 0, 340, Mood.Faded(0.35f));
        using (pen.At(-85, 0, degrees: -5))
        {
            string board = Shape.Rect(-165, -112, 330, 224, 16);
            pen.Fill(board, Palette.Night, blur: 12);
            pen.Fill(board, Ink.Diagonal(Mood.Darker(0.7f), Mood.Darker(0.88f)));
            pen.Stroke(board, Ink.Metal(Palette.Slate), 8);
            pen.Fill(Shape.Rect(-44, -124, 88, 22, 8), Ink.Metal(Palette.Steel));
            pen.Stroke("M-128 78V-56Q-128-76-108-76H128V58Q128 78 108 78ZM-128 78 128-76", Palette.White.Faded(0.12f), 16);
            // The three arrows start at the places of three tokens below, (-128, -30), (30, 78)
            // and (-50, 31), and are drawn first so that the tokens cover their tails. Move a
            // token and its arrow together.
            pen.Arrow(Theme.Gold, 6, Shape.Points("-128,-30 -70,-52 8,-40"));
            pen.Arrow(Theme.Gold, 6, Shape.Points("30,78 66,46 58,4"));
            pen.Arrow(Theme.Gold, 6, Shape.Points("-50,31 12,-6"));
            foreach (var ally in Shape.Points("-128,-30 -50,31 -78,-6 30,78 -6,78"))
                pen.Disc(ally.X, ally.Y, 13, Ink.Metal(Theme.Ours));
            foreach (var foe in Shape.Points("46,-28 -10,-76 128,20"))
            {
                using (pen.At(foe.X, foe.Y))
                    pen.Stroke("M-9-9 9 9M9-9-9 9", Theme.Theirs, 6);
            }
        }

        using var bulb = pen.At(185, -14, degrees: 10);
        pen.Rays(0, -10, 190, Theme.Gold.Faded(0.7f), count: 12);
        pen.Glow(0, -10, 130, Theme.Gold.Faded(0.7f));
        pen.Fill("M-22 62C-22 36-54 26-54-12A54 54 0 0 1 54-12C54 26 22 36 22 62Z",
            Ink.Diagonal(Palette.White, Theme.Gold, Palette.Orange));
        pen.Stroke("M-8 60-18 6 0 18 18 6 8 60M-38-16A38 38 0 0 1-12-48", Palette.White, 5);
        // The socket's three pieces narrow from 48 to 44 to 24, with gaps of 2. Their paths are
        // joined as text, so a single fill paints them.
        pen.Fill(Shape.Rect(-24, 62, 48, 12, 5) + Shape.Rect(-22, 76, 44, 11, 5) + Shape.Rect(-12, 89, 24, 9, 4),
            Ink.Metal(Palette.Steel));
    }
}
