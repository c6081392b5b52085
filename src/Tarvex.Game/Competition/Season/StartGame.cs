namespace Tarvex.Game;

/// <summary>The screen on which a new career's team is named.</summary>
public sealed partial class StartGame : SceneView<StartGame>
{
}
