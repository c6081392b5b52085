namespace Tarvex.Game;

/// <summary>Holds the top-level screens and switches between them, one switch at a time.</summary>
public sealed partial class SceneManger : SceneView<SceneManger>
{
    public enum Scenes { Title, Start, Main, IngameScene, Ending, Tutorial, Back, Logo, Loading, None }

    /// <summary>The places in <see cref="swapScene"/>.</summary>
    const int Leaving = 0, Arriving = 1;

    /// <summary>The screens, in the order of <see cref="Scenes"/>.</summary>
    public readonly FadePanel[] SceanObj;

    /// <summary>The screen being left and the screen being shown; both <see cref="Scenes.None"/> between switches.</summary>
    public readonly Scenes[] swapScene = [Scenes.None, Scenes.None];

    readonly Queue<(Scenes From, Scenes To)> waiting = new();

    /// <summary>Whether the hub has carried what the start built into the oldest generation, as it does once.</summary>
    bool collectedInHub;

    /// <param name="popups">What lies over the screens and under the tutorial, which must be able to point into it.</param>
    public SceneManger(Node popups)
    {
        SceanObj =
        [
            new(Tuning.Fades.Screen, new Title()),
            new(Tuning.Fades.Screen, new StartGame()),
            new(Tuning.Fades.Screen, new MainBtn()),
            new(Tuning.Fades.Screen, new IngameUI()),
            new(Tuning.Fades.Screen, new Ending()),
            Tutorial.instance.tutorialObj,
            new(Tuning.Fades.Panel) { Active = true },
            new(Tuning.Fades.Logo, new LogoScreen()),
            new(Tuning.Fades.Screen, new LoadingUI()),
        ];
        Add([.. SceanObj.Except([this[Scenes.Tutorial]]), popups, this[Scenes.Tutorial]]);
    }

    public bool IsSwitching => swapScene[Leaving] != Scenes.None;

    public FadePanel this[Scenes screen] => SceanObj[(int)screen];

    /// <summary>Switches screens. A request made during another switch starts after it; a repeated one is dropped.</summary>
    public void SwtingScene(Scenes from, Scenes to)
    {
        if (!IsSwitching)
            StartRoutine(WaitFade(from, to));
        else if ((swapScene[Leaving], swapScene[Arriving]) != (from, to) && !waiting.Contains((from, to)))
            waiting.Enqueue((from, to));
    }

    /// <summary>Fades a screen in over the one that is shown.</summary>
    public void SceanOn(Scenes screen) => this[screen].Fade.Show();

    /// <summary>The first screen that is shown, so the hub rather than the tutorial over it.</summary>
    public Scenes ReturnScean() => (Scenes)Math.Max(0, Array.FindIndex(SceanObj, screen => screen.Active));

    /// <summary>The title is hidden when the scene begins, so the switcher gives it its first frame.</summary>
    protected override void Start() => Title.instance.Launch();

    Routine WaitFade(Scenes from, Scenes to)
    {
        Log.Debug($"Screen {from} -> {to}");
        (swapScene[Leaving], swapScene[Arriving]) = (from, to);
        BtnX.instance.ShowBtnXOnOff(true);
        this[from].Fade.FadeOut();

        // The hub's panels come and go within it, and are baked as each opens.
        if (to != Scenes.Main)
            this[to].BakeAll();
        else if (from == Scenes.IngameScene)
            StartRoutine(FillHubAhead());
        yield return Wait.Seconds(this[from].Fade.animTime);

        // The actions are guarded because a fault in one must not leave the blocker up for good.
        this[from].Active = false;
        this[to].Fade.Show();
        Scene.Guard(() => Arrive(from, to));
        if (to == Scenes.Logo)
            yield return Wait.Seconds(LogoPause);
        yield return Wait.Seconds(this[to].Fade.animTime);

        if (to == Scenes.Main && from != Scenes.Loading && PlaysAutomatically)
        {
            yield return Wait.Seconds(AutoPlayPause);
            Scene.Guard(PlayOn);
        }

        Scene.Guard(() => Settle(to));

        // The hub's next match is the likeliest way on, and its screen takes longest to paint.
        if (to == Scenes.Main)
        {
            this[Scenes.IngameScene].BakeAll();
            SquadUI.instance.ExpectVisit();
            var compiled = MatchCode.CompileAhead();
            if (!collectedInHub)
                this[Scenes.Main].StartRoutine(CollectWhenCompiled(compiled));
        }

        EndSwitch();
    }

    const int FillAheadAfterFrames = 2;

    /// <summary>
    /// Fills the league page that the way back from a match shows while the match screen fades out, so that its picture
    /// can be painted on another thread; the arrival fills it again with the same, and finds the picture still standing.
    /// </summary>
    Routine FillHubAhead()
    {
        // Once the match that asked for the switch has been recorded, and past the fade's first two frames, which
        // cost the most.
        for (int frame = 0; frame < FillAheadAfterFrames; frame++)
            yield return Wait.Frame;
        var hub = this[Scenes.Main];
        if (swapScene[Arriving] == Scenes.Main && !hub.Active && Ingame.Kind == MatchKind.Season)
            Scene.Guard(() => MainBtn.instance.FillLeagueAhead(hub));
    }

    /// <summary>
    /// The hub, the match screen's pictures and what compiling ahead left all live on, and the first match's first
    /// collection of the middle generation would carry them up in a pause of 12 to 25 ms. The hub, standing still while
    /// the player looks at it, pays that pause instead; a player who moves on first is not held up by it.
    /// </summary>
    Routine CollectWhenCompiled(Task compiled)
    {
        // After the switch has ended, and for at most half a second of compiling ahead.
        int frames = 0;
        yield return Wait.Frame;
        yield return Wait.Until(() => compiled.IsCompleted || ++frames > Scene.StepsPerSecond / 2);
        if (collectedInHub || IsSwitching || !this[Scenes.Main].Active)
            yield break;
        collectedInHub = true;
        GC.Collect(1);
    }

    void EndSwitch()
    {
        Log.Debug($"Screen {swapScene[Arriving]} is ready");
        Array.Fill(swapScene, Scenes.None);
        BtnX.instance.ShowBtnXOnOff(false);
        if (!waiting.TryDequeue(out var next))
            return;

        // The screen that the request meant to leave may have gone meanwhile; then the one now shown is left.
        var from = this[next.From].Active ? next.From : ReturnScean();
        StartRoutine(WaitFade(from, next.To));
    }
}
