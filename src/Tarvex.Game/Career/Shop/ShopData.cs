namespace Tarvex.Game;

/// <summary>The shop's catalogue and card pools.</summary>
public sealed partial class ShopData : SceneService<ShopData>
{
}
