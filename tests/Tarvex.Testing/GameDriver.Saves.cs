namespace Tarvex.Testing;

// Goes on with a saved career by its rules alone, without the screens of the start-up.
public sealed partial class GameDriver
{
    /// <summary>Launches the game anew and restores a career that is past the tutorial.</summary>
    /// <param name="record">What to restore, if not the local progress file.</param>
    public GameDriver RestoreCareer(SaveData? record = null)
    {
        Launch();
        RunUntil(() => LanguageData.instance.IsTranslated);
        record ??= Data.ReadLocalSave() ?? throw new InvalidOperationException("No career is saved.");
        Complete(Data.LoadData(record));
        Squad.instance.CheckTeamChame(Data.playerTeam);
        Data.tutorialPassed = true;
        Array.Fill(Tutorial.instance.checkState, true);
        Data.CheckSeason(record.currentVersion);
        return this;
    }
}
