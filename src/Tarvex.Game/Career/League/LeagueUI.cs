namespace Tarvex.Game;

/// <summary>The hub's league panel.</summary>
public sealed partial class LeagueUI : SceneView<LeagueUI>
{
}
