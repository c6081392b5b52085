namespace Tarvex.Game;

/// <summary>The match screen.</summary>
public sealed partial class IngameUI : SceneView<IngameUI>, IMatchPresenter
{
}
