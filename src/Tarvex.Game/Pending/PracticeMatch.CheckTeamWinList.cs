/*
 * Takes a category ID, reads nothing from it and returns at once.
 */
namespace Tarvex.Game;

public sealed partial class PracticeMatch
{
    public void CheckTeamWinList(string activeCategoryID) { }
}
