/*
 * Discards the time span it is given, a zero or negative one included.
 */
namespace Tarvex.Game;

public sealed partial class ShopUI
{
    public void UpdateEventTime(TimeSpan _timeSpan) { }
}
