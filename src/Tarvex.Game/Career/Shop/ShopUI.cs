namespace Tarvex.Game;

/// <summary>The hub's shop panel.</summary>
public sealed partial class ShopUI : SceneView<ShopUI>
{
}
