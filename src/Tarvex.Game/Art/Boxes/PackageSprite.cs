namespace Tarvex.Game;

/// <summary>A pile of boxes.</summary>
public sealed record PackageSprite(int Rating) : Illustration
{
    protected override void Draw(Pen pen) => pen.Icon(Icon.Package, 0, 0, 90, Theme.Gold);
}
