using Tarvex.Backend;

namespace Tarvex.Game;

/// <summary>Owns the user's online identity, and leads the start-up behind the loading screen.</summary>
public sealed partial class GoogleLogin : SceneService<GoogleLogin>
{
    /// <summary>The state of a step that finishes later.</summary>
    public enum LoginDec { Idle, Loging, Error, Complete, FBDataComplete }

    /// <summary>Where the loading screen leads when its bar is full.</summary>
    public enum LoadingDec { Idle, TutorialSwap, MainSwap }

    /// <summary>Whether the user is signed in to the online services.</summary>
    public bool login;

    /// <summary>Complete when signed in, and FBDataComplete once the user's online record is loaded too.</summary>
    public LoginDec loging;

    /// <summary>Why the last sign-in or read failed.</summary>
    public string? error_Messages;

    public string uid = "";

    string email = "";

    /// <summary>The last look at this computer's account key failed, which no server can mend.</summary>
    bool keyUnreadable;

    static IBackend? Backend => GamePlatform.instance.Backend;

    /// <summary>Signs in from the first step: is the server there, and does it speak our protocol?</summary>
    public void LoginGoogle()
    {
        loging = LoginDec.Loging;
        Attempt(signIn => signIn.CheckServiceAsync(), () =>
        {
            FBData.instance.InitializeFBData();
            FBData.instance.CheckEvent();
            FBData.instance.CheckMultiInfo();
            checkStack = StartupStage.AccountKey;
            Login();
        }, reason =>
        {
            Fail(StartupStage.Service, reason);
            if (!FBData.instance.HasAskedForEvents)
                FBData.instance.checkEventData = LoginDec.Error;
        });
    }

    /// <summary>The second step: this computer's account key.</summary>
    public void Login() => Attempt(signIn => signIn.LoadAccountKeyAsync(), () =>
    {
        (keyUnreadable, checkStack) = (false, StartupStage.SignIn);
        StartRoutine(CoFBLogin());
    }, reason =>
    {
        keyUnreadable = true;
        Fail(StartupStage.AccountKey, reason);

        // The log keeps the cause; the online page shows this in the player's language.
        error_Messages = ServiceWords.KeyUnreadableLine.Text;
    });

    /// <summary>The third step: the key is exchanged for the user's id.</summary>
    public Routine CoFBLogin() => SignIn(signIn => signIn.SignInAsync(), FBAnlalytics.instance.SetUid);

    /// <summary>Empty for an ordinary account, which is known by its key alone.</summary>
    public string GetEmail() => email;

    public void googleLogout() => Backend?.SignIn.SignOut();

    /// <summary>Signs in to the developer's account that the settings name.</summary>
    public void SetEditor()
    {
        var settings = GamePlatform.instance.Settings;
        StartRoutine(SignIn(signIn => signIn.SignInAsync(settings.DeveloperEmail, settings.DeveloperPassword),
            () => email = settings.DeveloperEmail));
    }

    Routine SignIn(Func<ISignIn, Task<string>> request, Action signedIn)
    {
        var call = new OnlineCall<string>(BackendCalls.Ask(backend => request(backend.SignIn)));
        yield return call.Done;
        if (!call.Succeeded)
        {
            Fail(StartupStage.SignIn, call.Error);
            yield break;
        }

        (uid, login, loging) = (call.Result, true, LoginDec.Complete);
        checkStack = StartupStage.CloudRead;
        Log.Debug($"Signed in as {uid}");
        signedIn();
        FBData.instance.BenUserListCheck();

        // The start-up loads the record only for a sign-in that came before its end.
        if (loadingSwap != LoadingDec.Idle && DataManager.instance.HasCareer)
            FBData.instance.ServerPlayerDataLoad();
    }

    void Attempt(Func<ISignIn, Task> step, Action succeeded, Action<string> failed) =>
        Scene.WhenDone(BackendCalls.Ask(backend => step(backend.SignIn)), succeeded, failure => failed(failure.Message));

    void Fail(int stage, string? reason)
    {
        Log.Warning($"Signing in failed: {reason}");
        (error_Messages, loging, checkStack) = (reason, LoginDec.Error, StartupStage.Failed(stage));
    }
}
