/*
 * Gives GoogleLogin a FirstLoadData call that returns without loading anything.
 */
namespace Tarvex.Game;

public sealed partial class GoogleLogin
{
    public void FirstLoadData() { }
}
