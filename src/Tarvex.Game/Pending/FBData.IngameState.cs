/*
 * Accepts the ingame and crush flags without storing or sending them.
 */
namespace Tarvex.Game;

public sealed partial class FBData
{
    public void IngameState(bool ingame, bool crush) { }
}
