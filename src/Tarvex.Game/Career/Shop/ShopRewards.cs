namespace Tarvex.Game;

/// <summary>The state of the ad bonus.</summary>
public sealed partial class ShopRewards : SceneService<ShopRewards>
{
}
