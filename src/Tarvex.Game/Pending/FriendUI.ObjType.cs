/*
 * Names the states of the friend screen; None is the default value.
 */
namespace Tarvex.Game;

public sealed partial class FriendUI
{
    public enum ObjType { None, List, Find }
}
