namespace Tarvex.Game;

/// <summary>The popup that shows one card, such as a reward that is on offer.</summary>
public sealed class PopupPlayer : SceneView<PopupPlayer>
{
    public readonly PopupUI popupObj;

    readonly RevealCard card = new(large: true);

    public PopupPlayer() => Add(popupObj = new PopupUI(Kit.Scrim(
        Column(gap: 60, card, Kit.Button(Words.Close, Close).Width(240)).At(Anchor.Band))));

    public void ShowPopupPlayerUI(Player player)
    {
        popupObj.BtnPopupOn();
        card.Addplayer(player);
    }

    void Close() => popupObj.BtnPopupOff();
}
