namespace Tarvex.Game;

/// <summary>What follows a press on any screen: a sound, a message, a save, the tutorial's next step.</summary>
/// <remarks>Imported into every file by the project.</remarks>
static class Cues
{
    static DataManager Data => DataManager.instance;

    public static void Click() => PlaySound(EffectAudio.EffctList.Button);

    public static void PlaySound(EffectAudio.EffctList effect) => EffectAudio.instance.PlayEffect(effect);

    /// <summary>Shows a sentence in the message box, over an OK button that closes it.</summary>
    public static void Tell(string sentence) => PopupMassage.instance.ShowPopupMain(sentence);

    /// <inheritdoc cref="Tell(string)"/>
    public static void Tell(Phrase sentence) => Tell(sentence.Text);

    /// <summary>
    /// Tells once the hub or the tutorial stands and no other message waits to be read, so that neither hides the other.
    /// </summary>
    public static void TellInTurn(Phrase sentence) => Data.StartRoutine(InTurn(sentence));

    /// <summary>Reports a press to the tutorial, if the career is still in it.</summary>
    public static void AdvanceTutorial()
    {
        if (!Data.tutorialPassed)
            Tutorial.instance.NextEvent();
    }

    /// <summary>Reports a press to the lesson of the online page or of the account screen, if one is running.</summary>
    public static void AdvanceLesson()
    {
        if (Tutorial.instance.saveBlock)
            Tutorial.instance.NextEvent();
    }

    /// <summary>Saves, except during the tutorial, which saves at its own checkpoints.</summary>
    public static void SaveAfterTutorial()
    {
        if (Data.tutorialPassed)
            Data.SaveGame();
    }

    public static void SaveOrAdvanceTutorial()
    {
        SaveAfterTutorial();
        AdvanceTutorial();
    }

    public static void SaveAndUpload()
    {
        Data.SaveGame();
        FBData.instance.ServerUpdateSave();
    }

    /// <summary>Saves and uploads a change to the user's team. During the tutorial, moves that on instead.</summary>
    public static void KeepTeamChange()
    {
        if (Data.tutorialPassed)
            SaveAndUpload();
        AdvanceTutorial();
    }

    static Routine InTurn(Phrase sentence)
    {
        yield return Wait.Until(() => SceneManger.instance is { IsSwitching: false } screens
            && screens.ReturnScean() is SceneManger.Scenes.Main or SceneManger.Scenes.Tutorial
            && !PopupMassage.instance.popupObjMain.IsOpen);
        Tell(sentence);
    }
}
