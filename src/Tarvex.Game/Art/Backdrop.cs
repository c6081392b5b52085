namespace Tarvex.Game;

/// <summary>The dark ground, lit from above, that lies behind every screen.</summary>
public sealed record Backdrop : Sprite
{
    public override bool IsOpaque => true;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var glow = SKShader.CreateRadialGradient(new SKPoint(size.Width / 2, -size.Width / 6), size.Width,
            [Theme.GroundGlow, Theme.Ground], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = glow, IsDither = true };
        canvas.DrawPaint(paint);
    }
}
