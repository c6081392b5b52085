namespace Tarvex.Game;

/// <summary>The enhancement box.</summary>
public sealed record EnhancementBox(BoxPart Part = BoxPart.Whole) : Illustration
{
    protected override void Draw(Pen pen) => pen.Icon(Icon.Package, 0, 0, 90, Theme.Gold);
}
