/*
 * Turns a position into a sprite and a label, both from its enum name: Top loads
 * "Icon/Position/Top" and reads "Top".
 */
namespace Tarvex.Game;

public sealed partial class RetrunIconText
{
    public void RetrunPositionIcon(Player.playerPosition _player, out Sprite? _outicon, out string? _outtxt) =>
        (_outicon, _outtxt) = (Sprites.Load($"Icon/Position/{_player}"), $"{_player}");
}
