/*
 * Returns a routine that ends at its first step, without waiting.
 */
namespace Tarvex.Game;

public sealed partial class FBData
{
    public Routine FriendRequest(Friend friend) { yield break; }
}
