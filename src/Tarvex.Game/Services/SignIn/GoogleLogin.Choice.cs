namespace Tarvex.Game;

// Which career the run begins with: the cloud copy, the one on this computer, or a new one.
public sealed partial class GoogleLogin
{
    public const int CloudSlot = 0, LocalSlot = 1;

    /// <summary>The cloud copy as read at start-up, and later the record last sent there.</summary>
    public SaveData saveDataOn = new();

    /// <summary>The record on this computer; one without a team while there is none.</summary>
    public SaveData saveDataOff = new();

    /// <summary>The career that was restored is the cloud copy.</summary>
    public bool loadOnlineFile;

    readonly RoutineSlot choice = new(Scene.Current.Root);
    bool startedOffline;

    /// <summary>The start-up has settled on its career, so that nothing may end it a second time.</summary>
    bool settled;

    /// <summary>Reads the cloud copy as soon as a sign-in succeeds, whichever attempt that is.</summary>
    public Routine CoCheckLoging()
    {
        yield return Wait.Until(() => login);
        yield return Wait.For(CloudLoad());
        yield return Wait.For(CoGoogleSaveLoad());
    }

    public Routine CoGoogleSaveLoad()
    {
        yield return Wait.Until(() => loadDataCheckEnd && LanguageData.instance.IsTranslated);
        saveDataOff = DataManager.instance.ReadLocalSave() ?? new SaveData();
        // After any word on the save of this computer, which the same frame may have shown.
        if (cloudFinding == CloudFinding.SetAside)
            TellInTurn(ServiceWords.CloudUnreadable);
        else if (cloudLeftAlone)
            TellInTurn(ServiceWords.CloudLeftAlone);

        // Two different times always go to the player: the later save need not be the better one.
        if (!saveDataOn.HasTeam)
            yield return Wait.For(Begin(LocalSlot));
        else if (saveDataOff is { HasTeam: true, currentTime: SaveData.TimePattern })
            yield return Wait.For(Begin(CloudSlot));
        else if (saveDataOff.HasTeam && saveDataOff.SavedAt == saveDataOn.SavedAt)
            yield return Wait.For(Begin(LocalSlot));
        else
            LoadingUI.instance.ShowSaveTwofiles(saveDataOn, saveDataOff);
    }

    /// <summary>Goes on with the slot that the player has chosen.</summary>
    /// <param name="_newGame">The local slot holds no team.</param>
    public Routine BtnLoadData(int _onOff, bool _newGame)
    {
        if (_onOff is not (CloudSlot or LocalSlot) || settled)
            yield break;
        if (_newGame)
            saveDataOff = new SaveData();
        yield return Wait.For(Begin(_onOff));
    }

    /// <summary>Starts with what this computer has, unless the career is settled already or the player is choosing it.</summary>
    public Routine OffLoad()
    {
        if (settled || LoadingUI.instance.IsChoosing)
            yield break;
        Log.Debug("Starting offline");
        choice.Stop();
        (startedOffline, cloudFinding, checkStack) = (true, CloudFinding.Unknown, StartupStage.StartingOffline);
        yield return Wait.For(CoEditorLoad());
        LoadingUI.instance.ErrorOffline();
        if (keyUnreadable)
            TellInTurn(ServiceWords.KeyUnreadable);
    }

    /// <summary>Starts with what this computer has, whatever the cloud holds.</summary>
    public Routine CoEditorLoad()
    {
        settled = true;
        yield return Wait.Until(() => LanguageData.instance.IsTranslated);
        saveDataOff = DataManager.instance.ReadLocalSave() ?? new SaveData();
        yield return Wait.For(Begin(LocalSlot));
    }

    /// <summary>Ends the start-up with a restored career.</summary>
    public void AdvencedOnfile()
    {
        (loadingSwap, checkStack) = (LoadingDec.MainSwap, StartupStage.Done);
        Squad.instance.CheckTeamChame(DataManager.instance.playerTeam);
        UPUI.instance.GoldCurrentUpdate();
        UPUI.instance.teamNameUpdate();
        Options.instance.LoadSet();
        Tutorial.instance.Checkpoint();
        FBData.instance.FirstOffSaveData();
        DataManager.instance.CheckSeason((loadOnlineFile ? saveDataOn : saveDataOff).currentVersion);
        if (loging == LoginDec.Complete)
            FBData.instance.ServerPlayerDataLoad();
    }

    /// <summary>Ends the start-up with the tutorial.</summary>
    public void AdvencedNofile()
    {
        (loadingSwap, checkStack) = (LoadingDec.TutorialSwap, StartupStage.Done);
        StartRoutine(Tutorial.instance.StartTutorial());
    }

    Routine Begin(int slot)
    {
        settled = true;
        loadOnlineFile = slot == CloudSlot;
        var record = loadOnlineFile ? saveDataOn : saveDataOff;
        if (!record.HasTeam)
        {
            AdvencedNofile();
            yield break;
        }

        yield return Wait.For(DataManager.instance.LoadData(record));
        AdvencedOnfile();
    }
}
