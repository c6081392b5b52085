namespace Tarvex.Game;

/// <summary>A round light with short beams, to put behind something.</summary>
public sealed record Halo(SKColor Color) : Illustration
{
    protected override void Draw(Pen pen)
    {
        float radius = DesignSize.Width / 2;
        pen.Glow(0, 0, radius, Color);
        pen.Rays(0, 0, radius, Color, count: 14);
    }
}
