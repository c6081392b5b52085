/*
 * Keeps the public multiplay flag, which starts as false.
 */
namespace Tarvex.Game;

public sealed partial class FBData
{
    public bool multiplay;
}
