/*
 * Explains the ladder's rules and lists the season's prizes in one dialog. The constructor lays
 * out four rules, three of them with labels still empty. BtnOpen raises the popup and ShowTutorial
 * then writes the current numbers into those labels and sizes the prize list from MultiPlay's
 * season rewards.
 */
using Tarvex.Backend;

namespace Tarvex.Game;

/// <summary>The online page's guide: how the ladder works, and what a season pays.</summary>
public sealed class MultiTutorial : SceneView<MultiTutorial>
{
    /// <summary>Low enough that a coach's window fits beneath the dialog.</summary>
    const float TableHeight = 560, TableRowHeight = 124;

    public readonly PopupUI popup;
    public readonly Button closeBtn;
    public readonly RecyclingList<SeasonRewrdInfoSlot> scroll =
        Kit.List(() => new SeasonRewrdInfoSlot(), LadderWords.NoRewards, TableRowHeight);

    readonly Label winRule = Kit.Body(), lossRule = Kit.Body(), leaveRule = Kit.Body();

    public MultiTutorial()
    {
        // The button is built before the popup that it closes. The lambda reads the field when
        // pressed, by which time the constructor has set it.
        closeBtn = Kit.CloseButton(() => popup!.BtnPopupOff());
        Add(popup = new PopupUI(Kit.Dialog(
            Kit.Header(LadderWords.Guide, closeBtn),
            Column(gap: Theme.Gap,
                Kit.Bullet(Icon.UsersThree, Theme.Ours, Kit.Body(LadderWords.OpponentRule)),
                Kit.Bullet(Icon.TrendUpBold, Theme.Gain, winRule),
                Kit.Bullet(Icon.TrendDown, Theme.Loss, lossRule),
                Kit.Bullet(Icon.SignOut, Theme.Action, leaveRule)),
            Kit.Heading(LadderWords.SeasonPrizes),
            scroll.Height(TableHeight))));
    }

    public void BtnOpen()
    {
        popup.BtnPopupOn();
        ShowTutorial();
    }

    public void ShowTutorial()
    {
        // The numbers come from the values that LadderStanding.Win and Lose use for promotion and
        // demotion, so the guide follows when these are tuned. The leaving penalty is read from
        // FBData at each showing.
        winRule.Text = LadderWords.WinRule.With(RankValue.PointsPerTier);
        lossRule.Text = LadderWords.LossRule.With(Tuning.Online.DemotionDeficit);
        leaveRule.Text = LadderWords.LeaveRule.With(FBData.instance.disPenaltyVspoint);
        scroll.Refill(MultiPlay.instance.seasonRewards.Count);
        AdvanceLesson();
    }
}
