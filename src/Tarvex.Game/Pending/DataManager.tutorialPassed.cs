/*
 * Keeps the tutorialPassed flag, which is false until something sets it.
 */
namespace Tarvex.Game;

public sealed partial class DataManager
{
    public bool tutorialPassed;
}
