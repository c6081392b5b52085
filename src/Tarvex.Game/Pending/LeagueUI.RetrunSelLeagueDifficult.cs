/*
 * Reports a league difficulty of 1, whatever league is selected.
 */
namespace Tarvex.Game;

public sealed partial class LeagueUI
{
    public float RetrunSelLeagueDifficult() => 1;
}
