namespace Tarvex.Game;

/// <summary>The hub's squad panel.</summary>
public sealed partial class SquadUI : SceneView<SquadUI>
{
}
