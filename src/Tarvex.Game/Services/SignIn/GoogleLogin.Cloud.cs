using Tarvex.Backend;

namespace Tarvex.Game;

// The cloud copy that follows every save.
public sealed partial class GoogleLogin
{
    const string CloudSuffix = "_data";
    const float BannerPause = 0.1f;
    const float BannerLinger = 0.5f;

    /// <summary>The running write, or how the last one ended.</summary>
    public LoginDec cloudSaving;

    /// <summary>The name of the last failure, a <see cref="BackendError"/>.</summary>
    public string? errorCloudMessage;

    readonly RoutineSlot banner = new(Scene.Current.Root);
    Task cloudWrite = Task.CompletedTask;

    /// <summary>The latest save that came while a write was running.</summary>
    SaveData? waitingSave;

    public void CloudSave(SaveData _saveData)
    {
        // A copy that this run has not seen and decided on may be the player's real career.
        if (!login || !cloudAnswered || !settled || Backend is not { } backend)
            return;
        if (cloudSaving == LoginDec.Loging)
        {
            waitingSave = new SaveData(_saveData);
            return;
        }

        cloudSaving = LoginDec.Loging;
        banner.Start(CoCheckCloudSave());
        saveDataOn = new SaveData(_saveData);
        cloudWrite = backend.CloudSaves.WriteAsync(saveDataOn.Encode());
        Scene.WhenDone(cloudWrite, () => EndCloudWrite(null), EndCloudWrite);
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
    public async Task<bool> FinishUploadsAsync(TimeSpan limit)
    {
        if (Backend is not { } backend)
            return true;

        byte[]? last = waitingSave?.Encode();
        waitingSave = null;
        var finished = Finish();
        await ((Task)finished.WaitAsync(limit)).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return finished.IsCompletedSuccessfully && finished.Result;

        async Task<bool> Finish()
        {
            await cloudWrite.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            if (last != null)
                await backend.CloudSaves.WriteAsync(last).ConfigureAwait(false);
            return await backend.FlushAsync(limit).ConfigureAwait(false);
        }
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
