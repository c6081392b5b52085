/*
 * Moves the online page through the turn of a season, first telling MultiPlay what the user has
 * done and then showing the next view. The notice leads to AcceptSeason, and the reward screen to
 * ClosePastSeason; both end in ShowMulti.
 */
namespace Tarvex.Game;

// The notice of a new season, and the rewards of the old one.
public sealed partial class MultiPlayUI
{
    public int RetrunSeasonIndex() => MultiPlay.instance.PastSeasonRow;

    public void ShowSeasonSwapObj()
    {
        ShowOnly(seasonObj);
        seasonObj.ShowNotice(MultiPlay.instance.CheckedSeason);
    }

    public void BtnSeasonOk() => StartRoutine(CoSeasonOk());

    public Routine CoSeasonOk()
    {
        PlaySound(EffectAudio.EffctList.BoxOk);
        FBAnlalytics.instance.SwapSeasonBtn();
        // The new season is accepted and saved before the fade is awaited, so ShowMulti finds
        // swapSeason already cleared.
        MultiPlay.instance.AcceptSeason();
        yield return Wait.For(seasonObj.notice.Fade.CoFadeOutBtnXObj());
        ShowMulti();
    }

    public void ShowSeasonRewardObj()
    {
        ShowOnly(seasonObj);
        seasonObj.ShowRewards(MultiPlay.instance.rewardSeasonData);
        // The screen can be left only when every reward is marked. Each season claim comes back
        // through this method, so the last one enables the button.
        seasonObj.finishBtn.Interactable = MultiPlay.instance.PastSeasonIsCollected;
        RefillScrollSeason();
    }

    public void RefillScrollSeason() => seasonObj.claims.Refill(MultiPlay.instance.RewardsOfPastSeason.Count);

    public void BtnRewardAdvanced()
    {
        PlaySound(EffectAudio.EffctList.BoxOk);
        FBAnlalytics.instance.SwapSeasonReward();
        MultiPlay.instance.ClosePastSeason();
        Data.SaveGame();
        ShowMulti();
    }

    public void BtnSeasonPlayerObj() => SeasonPlayerPopup.instance.BtnOpen();
}
