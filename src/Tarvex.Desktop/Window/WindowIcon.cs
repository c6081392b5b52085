namespace Tarvex.Desktop;

/// <summary>The picture in the task bar.</summary>
sealed record WindowIcon : Sprite
{
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.Clear(Theme.Ground);
    }
}
