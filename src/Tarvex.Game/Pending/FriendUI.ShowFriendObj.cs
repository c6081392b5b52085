/*
 * Gives FriendUI a ShowFriendObj call that leaves the screen unchanged.
 */
namespace Tarvex.Game;

public sealed partial class FriendUI
{
    public void ShowFriendObj() { }
}
