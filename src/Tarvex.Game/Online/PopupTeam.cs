namespace Tarvex.Game;

/// <summary>The popup that shows another team.</summary>
public sealed partial class PopupTeam : SceneView<PopupTeam>
{
}
