namespace Tarvex.Game;

public sealed partial class SceneManger
{
    const float LogoPause = 1;
    const float AutoPlayPause = 0.7f;

    static DataManager Data => DataManager.instance;

    static bool PlaysAutomatically => Data.CheckMatchItem(MatchItem.Type.Auto);

    /// <summary>What happens as a screen begins to fade in.</summary>
    static void Arrive(Scenes from, Scenes to)
    {
        switch (to)
        {
            case Scenes.Main:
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
            case Scenes.Tutorial or Scenes.Loading when Data.tutorialPassed:
                notices.ShowNotice(NoticeUI.NoticeType.Main);
                if (from == Scenes.Loading)
                    Data.CheckFirstSeasonData();
                Account.instance.ActivateAchieve(0);
                break;
            case Scenes.IngameScene when Data.tutorialPassed && !PlaysAutomatically:
                if (FBData.instance.multiplay && !PracticeMatch.instance.inPracticeMatch)
                    break;
                if (ShopRewards.instance.rewardsOn)
                    notices.ShowNotice(NoticeUI.NoticeType.Rewards);
                else if (notices.reviewOn)
                    notices.ShowNotice(NoticeUI.NoticeType.Review);
                break;
        }
    }

    /// <summary>Shows the panel from which the last match was started.</summary>
    static void ReturnToHub()
    {
        if (!FBData.instance.multiplay)
            MainBtn.instance.MainUp();
        else if (Data.friendlyMatch)
            ReturnFromFriendly();
        else if (MultiPlay.instance.crushMatch)
            MainBtn.instance.MultiCrush();
        else
            MainBtn.instance.MultiResult();
    }

    static void ReturnFromFriendly()
    {
        Data.friendlyMatch = Internet.instance.checkInternet = FBData.instance.multiplay = false;
        if (!PracticeMatch.instance.inPracticeMatch)
            return;
        PracticeMatch.instance.inPracticeMatch = false;
        PracticeMatchUI.instance.ToggleActiveTab(PracticeMatchUI.instance.ReturnTab());
    }

    static Routine PlayOn()
    {
        yield return Wait.Seconds(AutoPlayPause);
        if (PlaysAutomatically)
            MainBtn.instance.BtnAdvance();
    }

    /// <summary>What happens when a screen has faded in.</summary>
    void Settle(Scenes screen)
    {
        switch (screen)
        {
            case Scenes.Logo:
                SwtingScene(Scenes.Logo, Scenes.Title);
                AudioBGM.instance.PlayBGM(AudioBGM.BGMList.Title);
                break;
            case Scenes.Title:
                Title.instance.TitleStart();
                break;
            case Scenes.Loading:
                GoogleLogin.instance.FirstLoadData();
                break;
            case Scenes.IngameScene:
                StartMatch();
                break;
        }
    }

    static void StartMatch()
    {
        if (!FBData.instance.multiplay)
            LeagueData.instance.AdvancedLeague();
        else if (Data.friendlyMatch)
            Ingame.instance.Simul(Data.playerTeam, FBData.instance.enemyTeam);
        else if (MultiPlay.instance.crushMatch)
            MultiPlay.instance.AdvencedCrush();
        else
            FBData.instance.CheckMatch();
    }
}
