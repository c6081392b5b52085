namespace Tarvex.Game;

/// <summary>A tier's badge.</summary>
public sealed record TierBadge(int Tier) : Illustration
{
    protected override void Draw(Pen pen) => pen.Icon(Icon.Trophy, 0, 0, 90, Theme.Gold);
}
