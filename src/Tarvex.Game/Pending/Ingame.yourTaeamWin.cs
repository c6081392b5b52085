/*
 * Keeps the yourTaeamWin flag, which is false until something sets it.
 */
namespace Tarvex.Game;

public sealed partial class Ingame
{
    public bool yourTaeamWin;
}
