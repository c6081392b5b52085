/*
 * Keeps the enemyTeam that FBData exposes, created with it and so not null at first.
 */
namespace Tarvex.Game;

public sealed partial class FBData
{
    public MultiTeam enemyTeam = new();
}
