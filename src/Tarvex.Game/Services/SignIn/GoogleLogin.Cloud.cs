using Tarvex.Backend;

namespace Tarvex.Game;

// The cloud copy that follows every save.
public sealed partial class GoogleLogin
{
    const float BannerPause = 0.1f;
    const float BannerLinger = 0.5f;

    /// <summary>The running write, or how the last one ended.</summary>
    public LoginDec cloudSaving;

    /// <summary>The name of the last failure, a <see cref="BackendError"/>.</summary>
    public string? errorCloudMessage;

    readonly RoutineSlot banner = new(Scene.Current.Root);

    /// <summary>The latest save that came while a write was running.</summary>
    SaveData? waitingSave;

    public void CloudSave(SaveData _saveData)
    {
        // A copy that this run has not seen and decided on may be the player's real career.
        if (!login || cloudFinding == CloudFinding.Unknown || !settled || Backend is not { } backend)
            return;
        if (cloudSaving == LoginDec.Loging)
        {
            waitingSave = new SaveData(_saveData);
            return;
        }

        cloudSaving = LoginDec.Loging;
        banner.Start(CoCheckCloudSave());
        saveDataOn = new SaveData(_saveData);
        Scene.WhenDone(backend.CloudSaves.WriteAsync(saveDataOn.Encode()), () => EndCloudWrite(null), EndCloudWrite);
    }

    public Routine CoCheckCloudSave()
    {
        CloudUI.instance.ShowCloudSaveTxtOnOff(true);
        yield return Wait.While(() => cloudSaving == LoginDec.Loging);
        yield return Wait.Seconds(BannerPause);
        CloudUI.instance.UpdateText(cloudSaving, errorCloudMessage ?? "");
        yield return Wait.Seconds(BannerLinger);
        CloudUI.instance.ShowCloudSaveTxtOnOff(false);
    }

    /// <summary>For a scene that steps no more: sends what is still owed to the server. False when the time ran out.</summary>
    public Task<bool> FinishUploadsAsync(TimeSpan limit)
    {
        if (waitingSave is not null)
            Backend?.CloudSaves.WriteAsync(waitingSave.Encode());
        waitingSave = null;
        return Backend?.FlushAsync(limit) ?? Task.FromResult(true);
    }

    void EndCloudWrite(Exception? failure)
    {
        if (failure is null)
        {
            cloudSaving = LoginDec.Complete;
            FBAnlalytics.instance.CloudSaveComplete();
        }
        else
        {
            errorCloudMessage = ((failure as BackendException)?.Error ?? BackendError.InternalError).ToString();
            cloudSaving = LoginDec.Error;
            Log.Warning($"Error opening Saved Game: {errorCloudMessage} ({failure.Message})");
            FBAnlalytics.instance.CloudSaveFail();
        }

        if (waitingSave is not { } next)
            return;
        waitingSave = null;
        CloudSave(next);
    }
}
