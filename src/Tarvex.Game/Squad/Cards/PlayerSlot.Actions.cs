using static Tarvex.Game.Squad;

namespace Tarvex.Game;

// What the user can do with a card on the squad screen.
public sealed partial class PlayerSlot
{
    public void BtnSwapPlayer() { }

    public void BtnLevelPoint() { }

    void ShowActions(Player player)
    {
        button.Active = levelupObj.Active = player.levelPoint > 0;
        details.Alpha = DimmedAlpha;
    }
}
