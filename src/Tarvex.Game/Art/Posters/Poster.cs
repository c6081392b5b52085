namespace Tarvex.Game;

/// <summary>
/// A wide picture with round corners. Its sky fills a box of any shape, and its subject is fitted into the middle.
/// </summary>
public abstract record Poster : Illustration
{
    protected override SKSize DesignSize => new(600, 300);

    /// <summary>The colour of the light in the scene.</summary>
    protected abstract SKColor Mood { get; }

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var pen = new Pen(canvas);
        string frame = Shape.Rect(0, 0, size.Width, size.Height, Theme.Corner);
        using var inside = pen.Inside(frame);
        pen.Fill(Shape.Rect(0, 0, size.Width, size.Height), Ink.Down(Theme.GroundGlow.Mixed(Mood, 0.08f), Theme.Sunken));
        base.Paint(canvas, size);
        pen.Stroke(frame, Palette.White.Faded(0.1f), 2);
    }
}
