namespace Tarvex.Game;

/// <summary>The mail window.</summary>
public sealed partial class InGameMailDataUI : SceneView<InGameMailDataUI>
{
}
