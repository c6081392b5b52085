/*
 * Leaves the ID unread and returns no result to its caller.
 */
namespace Tarvex.Game;

public sealed partial class ShopData
{
    public void EventListSpilt(string _ID) { }
}
