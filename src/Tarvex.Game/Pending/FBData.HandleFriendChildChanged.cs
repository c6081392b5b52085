/*
 * Accepts the snapshot of a changed friend and does nothing with it.
 */
namespace Tarvex.Game;

public sealed partial class FBData
{
    public void HandleFriendChildChanged(Backend.DbSnapshot child) { }
}
