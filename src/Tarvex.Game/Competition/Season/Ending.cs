namespace Tarvex.Game;

/// <summary>The season-end screen.</summary>
public sealed partial class Ending : SceneView<Ending>
{
}
