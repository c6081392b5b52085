/*
 * Shows one entry of the match items and carries the player's switching back to the data.
 * AddMatchItem fills the row; UseToggle and AutoToggle change the data by the item's ID, then
 * ShowChange draws the row and both strips of active items again from that data. Switching use
 * also makes LeagueUI lock or free the other rows of the type.
 */
namespace Tarvex.Game;

/// <summary>One entry of the match item catalogue, with the switches that use and renew it.</summary>
public sealed class MatchItem_Slot : Node, IScrollCell
{
    public const float RowHeight = 140;

    /// <summary>The switches stand apart, so that the frame around one leaves the other's name in sight.</summary>
    const float SwitchGap = 16;

    public readonly Toggle useToggle = Kit.Switch(Kit.Caption(LeagueWords.Use, Theme.Text).Grow()).Height(Theme.SmallControlHeight);
    public readonly Toggle autoToggle = Kit.Switch(Kit.Caption(LeagueWords.Renew, Theme.Text).Grow()).Height(Theme.SmallControlHeight);
    public readonly ActiveItem icon = new();
    public readonly Label dec = Kit.Strong(), num = Kit.Number();

    /// <summary>A copy of the entry that the row shows.</summary>
    public MatchItem _matchItem = new();

    public MatchItem_Slot() => this.On(Theme.WellSurface).Pad(16, 0).Add(Row(gap: Theme.Margin,
        Column(gap: Theme.Gap,
            dec,
            Row(gap: 8, icon.Width(ActiveItem.ChipWidth), Kit.Small(LeagueWords.Owned).Pad(6, 0, 0, 0), num)).Grow(),
        Column(gap: SwitchGap, useToggle.WhenChanged(UseToggle), autoToggle.WhenChanged(AutoToggle)).Width(184)));

    static DataManager Data => DataManager.instance;

    public void ScrollCellIndex(int idx) => AddMatchItem(Data.matchItems[idx]);

    public void AddMatchItem(MatchItem matchItem)
    {
        // LeagueUI also passes this copy back in to refresh a row, so its ID and type must survive
        // the copying.
        _matchItem = new MatchItem(matchItem);
        icon.AddMatchItem(matchItem);
        dec.Text = matchItem.dec;
        num.Show(matchItem.number);
        num.Color = matchItem.number > 0 ? Theme.Text : Theme.Muted;

        var choices = Data.ChoicesFor(matchItem);
        // Set silently, or merely filling a row would run UseToggle and change the data.
        useToggle.SetWithoutNotify(choices.InUse);
        useToggle.Interactable = choices.CanSwitchUse;
        autoToggle.SetWithoutNotify(choices.Renews);
        autoToggle.Interactable = choices.CanSwitchRenewal;
    }

    public void UseToggle(bool check)
    {
        // The data changes first because ShowChange reads it, and the row is redrawn before the
        // others are locked, since locking skips rows whose switch is on.
        Data.UseMatchItem(_matchItem.ID, check);
        ShowChange();
        if (check)
            LeagueUI.instance.DeActiveteMatchItemType(_matchItem.type);
        else
            LeagueUI.instance.ActiveteMatchItemType(_matchItem.type);

        SaveOrAdvanceTutorial();
    }

    public void AutoToggle(bool check)
    {
        Data.RenewMatchItem(_matchItem.ID, check);
        ShowChange();
        Data.SaveGame();
    }

    void ShowChange()
    {
        Click();
        // Looked up by ID, as the row's copy dates from before the switch.
        AddMatchItem(Data.matchItems.First(entry => entry.ID == _matchItem.ID));
        LeagueUI.instance.ShowPreviewItemScroll();
        LeagueUI.instance.ShowPopupMatchItemScroll();
    }
}
