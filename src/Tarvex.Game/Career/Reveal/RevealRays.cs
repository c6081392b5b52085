namespace Tarvex.Game;

/// <summary>The whole screen behind a revealed card: beams and glitter in the colour of its rating.</summary>
public sealed record RevealRays(SKColor Color) : Sprite
{
    public override bool IsOpaque => true;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var pen = new Pen(canvas);
        float x = size.Width / 2, y = size.Height / 2 - BoxStage.Lift;
        canvas.DrawColor(Palette.Night);
        pen.Rays(x, y, size.Height * 0.9f, Color.Faded(0.4f), count: 14);
        pen.Glow(x, y, size.Width * 0.85f, Color.Faded(0.55f));

        // The glitter keeps clear of the words above and below.
        pen.Scatter(new SKRect(0, y - 350, size.Width, y + 290), count: 34, rng => pen.Sparkle(0, 0, rng.Range(6f, 18f), Color));
    }
}
