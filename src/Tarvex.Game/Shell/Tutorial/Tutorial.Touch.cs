using static Tarvex.Game.SceneManger;
using static Tarvex.Game.TutorialClass;

namespace Tarvex.Game;

// What a click does in touch mode.
public sealed partial class Tutorial
{
    const float MatchPause = 0.5f;

    /// <summary>The codes of <see cref="ProType.Etc"/>. The last three are also the numbers of their pointers.</summary>
    enum TouchAction
    {
        NameTeam, EnterHub, StartMatch, StepAside, Complete, EndOnlineLesson, EndAccountLesson,
        Achievements = 46, SeasonTasks, OtherTasks,
    }

    public void Touch()
    {
        if (startGame && AwaitsPlayer)
            transition.Start(CoTouchText());
    }

    Routine CoTouchText()
    {
        var step = Step;
        var action = step.proType == ProType.Etc ? (TouchAction?)step.swapPro : null;
        overlay.FadeText();

        // An ending makes its own save, which must hold its reward along with its code.
        PassCheckpoint(save: action is not (>= TouchAction.Complete and <= TouchAction.EndAccountLesson));
        if (action is >= TouchAction.NameTeam and <= TouchAction.EndAccountLesson)
        {
            // The screen that comes next may report sooner than a step's pause would end.
            currentMessage++;
            StepAside();
            yield return Wait.For(HandOver(action.Value));
            yield break;
        }

        if (action is >= TouchAction.Achievements and <= TouchAction.OtherTasks)
        {
            AccountUI.instance.ToggleControl(AccountUI.Type.Achievement + (action.Value - TouchAction.Achievements));
            ProSwap(step.swapPro);
        }
        else if (step.proType is ProType.Swap or ProType.BtnSwap)
        {
            startGame = step.proType == ProType.Swap;
            ProSwap(step.swapPro);
        }

        yield return Wait.Seconds(StepPause);
        ShowNextStep();
    }

    Routine HandOver(TouchAction action)
    {
        switch (action)
        {
            case TouchAction.NameTeam:
                Screens.SwtingScene(Scenes.Tutorial, Scenes.Start);
                break;
            case TouchAction.EnterHub:
                Screens.SwtingScene(Scenes.Tutorial, Scenes.Main);
                break;
            case TouchAction.StartMatch:
                yield return Wait.Seconds(MatchPause);
                StartMatch();
                break;
            case TouchAction.Complete:
                Complete();
                break;
            case TouchAction.EndOnlineLesson:
                EndLesson(OnlineLesson);
                break;
            case TouchAction.EndAccountLesson:
                EndLesson(AccountLesson);
                break;
        }
    }
}
