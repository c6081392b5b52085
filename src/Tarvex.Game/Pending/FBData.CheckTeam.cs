/*
 * Accepts a MultiTeam in CheckTeam and leaves it as it was.
 */
namespace Tarvex.Game;

public sealed partial class FBData
{
    public void CheckTeam(MultiTeam team) { }
}
