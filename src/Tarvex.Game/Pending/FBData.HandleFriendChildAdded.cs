/*
 * Accepts the snapshot of an added friend and does nothing with it.
 */
namespace Tarvex.Game;

public sealed partial class FBData
{
    public void HandleFriendChildAdded(Backend.DbSnapshot child) { }
}
