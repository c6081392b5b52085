/*
 * Returns at once, without reading a clock or changing the stored time.
 */
namespace Tarvex.Game;

public sealed partial class TimeServer
{
    public void CheckSeverTime() { }
}
