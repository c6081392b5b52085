namespace Tarvex.Game;

/// <summary>The hub's online panel.</summary>
public sealed partial class MultiPlayUI : SceneView<MultiPlayUI>
{
}
