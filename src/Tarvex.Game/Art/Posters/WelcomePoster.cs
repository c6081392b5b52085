/*
 * Lays out the cards of Hand as a fan in front of the lights, then puts the crowd over their lower
 * part. The table's order decides which card covers which, while Place decides where a card lies,
 * so the two can be changed apart.
 */
namespace Tarvex.Game;

/// <summary>The welcome notice: a hand of five cards on a lit stage.</summary>
public sealed record WelcomePoster : Poster
{
    /// <summary>The cards from back to front.</summary>
    static readonly (int Place, string Name, int Rating)[] Hand =
        [(-2, "Ash", 2), (2, "Wren", 1), (-1, "Juno", 4), (1, "Kite", 5), (0, "Sol", 3)];

    protected override SKColor Mood => Palette.Sky;

    protected override void Draw(Pen pen)
    {
        pen.Glow(0, 0, 340, Mood.Faded(0.55f));
        pen.Rays(0, 60, 420, Mood.Faded(0.4f), count: 20);
        pen.BothSides(() => pen.Spotlight(290, -170, 30, Palette.Ice));
        foreach (var (place, name, rating) in Hand)
        {
            var color = Theme.Rating(rating);
            string card = Shape.Rect(-58, -82, 116, 164, 12);
            // Place 0 lies at y = -22, places 1 at -14 and places 2 at 10, tilted by 0, 8 and 16
            // degrees, which makes the arc. The transform ends with each pass, so the cards don't
            // inherit one another's tilt.
            using var hand = pen.At(place * 96, -22 + place * place * 8, place == 0 ? 1.16f : 1, degrees: place * 8);
            pen.Fill(card, Palette.Night, blur: 8);
            pen.Fill(card, Ink.Down(color.Darker(0.6f), Theme.Card));
            pen.Stroke(card, Ink.Metal(color), 3);
            pen.Picture(new PortraitSprite(name, rating), 0, -24, 100);
            pen.Stroke("M-28 42H28", Theme.Text, 7);
            // The row is centred for any rating: three stars stand at -18, 0 and 18, and a single
            // one at 0.
            for (int star = 0; star < rating; star++)
                pen.Fill(Shape.Star(star * 18 - (rating - 1) * 9, 63, 8, 3.6f), color);
        }
        pen.Crowd(134, Mood);
    }
}
