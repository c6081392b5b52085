/*
 * Lays out the catalogue of match items above a strip of the active ones; the cells of both read
 * DataManager by index, and the catalogue's rows carry out the switching themselves.
 */
namespace Tarvex.Game;

/// <summary>The window in which match items are switched on. <see cref="LeagueUI"/> fills it.</summary>
public sealed class MatchItemPopup : SceneView<MatchItemPopup>
{
    /// <summary>
    /// The list's height is four rows with the three gaps between them: 4 * (140 + 8) - 8 = 584.
    /// </summary>
    const int RowsInView = 4;
    const float RowGap = 8;

    public readonly PopupUI popup;
    public readonly Button closeButton;
    public readonly RecyclingList<ActiveItem> activeItems = ActiveItem.Strip();

    public readonly RecyclingList<MatchItem_Slot> catalogue =
        Kit.List(() => new MatchItem_Slot(), LeagueWords.NoActiveItems, MatchItem_Slot.RowHeight, RowGap);

    public MatchItemPopup() => Add(popup = new PopupUI(Kit.Dialog(
        Kit.Header(LeagueWords.MatchItems, closeButton = Kit.CloseButton(Close)),
        Kit.Caption(LeagueWords.MatchItemsHint).Wrapped(),
        catalogue.Height(RowsInView * (MatchItem_Slot.RowHeight + RowGap) - RowGap),
        Row(gap: Theme.Margin, Kit.Strong(LeagueWords.Active), activeItems.Grow()))));

    void Close() => popup.BtnTutorialPopupObjOff();
}
