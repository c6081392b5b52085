namespace Tarvex.Game;

// The popups of the match items and of automatic play, which lie over every screen.
public sealed partial class LeagueUI
{
    public PopupUI popupMatchItemObj => MatchItemPopup.instance.popup;
    public PopupUI popupAutoObj => AutoPlayPopup.instance.popup;

    public void ShowPreviewItemScroll() => ShowActiveItems(previewItems);

    public void ShowPopupMatchItemScroll() => ShowActiveItems(MatchItemPopup.instance.activeItems);

    public void ShowPopupMatchItemUI()
    {
        MatchItemPopup.instance.catalogue.Refill(Data.matchItems.Count);
        ShowPopupMatchItemScroll();
        AdvanceTutorial();
    }

    /// <summary>Works out anew what each row of a type allows, after its active item was taken back.</summary>
    public void ActiveteMatchItemType(MatchItem.Type type)
    {
        foreach (var row in RowsOf(type))
            row.AddMatchItem(row._matchItem);
    }

    /// <summary>Locks the other rows of a type, of which only one can be active.</summary>
    public void DeActiveteMatchItemType(MatchItem.Type type)
    {
        foreach (var row in RowsOf(type).Where(row => !row.useToggle.IsOn))
            row.useToggle.Interactable = false;
    }

    public void PopupAutoUI()
    {
        if (!popupAutoObj.IsOpen)
            popupAutoObj.PopupOn();
    }

    public void EndPopupAutoUI() => popupAutoObj.PopupOff();

    public void BtnStopAuto() =>
        PopupMassage.instance.ShowPopupMain(Script.Line(Script.StopAutoPlay), BtnStopAutoYes, BtnStopAutoNo);

    /// <summary>The remaining matches are lost. Renewal ends too, or the item would start when another runs out.</summary>
    public void BtnStopAutoYes()
    {
        PopupMassage.instance.BtnPopupMainOff();
        popupAutoObj.BtnPopupObjOff();
        Data.StopMatchItem(MatchItem.Type.Auto);
        ShowPreviewItemScroll();
    }

    public void BtnStopAutoNo() => PopupMassage.instance.BtnPopupMainOff();

    static IEnumerable<MatchItem_Slot> RowsOf(MatchItem.Type type) =>
        MatchItemPopup.instance.catalogue.Cells.Where(row => row._matchItem.type == type);

    static void ShowActiveItems(RecyclingList<ActiveItem> strip) => strip.Refill(Data.activeMatchItems.Count);
}
