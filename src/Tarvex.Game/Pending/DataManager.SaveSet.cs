/*
 * Gives DataManager a SaveSet call that writes nothing.
 */
namespace Tarvex.Game;

public sealed partial class DataManager
{
    public void SaveSet() { }
}
