namespace Tarvex.Game;

// The watch behind the loading bar: it follows the stages, retries them, and gives up in favour of the offline start.
public sealed partial class GoogleLogin
{
    /// <summary>From this many failures on, the game starts offline.</summary>
    public const int FailureLimit = 3;

    const float Tick = 1;

    /// <summary>A <see cref="StartupStage"/>.</summary>
    public int checkStack;

    /// <summary>From this tick on, every further tick counts as a failure.</summary>
    public int checkMaxTime = 300;

    /// <summary>The failures of all stages together.</summary>
    public int restartStack;

    /// <summary>The ticks that the whole start-up has spent waiting.</summary>
    public int waitSecond;

    public LoadingDec loadingSwap;

    public void FirstLoadData()
    {
        StartRoutine(CoCheckLoading());
        if (!startedOffline)
            choice.Start(CoCheckLoging());
    }

    public Routine CoCheckLoading()
    {
        var screen = LoadingUI.instance;
        screen.StartCrawl();
        for (int stage = StartupStage.Service; stage < StartupStage.Done; stage++)
        {
            yield return Wait.For(Follow(stage));
            if (startedOffline)
            {
                screen.ErrorMessageOff();
                yield break;
            }

            if (loadingSwap != LoadingDec.Idle)
                break;
            screen.loadingBarUI(stage + 1);
            yield return Wait.Seconds(Tick);
        }

        screen.loadingBarUI(StartupStage.Done);
    }

    public void CheckTime(int _time)
    {
        if (_time < checkMaxTime)
            return;
        if (++restartStack >= FailureLimit)
            StartRoutine(OffLoad());
        else if (checkStack < StartupStage.Choice)
            checkStack = StartupStage.Failed(checkStack);
    }

    /// <summary>Retries the stage whose failure has the code <paramref name="_check"/>, and answers whether it did.</summary>
    public void CheckError(int _check, ref bool _on)
    {
        _on = restartStack < FailureLimit && checkStack == _check;
        if (restartStack >= FailureLimit)
            StartRoutine(OffLoad());
        if (!_on)
            return;

        // The code comes first, so that it cannot overwrite the result of a quick retry.
        restartStack++;
        checkStack = StartupStage.Retrying;
        LoadingUI.instance.ErrorLoadingBar();
        if (_check == StartupStage.Failed(StartupStage.Service))
            LoginGoogle();
        else if (_check == StartupStage.Failed(StartupStage.AccountKey))
            Login();
        else if (_check == StartupStage.Failed(StartupStage.SignIn))
            StartRoutine(CoFBLogin());
    }

    Routine Follow(int stage)
    {
        for (int pass = 0; pass < FailureLimit; pass++)
        {
            yield return Wait.For(TickWhile(stage));
            bool retried = false;
            CheckError(StartupStage.Failed(stage), ref retried);
            if (!retried)
                yield break;
            yield return Wait.For(TickWhile(StartupStage.Retrying));
            yield return Wait.Frame;
        }
    }

    Routine TickWhile(int code)
    {
        while (checkStack == code && !startedOffline)
        {
            yield return Wait.Seconds(Tick);

            // The player may take all the time in the world over two saves.
            if (!LoadingUI.instance.IsChoosing)
                CheckTime(++waitSecond);
        }
    }
}
