namespace Tarvex.Game;

/// <summary>Stands for a path that names no picture. It draws nothing, and the screen tests look out for it.</summary>
public sealed record MissingSprite(string Path) : Sprite
{
    public override void Paint(SKCanvas canvas, SKSize size)
    {
    }
}
