namespace Tarvex.Game;

/// <summary>The user's friends and friend requests.</summary>
public sealed partial class FriendData : SceneService<FriendData>
{
}
