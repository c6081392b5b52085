using static Tarvex.Game.TutorialClass;

namespace Tarvex.Game;

// What happens when a screen reports that the player has done what the step asked.
public sealed partial class Tutorial
{
    /// <summary>The codes of <see cref="EventType.Etc"/>. The last is also the number of its pointer.</summary>
    enum EventAction { Greet, CoverScreen, StartMatch, ReleaseMatches, AwaitReveal = 12 }

    public void NextEvent() => StartRoutine(CoNextEvent());

    public Routine CoNextEvent()
    {
        // Some tabs report twice. A step that waits for no report must not pass its checkpoint on one.
        if (tutorialClassesList.ElementAtOrDefault(currentMessage) is not { eventType: not EventType.None } step)
            yield break;

        PassCheckpoint();
        switch (step.eventType)
        {
            case EventType.Start:
                ProSwap(step.envetPro);
                TutorialTextUIOn();
                break;
            case EventType.End:
                StepAside();
                currentMessage++;
                break;
            case EventType.BtnNext:
                transition.Start(LeadOn(step.envetPro, thenTouch: true));
                break;
            case EventType.BtnStop:
                transition.Start(LeadOn(step.envetPro, thenTouch: false));
                break;
            case EventType.Swap:
                transition.Start(LeadOnLater(step.envetPro, thenTouch: true));
                break;
            case EventType.Etc:
                Perform((EventAction)step.envetPro);
                break;
        }
    }

    void Perform(EventAction action)
    {
        switch (action)
        {
            case EventAction.Greet:
                TutorialSkipBtnOn();
                ProSwap(TutorialPointer.Welcome);
                TutorialTextUIOn();
                break;
            case EventAction.CoverScreen:
                FrontMenu.instance.StartCheck();
                StartCheckTutorialOn();
                break;
            case EventAction.StartMatch:
                StepAside();
                currentMessage++;
                StartMatch();
                break;
            case EventAction.ReleaseMatches:
                StepAside();
                currentMessage++;
                checkFirstIngame = true;
                break;
            case EventAction.AwaitReveal:
                transition.Start(LeadOnLater((int)action, thenTouch: false));
                break;
        }
    }

    /// <summary>The pause also keeps the second half of a double click off the next control.</summary>
    Routine LeadOn(int pointer, bool thenTouch)
    {
        ProSwap(pointer);
        ShowNextStep();
        yield return Wait.Seconds(StepPause);
        startGame = thenTouch;
    }

    Routine LeadOnLater(int pointer, bool thenTouch)
    {
        TutorialTextUIOff();
        ProSwap(TutorialPointer.Wait);
        yield return Wait.Seconds(ScreenPause);
        yield return Wait.For(LeadOn(pointer, thenTouch));
    }
}
