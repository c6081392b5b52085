/*
 * Yields no step, so the routine is over as soon as it runs.
 */
namespace Tarvex.Game;

public sealed partial class MultiPlayUI
{
    public Routine CoCrushLoadImage() { yield break; }
}
