using static Tarvex.Game.GoogleLogin;

namespace Tarvex.Game;

/// <summary>The loading screen: a bar that follows the start-up, and the choice between two saves.</summary>
public sealed partial class LoadingUI : SceneView<LoadingUI>
{
    const int Full = 100;
    const int PercentPerStage = Full / StartupStage.Done;
    const float CrawlPause = 0.5f;
    const float CrawlStep = 0.001f;

    /// <summary>Indexed by <see cref="LoadingText"/>.</summary>
    public List<string> loadText = [];

    /// <summary>The local save in the chooser is empty.</summary>
    public bool newGameData;

    /// <summary>Asks the crawl to stop at its next step.</summary>
    public bool checkBar;

    /// <summary>The crawl is running.</summary>
    public bool loading;

    /// <summary>The chooser is waiting for the player.</summary>
    public bool IsChoosing { get; private set; }

    bool BarIsFull => loadingBarSlider.slider.Value >= 1;

    /// <summary>Shows that a stage, counted from 1, is over.</summary>
    public void loadingBarUI(int _value)
    {
        loadingText.Text = loadText[LoadingText.FirstStage + _value - 1];
        MoveBarTo(_value * PercentPerStage);
        StartCrawl();
    }

    public void StartCrawl()
    {
        if (!loading && !IsChoosing)
            StartRoutine(ColoadingBar());
    }

    /// <summary>Creeps on between stages, so that a long wait does not look like a hang.</summary>
    public Routine ColoadingBar()
    {
        var bar = loadingBarSlider.slider;
        (checkBar, loading) = (false, true);
        while (!checkBar && !BarIsFull)
        {
            yield return Wait.Seconds(CrawlPause);
            loadingBarText.label.Show((int)(bar.Value * Full));
            bar.Value += CrawlStep;
        }

        if (BarIsFull && GoogleLogin.instance.loadingSwap == LoadingDec.Idle)
            GoogleLogin.instance.restartStack = FailureLimit;
        loading = false;
    }

    public void ErrorLoadingBar()
    {
        loadingText.Text = Invariant($"{loadText[LoadingText.Retry]}: {GoogleLogin.instance.restartStack + 1}");
        checkBar = true;
    }

    public void ErrorOffline()
    {
        ErrorMessageOff();
        MoveBarTo(Full);
    }

    public void ErrorMessageOff() => loadingText.Text = loadText[LoadingText.Offline];

    public void ShowSaveTwofiles(SaveData _saveOn, SaveData _saveOff)
    {
        checkBar = IsChoosing = true;
        barGroup.Active = false;
        newGameData = !_saveOff.HasTeam;
        cloudSlot.UpdateSaveData(_saveOn);
        localSlot.UpdateSaveData(_saveOff);

        // What a careless click on OK takes should be the save that loses least: a career begun offline is later too.
        bool localIsAhead = _saveOff.HasTeam && _saveOff.SavedAt > _saveOn.SavedAt && _saveOff.playerLv >= _saveOn.playerLv;
        (localIsAhead ? localSlot : cloudSlot).toggle.IsOn = true;
        errorObj.Fade.Show();
    }

    public void BtnOk()
    {
        if (!IsChoosing)
            return;
        IsChoosing = false;
        int slot = localSlot.toggle.IsOn ? LocalSlot : CloudSlot;
        Scene.Root.StartRoutine(BtnX.instance.During(CoSwapLoad()));
        Scene.Root.StartRoutine(GoogleLogin.instance.BtnLoadData(slot, newGameData));
        FBAnlalytics.instance.LoadData(localSlot.GetDate(), cloudSlot.GetDate(), slot);
    }

    /// <summary>Goes back from the chooser to the bar.</summary>
    public Routine CoSwapLoad()
    {
        barGroup.Fade.Show();
        return errorObj.Fade.CoFadeOutObj();
    }

    protected override void OnShown()
    {
        loadingText.Text = loadText.FirstOrDefault("");
        StartRoutine(LeaveWhenReady());
    }

    /// <summary>Apart from the crawl, which a retry or the chooser may have stopped.</summary>
    Routine LeaveWhenReady()
    {
        var startUp = GoogleLogin.instance;
        yield return Wait.Until(() => BarIsFull && startUp.loadingSwap != LoadingDec.Idle);
        var next = startUp.loadingSwap == LoadingDec.MainSwap ? SceneManger.Scenes.Main : SceneManger.Scenes.Tutorial;

        // All that the start built lives on, and the first collections after it would carry it up the generations in
        // pauses of 20 ms or more, in the middle of a screen. Here the bar stands full and still while that is done.
        GC.Collect();
        SceneManger.instance.SwtingScene(SceneManger.Scenes.Loading, next);
        FrontMenu.instance.FirstMenuOn();
        checkBar = true;
    }

    void MoveBarTo(int percent)
    {
        loadingBarText.NumberEffect(percent);
        loadingBarSlider.AutoSlider((float)percent / Full);
    }
}
