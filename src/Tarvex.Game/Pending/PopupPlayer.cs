/*
 * Derives a scene view from its own type; its one method leaves the player untouched.
 */
namespace Tarvex.Game;

public sealed class PopupPlayer : SceneView<PopupPlayer>
{
    public void ShowPopupPlayerUI(Player player) { }
}
