using static Tarvex.Game.SceneManger;

namespace Tarvex.Game;

// The short lessons on a first visit to the online page and to the account screen.
public sealed partial class Tutorial
{
    const int OnlineLesson = 0, AccountLesson = 1;

    /// <summary>The lessons by their index, as the log names them.</summary>
    static readonly string[] LessonNames = ["online", "account"];

    /// <summary>Whether the online lesson and the account lesson are done.</summary>
    public readonly bool[] checkState = new bool[LessonNames.Length];

    public void CheckMultiTutorial()
    {
        if (BeginLesson(OnlineLesson, after: Completed))
            StartCheckTutorialOn();
    }

    public void CheckAccountTutorial()
    {
        if (!BeginLesson(AccountLesson, after: OnlineDone))
            return;
        Screens.SceanOn(Scenes.Tutorial);
        ProSwap(TutorialPointer.Wait);
        TutorialTextUIOn();
    }

    /// <summary>A page may show itself again in the middle of its lesson, which then goes on.</summary>
    bool BeginLesson(int lesson, int after)
    {
        if (checkState[lesson] || saveBlock || !Data.tutorialPassed)
            return false;
        saveBlock = true;
        currentMessage = tutorialCheckIDList[after] + 1;
        return true;
    }

    /// <summary>The online page has closed its ladder behind a gate, such as the one of a lost connection, whose buttons the
    /// lesson must not cover. The lesson stops unfinished, and is given again from its start when the ladder is back.</summary>
    public void SetAsideMultiTutorial()
    {
        bool inOnlineLesson = currentMessage > tutorialCheckIDList[Completed] && currentMessage <= tutorialCheckIDList[OnlineDone];
        if (!saveBlock || !inOnlineLesson)
            return;
        transition.Stop();
        StepAside();
        tutorialObj.Fade.FadeOutBtnxObj();
        saveBlock = false;
        Log.Debug("The online lesson is set aside until the ladder is back");
    }

    void EndLesson(int lesson)
    {
        tutorialObj.Fade.FadeOutBtnxObj();
        checkState[lesson] = true;
        saveBlock = false;
        Data.SaveGame();
        Log.Debug($"The {LessonNames[lesson]} lesson is done");
    }
}
