namespace Tarvex.Game;

/// <summary>The hub's practice panel.</summary>
public sealed partial class PracticeMatchUI : SceneView<PracticeMatchUI>
{
}
