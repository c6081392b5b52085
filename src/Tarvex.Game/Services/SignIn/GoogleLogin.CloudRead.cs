using Tarvex.Backend;

namespace Tarvex.Game;

// The read of the cloud copy at start-up.
public sealed partial class GoogleLogin
{
    const string CloudSuffix = "_data";
    const string CloudFileName = "Cloud.dat";

    enum CloudFinding
    {
        /// <summary>The cloud may hold the player's real career, so nothing may replace it.</summary>
        Unknown,

        /// <summary>The copy was read, or there is none.</summary>
        Seen,

        /// <summary>The copy could not be decoded, and its bytes are safe in the data folder.</summary>
        SetAside,
    }

    public string cloudSavePath = "";

    /// <summary>When the cloud copy was written.</summary>
    public string dateServer = "";

    /// <summary>The cloud read has ended, with a copy or without.</summary>
    public bool loadDataCheckEnd;

    public bool isCloudData;

    CloudFinding cloudFinding;

    /// <summary>The copy could not be decoded, and its bytes could not be kept either.</summary>
    bool cloudLeftAlone;

    /// <summary>The player was offered any career that the cloud holds, so a new one is meant to replace it.</summary>
    public bool HasSeenCloud => cloudFinding == CloudFinding.Seen;

    public Routine CloudLoad()
    {
        cloudSavePath = uid + CloudSuffix;
        saveDataOn = new SaveData();
        var read = new OnlineCall<CloudCopy?>(BackendCalls.Ask(backend => backend.CloudSaves.ReadAsync()));
        yield return read.Done;

        if (!read.Succeeded)
            Log.Warning($"The cloud copy could not be read: {read.Error}");
        else
            cloudFinding = read.Result is { Content.Length: > 0 } copy ? TakeCloudCopy(copy) : CloudFinding.Seen;
        loadDataCheckEnd = true;
        checkStack = isCloudData ? StartupStage.Choice : StartupStage.Failed(StartupStage.CloudRead);
    }

    CloudFinding TakeCloudCopy(CloudCopy copy)
    {
        dateServer = new SaveData { SavedAt = copy.Modified }.currentTime;
        Log.Debug($"The cloud copy {cloudSavePath} dates from {dateServer}");
        if (SaveData.Decode(copy.Content) is { } record)
        {
            (saveDataOn, isCloudData) = (record, true);
            return CloudFinding.Seen;
        }

        Log.Warning("The cloud copy holds no readable record");
        if (new RecordFile<SaveData>(GamePlatform.instance.Data, CloudFileName).KeepUnreadable(copy.Content))
            return CloudFinding.SetAside;
        cloudLeftAlone = true;
        return CloudFinding.Unknown;
    }
}
