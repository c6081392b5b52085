namespace Tarvex.Game;

/// <summary>A picture drawn at a fixed design size around its middle, and scaled to fit whatever box shows it.</summary>
public abstract record Illustration : Sprite
{
    protected virtual SKSize DesignSize => new(100, 100);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var pen = new Pen(canvas);
        using (pen.At(size.Width / 2, size.Height / 2, Math.Min(size.Width / DesignSize.Width, size.Height / DesignSize.Height)))
            Draw(pen);
    }

    protected abstract void Draw(Pen pen);
}
