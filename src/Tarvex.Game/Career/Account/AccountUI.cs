namespace Tarvex.Game;

/// <summary>The hub's account panel.</summary>
public sealed partial class AccountUI : SceneView<AccountUI>
{
}
