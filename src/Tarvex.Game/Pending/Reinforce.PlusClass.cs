/*
 * Receives the player by reference but neither changes nor replaces it.
 */
namespace Tarvex.Game;

public sealed partial class Reinforce
{
    public void PlusClass(ref Player _player) { }
}
