namespace Tarvex.Game;

// The two files on the device, and what the player is told when they fail.
public sealed partial class DataManager
{
    public const string ProgressFileName = "Save.dat";
    public const string SettingsFileName = "SaveSet.dat";

    readonly RecordFile<SaveData> progressFile = new(GamePlatform.instance.Data, ProgressFileName);
    readonly RecordFile<SaveSet> settingsFile = new(GamePlatform.instance.Data, SettingsFileName);

    /// <summary>
    /// The career saved on this device, or null when there is none to go on with. An unreadable file is set aside,
    /// its previous copy stands in, and the player is told.
    /// </summary>
    public SaveData? ReadLocalSave()
    {
        var record = progressFile.Read(out bool damaged);
        if (damaged)
            Tell(record is null ? SaveWords.Unreadable : SaveWords.PreviousCopyLoaded);
        return record is { HasTeam: true } ? record : null;
    }
}
