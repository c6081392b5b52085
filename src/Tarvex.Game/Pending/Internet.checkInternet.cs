/*
 * Keeps the checkInternet flag, which is false until something sets it.
 */
namespace Tarvex.Game;

public sealed partial class Internet
{
    public bool checkInternet;
}
