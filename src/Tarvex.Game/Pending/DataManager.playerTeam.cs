/*
 * Keeps the playerTeam that other code shares through DataManager, never initially null.
 */
namespace Tarvex.Game;

public sealed partial class DataManager
{
    public Team playerTeam = new();
}
