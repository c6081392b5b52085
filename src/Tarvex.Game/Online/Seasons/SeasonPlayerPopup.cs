/*
 * Opens a popup with one fixed prize card, which is looked up by its ID, and the condition text,
 * both filled in at each opening.
 */
namespace Tarvex.Game;

/// <summary>Shows the card that the best managers of a season receive.</summary>
public sealed class SeasonPlayerPopup : SceneView<SeasonPlayerPopup>
{
    const int PrizeCardID = 30002;

    public readonly PopupUI popup;

    readonly RevealCard card = new(large: true);
    readonly Label condition = Kit.Heading().Centered().Wrapped();

    /// <summary>
    /// The close button reads popup only when pressed, by which time the constructor has assigned
    /// it.
    /// </summary>
    public SeasonPlayerPopup() => Add(popup = new PopupUI(Kit.Dialog(
        Kit.Header(LadderWords.SeasonPlayers, () => popup!.BtnPopupOff()), card, condition)));

    public void BtnOpen()
    {
        DataManager.instance.PlayerInput(PrizeCardID, out var prize);
        popup.BtnPopupOn();
        card.Addplayer(prize);
        condition.Text = Script.Line(Script.SeasonPlayerPreview);
    }
}
