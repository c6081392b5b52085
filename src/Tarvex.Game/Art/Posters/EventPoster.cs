/*
 * Composes the picture from ready-made sprites over Arena's stage. Later calls cover earlier ones,
 * so the large box comes after the two smaller ones that it overlaps.
 */
namespace Tarvex.Game;

/// <summary>The notice of an event: boxes and gold in a shower of confetti.</summary>
public sealed record EventPoster : Poster
{
    protected override SKColor Mood => Palette.Pink;

    protected override void Draw(Pen pen)
    {
        pen.Glow(0, 0, 360, Palette.Orchid.Faded(0.55f));
        pen.Rays(0, 0, 420, Mood.Faded(0.7f), count: 18);
        pen.Confetti(70);
        pen.Stage(100, Mood);
        pen.Picture(new CoinPile(), -235, 76, 100);
        pen.Picture(new CoinPile(), 238, 76, 100);
        pen.Picture(new BoxSprite(Rating: 4), -142, 58, 140);
        pen.Picture(new BoxSprite(Rating: 3), 142, 58, 140);
        pen.Picture(new BoxSprite(Rating: 6), 0, 12, 250);
        foreach (var coin in Shape.Points("-160,-70 -232,-26 168,-82 236,-36"))
        {
            // The x position doubles as the angle, which turns each coin differently without a
            // second list.
            using (pen.At(coin.X, coin.Y, scale: 0.85f, degrees: coin.X))
                CoinPile.DrawCoin(pen);
        }
    }
}
