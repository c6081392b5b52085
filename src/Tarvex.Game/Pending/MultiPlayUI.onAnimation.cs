/*
 * Exposes a writable flag that is false until some code sets it.
 */
namespace Tarvex.Game;

public sealed partial class MultiPlayUI
{
    public bool onAnimation;
}
