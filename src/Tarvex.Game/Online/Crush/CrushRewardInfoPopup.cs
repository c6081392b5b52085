/*
 * Lists the rows of MultiPlay's crushRewrdInfoList in a popup. BtnOpen turns the popup on, refills
 * the list and scrolls to the index that MultiPlay gives for the user's tier.
 */
namespace Tarvex.Game;

/// <summary>The table of what a crush bracket pays, opened at the user's tier.</summary>
public sealed class CrushRewardInfoPopup : SceneView<CrushRewardInfoPopup>
{
    const float TableHeight = 880, TableRowHeight = 88, ScrollSpeed = 4000;

    public readonly PopupUI popup;
    public readonly RecyclingList<CrushRewardInfoSlot> loopVertical =
        Kit.List(() => new CrushRewardInfoSlot(), CrushWords.NoRewards, TableRowHeight);

    /// <summary>
    /// The lambda reads popup only when pressed, by which time the assignment around it is done.
    /// </summary>
    public CrushRewardInfoPopup() => Add(popup = new PopupUI(Kit.Dialog(
        Kit.Header(CrushWords.RewardTable, () => popup!.BtnPopupOff()),
        loopVertical.Height(TableHeight))));

    public void BtnOpen()
    {
        popup.BtnPopupOn();
        ShowCrushRewardsInfo();
    }

    public void ShowCrushRewardsInfo()
    {
        // The rows must be counted in before the list can scroll to one of them.
        loopVertical.Refill(MultiPlay.instance.crushRewrdInfoList.Count);
        loopVertical.ScrollToCell(MultiPlay.instance.RetrunCrushRateListIndex(), ScrollSpeed);
    }
}
