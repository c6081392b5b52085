/*
 * Ends its routine without yielding, so a caller gets no step to wait for.
 */
namespace Tarvex.Game;

public sealed partial class Tutorial
{
    public Routine CoNextEvent()
    {
        yield break;
    }
}
