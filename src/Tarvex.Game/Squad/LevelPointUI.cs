namespace Tarvex.Game;

/// <summary>The dialog in which level points are spent.</summary>
public sealed partial class LevelPointUI : SceneView<LevelPointUI>
{
}
