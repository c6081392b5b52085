/*
 * Takes an ID and a switch, and records neither of them.
 */
namespace Tarvex.Game;

public sealed partial class ShopData
{
    public void EventList(string _ID, bool _onOff) { }
}
