/*
 * Supplies the per-screen actions that WaitFade runs, under Scene.Guard, during a switch. Arrive
 * comes first, as the new screen starts to fade in, and Settle comes once it has faded in; on the
 * hub PlayOn may run between them. The kind of match links them: Settle starts a match by
 * Ingame.Kind, and Arrive on the hub reads it to choose a notice and the panel to reopen, then has
 * it cleared.
 */
namespace Tarvex.Game;

public sealed partial class SceneManger
{
    /// <summary>
    /// Added to the logo's own fade time, because WaitFade waits for both in turn.
    /// </summary>
    const float LogoPause = 1;
    const float AutoPlayPause = 0.7f;

    static DataManager Data => DataManager.instance;

    static bool PlaysAutomatically => Data.CheckMatchItem(MatchItem.Type.Auto);

    /// <summary>Offers the ad bonus or asks for a review, if either is due after a match.</summary>
    public static void ShowDueOffer()
    {
        // Rewards win when both are due, so one call opens at most one notice and the review waits
        // for a later call.
        if (ShopRewards.instance.rewardsOn)
            NoticeUI.instance.ShowNotice(NoticeUI.NoticeType.Rewards);
        else if (NoticeUI.instance.reviewOn)
            NoticeUI.instance.ShowNotice(NoticeUI.NoticeType.Review);
    }

    /// <summary>What happens as a screen begins to fade in.</summary>
    static void Arrive(Scenes from, Scenes to)
    {
        switch (to)
        {
            case Scenes.Main:
                // Must stay ahead of ReturnToHub, which clears the match kind that Greet reads.
                Greet(from);
                AudioBGM.instance.PlayBGM(AudioBGM.BGMList.Main);
                ShopRewards.instance.ShowBtnAddUI();
                UPUI.instance.GoldUpdate();
                FriendUI.instance.NotiCheck();
                InGameMailDataUI.instance.NotiCheck();
                ReturnToHub();
                break;
            case Scenes.IngameScene:
                AudioBGM.instance.PlayBGM(AudioBGM.BGMList.Ingame);
                break;
            case Scenes.Ending:
                Ending.instance.ShowEnding();
                break;
        }
    }

    /// <summary>Opens whichever notice is due on coming to the hub.</summary>
    static void Greet(Scenes from)
    {
        var notices = NoticeUI.instance;
        switch (from)
        {
            case Scenes.Tutorial when !Data.tutorialPassed:
                Tutorial.instance.NextEvent();
                break;
            // The condition covers both screens, so coming from loading with the tutorial not yet
            // passed opens nothing here.
            case Scenes.Tutorial or Scenes.Loading when Data.tutorialPassed:
                notices.ShowNotice(NoticeUI.NoticeType.Main);
                if (from == Scenes.Loading)
                    Data.CheckFirstSeasonData();
                Account.instance.CheckIn();
                break;
            // Automatic play skips the offer, since PlayOn is about to move on from the hub by
            // itself.
            case Scenes.IngameScene when Data.tutorialPassed && !PlaysAutomatically:
                if (Ingame.Kind is MatchKind.Season or MatchKind.Practice)
                    ShowDueOffer();
                break;
        }
    }

    /// <summary>Shows the panel from which the last match was started.</summary>
    static void ReturnToHub()
    {
        // Copied before ClearKind, because the switch below still needs it.
        var kind = Ingame.Kind;
        Ingame.instance.ClearKind();
        switch (kind)
        {
            case MatchKind.Season:
                MainBtn.instance.MainUp();
                break;
            case MatchKind.Ranked:
                MainBtn.instance.MultiResult();
                break;
            case MatchKind.Crush:
                MainBtn.instance.MultiCrush();
                break;
            // If the online panel is no longer shown, no case matches and the hub stays as it is.
            case MatchKind.Friendly when MultiPlayUI.instance.IsShown:
                // The lists may have been reloaded, or a gate come down, during the match.
                MultiPlayUI.instance.ShowMulti();
                break;
            case MatchKind.Practice:
                PracticeMatchUI.instance.ToggleActiveTab(PracticeMatchUI.instance.ReturnTab());
                break;
        }
    }

    /// <summary>
    /// Checks the setting again, so automatic play turned off during the 0.7 second pause before
    /// this call stops it.
    /// </summary>
    static void PlayOn()
    {
        if (PlaysAutomatically)
            MainBtn.instance.BtnAdvance();
    }

    /// <summary>What happens when a screen has faded in.</summary>
    void Settle(Scenes screen)
    {
        switch (screen)
        {
            case Scenes.Logo:
                // The switch to the logo has not ended yet, so this request is queued and
                // EndSwitch starts it.
                SwtingScene(Scenes.Logo, Scenes.Title);
                AudioBGM.instance.PlayBGM(AudioBGM.BGMList.Title);
                break;
            case Scenes.Title:
                Title.instance.TitleStart();
                break;
            case Scenes.Loading:
                GoogleLogin.instance.FirstLoadData();
                break;
            case Scenes.Main:
                LeagueData.instance.ResumeSeasonEnd();
                break;
            case Scenes.IngameScene:
                StartMatch();
                break;
        }
    }

    static void StartMatch()
    {
        switch (Ingame.Kind)
        {
            case MatchKind.Season:
                LeagueData.instance.AdvancedLeague();
                break;
            case MatchKind.Ranked:
                FBData.instance.CheckMatch();
                break;
            case MatchKind.Crush:
                MultiPlay.instance.AdvencedCrush();
                break;
            // Friendly and practice matches have no case of their own and are simulated here,
            // against the enemy team held by FBData.
            default:
                Ingame.instance.Simul(Data.playerTeam, FBData.instance.enemyTeam);
                break;
        }
    }
}
