/*
 * Takes a saved date and returns without comparing it to any clock.
 */
namespace Tarvex.Game;

public sealed partial class TimeServer
{
    public void CheckDayQuest(DateTime _saveDateTime) { }
}
