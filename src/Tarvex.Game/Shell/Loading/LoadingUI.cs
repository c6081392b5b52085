namespace Tarvex.Game;

/// <summary>The loading screen and its save chooser.</summary>
public sealed partial class LoadingUI : SceneView<LoadingUI>
{
}
