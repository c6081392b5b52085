/*
 * Completes at once, leaving the squad view's state unchanged.
 */
namespace Tarvex.Game;

public sealed partial class SquadUI
{
    public void ShowSquad() { }
}
