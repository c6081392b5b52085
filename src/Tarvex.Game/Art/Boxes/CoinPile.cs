namespace Tarvex.Game;

/// <summary>Gold.</summary>
public sealed record CoinPile : Illustration
{
    protected override void Draw(Pen pen) => pen.Icon(Icon.Coins, 0, 0, 90, Theme.Gold);
}
