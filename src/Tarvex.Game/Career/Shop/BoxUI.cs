namespace Tarvex.Game;

/// <summary>The reveal of drawn cards.</summary>
public sealed partial class BoxUI : SceneView<BoxUI>
{
}
