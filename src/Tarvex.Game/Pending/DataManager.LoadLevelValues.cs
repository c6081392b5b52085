/*
 * Accepts level values and a player by reference, leaving both untouched.
 */
namespace Tarvex.Game;

public sealed partial class DataManager
{
    public void LoadLevelValues(string levelValues, ref Player _player) { }
}
