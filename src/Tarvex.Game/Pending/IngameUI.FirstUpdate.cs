/*
 * Accepts the two teams of a match and leaves the screen unchanged.
 */
namespace Tarvex.Game;

public sealed partial class IngameUI
{
    public void FirstUpdate(Team first, Team second)
    {
    }
}
