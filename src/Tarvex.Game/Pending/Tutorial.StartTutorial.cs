/*
 * Produces a routine with no steps; running it starts no other routine.
 */
namespace Tarvex.Game;

public sealed partial class Tutorial
{
    public Routine StartTutorial() { yield break; }
}
