namespace Tarvex.Game;

/// <summary>A soft round light to put behind something.</summary>
public sealed record Halo(SKColor Color) : Illustration
{
    protected override void Draw(Pen pen) => pen.Glow(0, 0, DesignSize.Width / 2, Color);
}
