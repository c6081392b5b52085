using static Tarvex.Game.SceneManger;

namespace Tarvex.Game;

/// <summary>Leads a new player through the game, one step of its table at a time, and holds the miscellaneous messages.</summary>
public sealed partial class Tutorial : SceneService<Tutorial>
{
    /// <summary>Where a step shows its text.</summary>
    public enum Window { Off, OnMiddle, OnBotton }

    const string TeamPlaceholder = "[AAA]";

    /// <summary>Seconds from one step to the next, for the window to open, and for a screen to finish its show.</summary>
    const float StepPause = 0.3f, OpeningPause = 0.5f, ScreenPause = 1.7f;

    /// <summary>The miscellaneous messages of the whole game, indexed by <see cref="Script"/>.</summary>
    public List<string> scriptList = [];

    public List<TutorialClass> tutorialClassesList = [];

    /// <summary>The numbers of the steps from which the tutorial can be resumed.</summary>
    public List<int> tutorialCheckIDList = [];

    /// <summary>The last checkpoint reached, which the save keeps.</summary>
    public int checker;

    public readonly TutorialOverlay overlay;
    public readonly FadePanel tutorialObj;

    /// <summary>The index of the current step.</summary>
    public int currentMessage;

    /// <summary>Touch mode: a click anywhere leads on. Otherwise the step waits for <see cref="NextEvent"/>.</summary>
    public bool startGame;

    /// <summary>Until this is set, the match screen reports to the tutorial and leaves the start of the match to it.</summary>
    public bool checkFirstIngame;

    /// <summary>The way from one step to the next. There is only ever one, so no click counts twice.</summary>
    readonly RoutineSlot transition;

    public Tutorial()
    {
        transition = new RoutineSlot(Scene.Root);
        tutorialObj = new FadePanel(Tuning.Fades.Screen, overlay = new TutorialOverlay(this));
    }

    /// <summary>The lesson of the online page or of the account screen is running.</summary>
    public bool saveBlock { get; private set; }

    /// <summary>Whether the current step is ready for the player.</summary>
    public bool AwaitsPlayer => !transition.IsRunning;

    static DataManager Data => DataManager.instance;
    static SceneManger Screens => SceneManger.instance;

    TutorialClass Step => tutorialClassesList[currentMessage];

    public void TutorialTextUIOn() => transition.Start(CoTutorialTextUIOn());

    void ProSwap(int _num) => ProSwap((TutorialPointer)_num);

    void ProSwap(TutorialPointer pointer) => overlay.proObjs.Pointer = pointer;

    void ProOff() => overlay.proObjs.Pointer = null;

    void TutorialTextUIOff() => overlay.HideWindow();

    void TutorialSkipBtnOn() => overlay.OffersSkip = true;

    /// <summary>Lays the overlay over the screen and opens it on the current step.</summary>
    void StartCheckTutorialOn()
    {
        Screens.SceanOn(Scenes.Tutorial);
        ProSwap(Step.swapPro);
        TutorialTextUIOn();
    }

    Routine CoTutorialTextUIOn()
    {
        startGame = false;
        ShowStep();
        yield return Wait.Seconds(OpeningPause);
        startGame = true;
    }

    /// <summary>A step without a text leaves the stage to the screen.</summary>
    void ShowStep()
    {
        if (Step.script == "")
            TutorialTextUIOff();
        else
            overlay.Say(Step.script.Replace(TeamPlaceholder, Data.playerTeam.teamName, StringComparison.Ordinal));
        overlay.WindowPosition(Step.window);
    }

    void ShowNextStep()
    {
        currentMessage++;
        ShowStep();
    }

    void StepAside()
    {
        startGame = false;
        TutorialTextUIOff();
        ProOff();
    }

    static void StartMatch() =>
        Ingame.instance.Simul(Data.playerTeam, LeagueData.CurrentRow.secondTeam);
}
