namespace Tarvex.Game;

/// <summary>What follows a press on the squad and tactics screens and their dialogs.</summary>
static class SquadCues
{
    public static void Click() => EffectAudio.instance.PlayEffect(EffectAudio.EffctList.Button);

    public static void AdvanceLesson()
    {
        if (!DataManager.instance.tutorialPassed)
            Tutorial.instance.NextEvent();
    }

    public static void SaveAndUpload()
    {
        DataManager.instance.SaveGame();
        FBData.instance.ServerUpdateSave();
    }

    /// <summary>Saves and uploads a change to the user's team. During the tutorial, moves the lesson on instead.</summary>
    public static void KeepChange()
    {
        if (DataManager.instance.tutorialPassed)
            SaveAndUpload();
        AdvanceLesson();
    }
}
