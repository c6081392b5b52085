/*
 * Draws one moment of the burst from a rating and a progress of 0 to 1. Show stores both and asks
 * for a redraw, and Draw works out ring, sparks and flash afresh, so no spark keeps state between
 * frames.
 */
namespace Tarvex.Game;

/// <summary>The flash, shock wave and sparks of a bursting box. Better cards throw more sparks.</summary>
public sealed class BurstEffect : Node
{
    const int FewestSparks = 24, SparksPerRating = 14;
    const float Reach = 720, FlashShare = 0.3f;

    int rating;
    float progress;

    public void Show(int rating, float progress)
    {
        (this.rating, this.progress) = (rating, progress);
        Invalidate();
    }

    protected override void Draw(Painter painter)
    {
        var canvas = painter.Canvas;
        var color = Theme.Rating(rating);
        var centre = new SKPoint(Size.Width / 2, Size.Height / 2 - Spotlight.Lift);
        float spread = Tween.EaseOut(progress) * Reach, life = 1 - progress;

        canvas.DrawCircle(centre, spread, painter.Stroke(color.Lighter(0.5f).Faded(life * life), 18 * life));

        // The same seed in every frame keeps each spark on its course.
        var rng = new Rng((ulong)rating);
        // Rating 3 gives 24 + 14 * 3 = 66 sparks. Each takes its random numbers in a fixed order,
        // which must not depend on progress, or the sparks would jump.
        for (int i = 0; i < FewestSparks + SparksPerRating * rating; i++)
        {
            float angle = rng.Range(0f, 360f), distance = spread * rng.Range(0.25f, 1f);
            var ink = painter.Stroke(color.Lighter(rng.Range(0f, 0.8f)).Faded(Math.Min(1, 2 * life)), rng.Range(3f, 9f));
            // The tail starts at 70% of the distance and closes on the head as life runs out.
            canvas.DrawLine(Along(angle, distance * (1 - 0.3f * life)), Along(angle, distance), ink);
        }

        // The flash fades from 0.55 to nothing over the first 0.3 of the burst.
        if (progress < FlashShare)
            canvas.DrawRect(SKRect.Create(Size), painter.Fill(color.Lighter(0.6f).Faded(0.55f * (1 - progress / FlashShare))));

        SKPoint Along(float angle, float distance) => Shape.Around(centre.X, centre.Y, distance, angle);
    }
}
