/*
 * Keeps the plusVspoint number, which is 0 until something sets it.
 */
namespace Tarvex.Game;

public sealed partial class Ingame
{
    public int plusVspoint;
}
