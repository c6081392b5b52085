/*
 * Runs an empty body, so a call leaves the match state as it was.
 */
namespace Tarvex.Game;

public sealed partial class MultiPlay
{
    public void CrushDisGame() { }
}
