/*
 * Gives Account an ActiveDayQuest call that returns without changing anything.
 */
namespace Tarvex.Game;

public sealed partial class Account
{
    public void ActiveDayQuest() { }
}
