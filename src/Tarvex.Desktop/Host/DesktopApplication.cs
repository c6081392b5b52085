using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;

namespace Tarvex.Desktop;

/// <summary>The main loop: steps the game at its fixed rate, draws when something has changed, and sleeps in between.</summary>
sealed class DesktopApplication(OnlineServices online, ILogger log) : IApplication
{
    static readonly TimeSpan LastUploadLimit = TimeSpan.FromSeconds(2);

    volatile bool closeRequested;
    bool quitting, restarting;

    public void Quit() => quitting = true;

    public void Restart() => restarting = true;

    public bool OpenPage(Uri address) => Browser.Open(address);

    public void Run(GameWindow window, GamePlatform platform)
    {
        using var interrupt = CloseOn(PosixSignal.SIGINT);
        using var terminate = CloseOn(PosixSignal.SIGTERM);
        var events = new WindowEvents(window, () => closeRequested = true);

        ShowBackdrop(window);
        LogMilestone("First frame");
        platform = platform with { Backend = online.CreateClient(), HostsOwnServer = online.HostsOwnServer };
        var scene = Launch(window, platform);
        LogMilestone("Game loaded");
        online.StartServer();

        // Neither is needed until now, and a sound server can be slow to answer.
        window.SetIcon(new EmblemSprite());
        using var sound = new SoundOutput(platform.Mixer, log);

        Play(scene, window, events);
        while (!quitting)
        {
            log.LogInformation("Restarting");
            restarting = false;
            platform.Mixer.StopAll();
            Play(Launch(window, platform), window, events);
        }
    }

    /// <summary>The game opens on its bare backdrop, which need not wait for the screens and the tables to load.</summary>
    void ShowBackdrop(GameWindow window)
    {
        using var opening = new Scene(seed: 0, log);
        opening.Root.Background = new Backdrop();
        window.Draw(opening);
    }

    Scene Launch(GameWindow window, GamePlatform platform)
    {
        var scene = GameScene.Create(platform, (ulong)Random.Shared.NextInt64(), log);
        window.Draw(scene);
        return scene;
    }

    /// <summary>Runs a scene until the game quits or restarts, and disposes of it.</summary>
    void Play(Scene scene, GameWindow window, WindowEvents events)
    {
        using var ending = scene;
        var clock = new StepClock(TimeProvider.System);
        while (!quitting && !restarting)
        {
            Thread.Sleep(clock.MillisecondsToNextStep);
            events.Deliver(scene);
            if (closeRequested)
                Close(scene);
            for (int due = clock.TakeDueSteps(); due > 0 && !quitting && !restarting; due--)
                scene.Step();
            if (scene.NeedsDraw && !window.IsMinimized)
                window.Draw(scene);
        }

        // A cloud copy that lags behind the last save would bring up the chooser at the next start.
        if (!scene.Get<GoogleLogin>().FinishUploadsAsync(LastUploadLimit).GetAwaiter().GetResult())
            log.LogWarning("The server did not confirm the last uploads in time");
    }

    /// <summary>Closing the window is the exit button, except that the window closes even if that fails.</summary>
    void Close(Scene scene)
    {
        scene.Guard(() => Options.instance.AppExit());
        Quit();
    }

    PosixSignalRegistration CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second signal ends the process outright, in case the game no longer answers.
        context.Cancel = !closeRequested;
        closeRequested = true;
    });

    void LogMilestone(string milestone)
    {
        var reached = DateTime.UtcNow;
        using var process = Process.GetCurrentProcess();
        var taken = reached - process.StartTime.ToUniversalTime();
        log.LogInformation("{Milestone} after {Milliseconds:0} ms", milestone, taken.TotalMilliseconds);
    }
}
