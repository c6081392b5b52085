namespace Tarvex.Game;

/// <summary>A box of cards.</summary>
public sealed record BoxSprite(int Rating, BoxPart Part = BoxPart.Whole) : Illustration
{
    protected override void Draw(Pen pen) => pen.Icon(Icon.Package, 0, 0, 90, Theme.Gold);
}
