namespace Tarvex.Game;

/// <summary>The friends window.</summary>
public sealed partial class FriendUI : SceneView<FriendUI>
{
}
