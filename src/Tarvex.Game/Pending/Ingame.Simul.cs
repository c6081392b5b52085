/*
 * Accepts two teams in Simul and returns without playing a match.
 */
namespace Tarvex.Game;

public sealed partial class Ingame
{
    public void Simul(Team first, Team second) { }
}
