/*
 * Ends the tutorial, either at its last step through Complete or through the popup that MessageOn
 * opens. Both ways go through Pass, which marks the career as passed and saves it, and then switch
 * from the tutorial scene to the main one. Whatever that save must hold has to be set before Pass.
 */
using static Tarvex.Game.SceneManger;

namespace Tarvex.Game;

// The ways out: completing the tutorial and skipping it.
public sealed partial class Tutorial
{
    public int rewardGold = Tuning.Lessons.rewardGold;

    bool touchModeInterrupted;

    public void MessageOn()
    {
        PlaySound(EffectAudio.EffctList.FinalButton3);
        (touchModeInterrupted, startGame) = (startGame, false);
        PopupMassage.instance.ShowPopupMain(Script.Line(Script.SkipTutorial), BtnSkipTutorial, BtnNotSkipTutorial);
    }

    public void BtnNotSkipTutorial()
    {
        PopupMassage.instance.BtnPopupMainOff();
        // A transition still running behind the popup can turn touch mode on, and a plain
        // assignment would undo that.
        startGame |= touchModeInterrupted;
    }

    public void BtnSkipTutorial()
    {
        PopupMassage.instance.BtnPopupMainOff();
        // A running transition could otherwise show its step or turn touch mode back on after
        // StepAside.
        transition.Stop();
        StepAside();
        MarkAllDone(Completed);
        saveBlock = false;
        Pass();
        FBAnlalytics.instance.TutorialSkip();
        Screens.SwtingScene(Scenes.Tutorial, Scenes.Main);
    }

    void Complete()
    {
        UPUI.instance.PlusGoldUpdate(rewardGold);
        Pass();
        FBAnlalytics.instance.Gold(FBAnlalytics.GoldType.AddTutorial, rewardGold);
        FBAnlalytics.instance.TutorialComplete();
        Screens.SwtingScene(Scenes.Tutorial, Scenes.Main);
    }

    static void Pass()
    {
        bool isNewCareer = !Data.tutorialPassed;
        Data.tutorialPassed = true;
        if (isNewCareer)
            Account.instance.ActiveDayQuest();
        Account.instance.ActivateAchieve(AccountTask.Tutorial);
        Data.SaveGame();

        // The first record starts at the foot of the ladder, so writing it again would wipe a rank.
        if (!isNewCareer)
            return;
        FBData.instance.FirstOffSaveData();
        FBData.instance.FirstServerSave();
    }
}
