namespace Tarvex.Testing;

// What happens to the player from outside the screen: quits, the connection, the passing days, and luck.
public sealed partial class RandomPlayer
{
    const float QuitOdds = 0.002f, CutOdds = 0.004f, RestoreOdds = 0.04f, WindfallOdds = 0.001f, LongBreakOdds = 0.3f;

    /// <summary>The tutorial is passed only once, so it has to be interrupted more often.</summary>
    const float TutorialQuitOdds = 0.01f;

    /// <summary>Enough for the dearest boxes, which someone who spends at random never saves up for.</summary>
    const int Windfall = 100_000;

    static readonly TimeSpan LastUploadLimit = TimeSpan.FromSeconds(0.3);

    bool Interrupt()
    {
        var link = world?.LinkOf(Game);
        if (Chance(Game.Data.tutorialPassed ? QuitOdds : TutorialQuitOdds))
            Quit();
        else if (link != null && Chance(link.IsCut ? RestoreOdds : CutOdds))
            SwitchLink(link);
        else if (Chance(WindfallOdds) && Game.Data.tutorialPassed && Game.StandsOn(SceneManger.Scenes.Main))
            Game.Scene.Get<UPUI>().PlusGoldUpdate(Windfall);
        else
            return false;
        return true;
    }

    void SwitchLink(NetworkLink link)
    {
        Note(link.IsCut ? "regain the connection" : "lose the connection");
        if (link.IsCut)
        {
            link.Restore();
            return;
        }

        // What was asked in the last moments reaches the server, but the game never hears of it.
        if (Chance(0.3f))
        {
            link.LoseReplies();
            TapAnyControl();
            link.Restore();
        }
        link.Cut();
        Reached.Disconnections++;
    }

    void Quit()
    {
        if (Chance(0.5f))
        {
            Note("lose power");
            Relaunch();
            return;
        }

        Note("close the window");
        Game.Scene.Get<Options>().AppExit();
        FinishExit();
    }

    void FinishExit()
    {
        Game.Scene.Get<GoogleLogin>().FinishUploadsAsync(LastUploadLimit).GetAwaiter().GetResult();
        Relaunch();
    }

    void Relaunch()
    {
        Reached.Restarts++;
        audit.CheckNewSaves();
        if (world != null && world.Clock.Now > Game.Clock.Now)
            Game.Clock.Now = world.Clock.Now;
        if (Chance(LongBreakOdds))
            Game.Clock.Now += TimeSpan.FromHours(rng.Range(1, 30));

        if (world == null)
            Game.Launch();
        else
            world.Clock.Now = world.Launch(Game).Clock.Now;
    }
}
