using Tarvex.Backend;

namespace Tarvex.Game;

/// <summary>The hub's shop panel: the catalogue, the ad rewards, the running event and the browser of all cards.</summary>
public sealed partial class ShopUI : SceneView<ShopUI>
{
    /// <summary>The kind of a row and its badge. A special row renames the team.</summary>
    public enum SlotType { recommend, sale, package, pack, special }

    /// <summary>A package draws five cards and a pack one.</summary>
    public enum IconType { package, pack }

    /// <summary>The scale and opacity of a tab that is off.</summary>
    const float RestingTab = 0.7f;

    /// <summary>What a new team name costs, whichever row offers it.</summary>
    public static int RenamePrice => ShopData.instance.shopItemsList.Find(item => item.type == SlotType.special)?.price ?? 0;

    static DataManager Data => DataManager.instance;

    public void ShowShopUI()
    {
        ShowCurrentAdForm();
        boxesTab.IsOn = true;
        Array.ForEach(shopTypeToggles.obj, ToggleShopType);
        AdstackCheck();
        ShowScroll();
        ShowEvent(TimeServer.instance.eventOn);
        if (eventObj.Active && FBData.instance.limitItems is [var latest, ..])
            UpdateEventTime(latest.intervalTime);
    }

    public void ShowScroll() => scrollRect.Refill(ShopData.instance.shopItemsList.Count);

    public void ToggleShopType(Toggle toggle)
    {
        toggle.Scale = toggle.Alpha = toggle.IsOn ? 1 : RestingTab;

        // Only the plate shrinks: the caption keeps the size that it has on every other tab bar.
        toggle.Caption!.Scale = 1 / toggle.Scale;
    }

    public void UpdateEventTime(TimeSpan _timeSpan) => eventTime.UpdateTimeSpanDataConvertTxt(_timeSpan);

    public void ShowEvent(bool _envent)
    {
        eventObj.Active = _envent;

        // The rows hold copies of the packs, which would go on selling the cards of an event that is over.
        scrollRect.RefreshCells();
    }

    public void BtnShowEventNotice() => NoticeUI.instance.ShowNoticeObj(NoticeUI.NoticeType.Limit);

    public void PopupChangeTeamName() => ShopPopups.instance.OpenRename();

    public void ChangeTeamName(InputField _input)
    {
        if (!TeamNameRule.IsValid(_input.Text))
            return;

        Click();
        Data.playerTeam.teamName = _input.Text;
        ShopPopups.instance.renamePopup.PopupOff();
        UPUI.instance.MinusGoldUpdate(RenamePrice);
        UPUI.instance.teamNameUpdate();
        FBData.instance.ServerUpdateSave();
        Data.SaveGame();
    }

    protected override void OnShown() => StartRoutine(FollowGold());

    /// <summary>Gold also arrives from tasks and mail while the shop is open, and decides which rows can be bought.</summary>
    Routine FollowGold()
    {
        while (true)
        {
            int shown = Data.Gold;
            yield return Wait.Until(() => Data.Gold != shown);
            scrollRect.RefreshCells();
        }
    }

    void SwitchPage()
    {
        Array.ForEach(shopTypeToggles.obj, ToggleShopType);
        cardBrowser.Active = playersTab.IsOn;
        shopObj.Active = !playersTab.IsOn;
        if (playersTab.IsOn)
            cardBrowser.LoopShowPlayerList();
    }
}
