using static Tarvex.Game.SceneManger;

namespace Tarvex.Game;

// The ways out: completing the tutorial, skipping it, and passing over a step that cannot be done.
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
        startGame |= touchModeInterrupted;
    }

    public void BtnSkipTutorial()
    {
        PopupMassage.instance.BtnPopupMainOff();
        transition.Stop();
        StepAside();
        MarkAllDone(Completed);
        saveBlock = false;
        Pass();
        FBAnlalytics.instance.TutorialSkip();
        Screens.SwtingScene(Scenes.Tutorial, Scenes.Main);
    }

    /// <summary>Goes on at the next checkpoint, when the control that the step asks for is not to be had.</summary>
    public void PassOver()
    {
        Log.Warning($"Tutorial step {currentMessage} cannot be done, and is passed over");
        currentMessage = tutorialCheckIDList.First(step => step > currentMessage);
        if (!Data.tutorialPassed)
            MainBtn.instance.MainUp();
        ProSwap(TutorialPointer.Dim);
        TutorialTextUIOn();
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
