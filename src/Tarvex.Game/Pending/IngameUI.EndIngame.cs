/*
 * Gives IngameUI an EndIngame call that leaves the screen unchanged.
 */
namespace Tarvex.Game;

public sealed partial class IngameUI
{
    public void EndIngame() { }
}
