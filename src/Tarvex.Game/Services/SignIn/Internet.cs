namespace Tarvex.Game;

/// <summary>Decides whether the game starts online, and watches the connection on the online page and in a match.</summary>
public sealed class Internet : SceneService<Internet>
{
    /// <summary>Seconds of trust in a probe that passed although the system sees no network.</summary>
    const float TrustPause = 60;

    const float ReconnectPause = 2;

    /// <summary>True while a watcher may run. Clearing it stops the watcher without an event.</summary>
    public bool checkInternet;

    readonly RoutineSlot watcher = new(Scene.Current.Root);

    static bool SystemSeesNetwork => GamePlatform.instance.Backend is { Network.IsReachable: true };

    /// <summary>The probe, which runs in the background and always ends.</summary>
    public OnlineCall<bool> IsInternetConnected() => new(BackendCalls.Ask(backend => backend.Network.ProbeAsync()));

    public void MultiUIinternet() => Watch(CoMultiInternetCheck());

    public void Ingameinternet() => Watch(CoIngameInternetCheck());

    public void MultiUIinternetOn() => Watch(CoMultiInternetOnCheck());

    protected override void Start() => StartRoutine(DecideLaunch());

    Routine DecideLaunch()
    {
        var probe = IsInternetConnected();
        yield return probe.Done;

        var account = GoogleLogin.instance;
        if (probe.Result)
        {
            account.LoginGoogle();
            yield break;
        }

        const int beyondAnyRetry = 5;
        Log.Debug("The server is out of reach");
        (account.restartStack, account.checkStack) = (beyondAnyRetry, StartupStage.OfflineAtLaunch);
        (account.loging, account.login) = (GoogleLogin.LoginDec.Error, false);
    }

    void Watch(Routine routine)
    {
        checkInternet = true;
        watcher.Start(routine);
    }

    Routine CoMultiInternetCheck() => Until(connected: false, TrustPause, MultiPlayUI.instance.ShowNotInternet);

    Routine CoIngameInternetCheck() => Until(connected: false, TrustPause, IngameUI.instance.DisconnectOn);

    Routine CoMultiInternetOnCheck() => Until(connected: true, ReconnectPause, MultiPlayUI.instance.ShowMulti);

    /// <summary>Fires once the system's view and the probe agree on the awaited state, pausing whenever they do not.</summary>
    Routine Until(bool connected, float pause, Action fire)
    {
        while (checkInternet)
        {
            if (SystemSeesNetwork != connected)
            {
                yield return Wait.Frame;
                continue;
            }

            var probe = IsInternetConnected();
            yield return probe.Done;
            if (probe.Result == connected && checkInternet)
            {
                checkInternet = false;
                fire();
                yield break;
            }

            yield return Wait.Seconds(pause);
        }
    }
}
