namespace Tarvex.Game;

/// <summary>The system menu, which the back key opens and closes.</summary>
public sealed class FrontMenu : SceneView<FrontMenu>
{
    const float FirstWatchDelay = 1;

    /// <summary>How long the menu ignores the key after opening or closing.</summary>
    const float Settling = 0.5f;

    public readonly FadePanel menu;
    public readonly Button offMenuBtn;
    public bool menuOn;

    /// <summary>The one routine that watches the key, or opens or closes the menu before watching again.</summary>
    readonly RoutineSlot watcher;

    public FrontMenu()
    {
        var options = Options.instance;
        watcher = new RoutineSlot(this);
        Add(menu = new FadePanel(Tuning.Fades.Popup, Kit.Dialog(
            Kit.Title(ShellWords.Menu),
            Column(gap: 4, options.BGMToggleUI, Kit.Divider(), options.EffecrToggleUI),
            Column(gap: Theme.Gap,
                Kit.Button(ShellWords.Feedback, () => SendMail.instance.BtnMenuMail(), Icon.EnvelopeSimple),
                Kit.Button(ShellWords.Exit, options.AppExit, Icon.SignOut),
                offMenuBtn = Kit.Primary(ShellWords.CloseMenu, OffMenu, Icon.X)))));
    }

    public void FirstMenuOn()
    {
        StartRoutine(Later());

        Routine Later()
        {
            yield return Wait.Seconds(FirstWatchDelay);
            StartCheck();
        }
    }

    /// <summary>Begins to watch the back key, unless it is being watched already.</summary>
    public void StartCheck()
    {
        if (!watcher.IsRunning)
            watcher.Start(WatchClosed());
    }

    public void StopChek()
    {
        menuOn = true;
        if (!menu.Active)
            watcher.Stop();
    }

    public void OnMenu() => watcher.Start(Open());

    public void OffMenu()
    {
        if (Options.MaySave)
            DataManager.instance.SaveGame();
        watcher.Start(Close());
    }

    Routine WatchClosed()
    {
        menuOn = false;
        yield return Wait.Until(() => Scene.Input.BackHeld);
        watcher.Start(Open());
    }

    Routine Open()
    {
        Options.instance.LoadSet();
        menu.Fade.Show();
        yield return Wait.Seconds(Settling);
        menuOn = true;

        yield return Wait.Until(() => Scene.Input.BackHeld);
        SaveAfterTutorial();
        watcher.Start(Close());
    }

    Routine Close()
    {
        menu.Fade.FadeOut();
        yield return Wait.Seconds(Settling);
        menu.Active = false;
        watcher.Start(WatchClosed());
    }
}
