namespace Tarvex.Game;

/// <summary>What follows a press anywhere on the squad screen and its dialogs.</summary>
static class SquadCues
{
    public static void Click() => EffectAudio.instance.PlayEffect(EffectAudio.EffctList.Button);

    public static void AdvanceLesson()
    {
        if (!DataManager.instance.tutorialPassed)
            Tutorial.instance.NextEvent();
    }

    /// <summary>Saves and uploads a change to the user's cards. During the tutorial, moves the lesson on instead.</summary>
    public static void KeepChange()
    {
        if (DataManager.instance.tutorialPassed)
        {
            DataManager.instance.SaveGame();
            FBData.instance.ServerUpdateSave();
        }
        AdvanceLesson();
    }
}
