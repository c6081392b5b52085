/*
 * Reports None as the friend screen's state, whatever is on show.
 */
namespace Tarvex.Game;

public sealed partial class FriendUI
{
    public ObjType ReturnUIType() => ObjType.None;
}
