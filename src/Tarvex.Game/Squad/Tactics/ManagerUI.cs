namespace Tarvex.Game;

/// <summary>The hub's tactics panel.</summary>
public sealed partial class ManagerUI : SceneView<ManagerUI>
{
}
