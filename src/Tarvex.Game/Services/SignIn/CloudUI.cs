namespace Tarvex.Game;

/// <summary>The banner that shows a cloud save.</summary>
public sealed partial class CloudUI : SceneView<CloudUI>
{
}
