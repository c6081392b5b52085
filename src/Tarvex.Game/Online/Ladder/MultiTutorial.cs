using Tarvex.Backend;

namespace Tarvex.Game;

/// <summary>The online page's guide: how the ladder works, and what a season pays.</summary>
public sealed class MultiTutorial : SceneView<MultiTutorial>
{
    const float TableHeight = 760, TableRowHeight = 124;

    public readonly PopupUI popup;
    public readonly Button closeBtn;
    public readonly RecyclingList<SeasonRewrdInfoSlot> scroll =
        Kit.List(() => new SeasonRewrdInfoSlot(), LadderWords.NoRewards, TableRowHeight);

    readonly Label winRule = Rule(), lossRule = Rule(), leaveRule = Rule();

    public MultiTutorial()
    {
        closeBtn = Kit.CloseButton(() => popup!.BtnPopupOff());
        Add(popup = new PopupUI(Kit.Dialog(
            Row(gap: Theme.Gap, Kit.Title(LadderWords.Guide).Grow(), closeBtn),
            Column(gap: Theme.Gap,
                Line(Icon.UsersThree, Theme.Ours, Rule(LadderWords.OpponentRule)),
                Line(Icon.TrendUpBold, Theme.Gain, winRule),
                Line(Icon.TrendDown, Theme.Loss, lossRule),
                Line(Icon.SignOut, Theme.Action, leaveRule)),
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
        winRule.Text = LadderWords.WinRule.With(RankValue.PointsPerTier);
        lossRule.Text = LadderWords.LossRule.With(Tuning.Online.DemotionDeficit);
        leaveRule.Text = LadderWords.LeaveRule.With(FBData.instance.disPenaltyVspoint);
        scroll.Refill(MultiPlay.instance.seasonRewards.Count);
        AdvanceLesson();
    }

    static Label Rule(Wording wording = default) => Kit.Body(wording).Wrapped().Grow();

    static Node Line(Icon icon, SKColor color, Label rule) => Row(gap: Theme.Gap, Kit.Icon(icon, 32, color), rule);
}
