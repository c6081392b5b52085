/*
 * Gives FBLinkShare a LinkEventOn call that has no effect.
 */
namespace Tarvex.Game;

public sealed partial class FBLinkShare
{
    public void LinkEventOn() { }
}
