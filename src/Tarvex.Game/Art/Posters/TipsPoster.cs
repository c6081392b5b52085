namespace Tarvex.Game;

/// <summary>A poster.</summary>
public sealed record TipsPoster : Illustration
{
    protected override void Draw(Pen pen) => pen.Icon(Icon.Trophy, 0, 0, 90, Theme.Gold);
}
