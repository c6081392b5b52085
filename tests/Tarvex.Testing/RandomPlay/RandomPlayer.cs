using System.Diagnostics;
using static Tarvex.Game.SceneManger;

namespace Tarvex.Testing;

/// <summary>Plays a game from its first run with seeded random input, and fails at the first sign that it has broken.</summary>
/// <remarks>Offline, a seed always plays the same game. Online, the server's timing makes each run a little different.</remarks>
public sealed partial class RandomPlayer : IDisposable
{
    const int InputsRemembered = 40;

    /// <summary>After so many inputs without progress, no quit or reconnection may help the player out.</summary>
    const int StalledAfter = 40;

    const int StuckAfter = 1500, MostInputsBetweenMatches = 10_000;

    /// <summary>The client's time-outs run in real time.</summary>
    static readonly TimeSpan LongestOnlineWait = TimeSpan.FromSeconds(40);

    readonly int seed;
    readonly Rng rng;
    readonly OnlineWorld? world;
    readonly CareerAudit audit;
    readonly Queue<string> lastInputs = new();
    readonly Stopwatch sinceProgress = new();
    (Scenes Screen, int TutorialStep) place;
    int inputsSinceProgress, inputsSinceMatch;

    /// <param name="world">The server to play against; none for a computer that stays offline.</param>
    public RandomPlayer(int seed, OnlineWorld? world = null)
    {
        (this.seed, this.world, rng) = (seed, world, new Rng((ulong)seed));
        var folder = new WatchedFolder();
        string language = rng.Pick([GameDriver.English, GameDriver.Korean]);
        Game = new GameDriver(seed, language, platform => platform with { Data = folder });
        audit = new CareerAudit(Game, folder, Reached);
        Game.Clock.Now = world?.Clock.Now ?? Game.Clock.Now;
        world?.Launch(world.Add(Game, $"player {seed}"));
    }

    public GameDriver Game { get; }
    public PlayRecord Reached { get; } = new();

    /// <summary>Another manager on the same server, whose team this one sometimes searches for.</summary>
    public RandomPlayer? Acquaintance { get; set; }

    string TeamName => Game.Data.playerTeam.teamName;
    bool IsStalled => inputsSinceProgress > StalledAfter;
    bool IsInMatch => Game.Scene.Get<SceneManger>().ReturnScean() == Scenes.IngameScene;

    public void Play(int inputs)
    {
        try
        {
            for (int i = 0; i < inputs; i++)
            {
                Reached.Inputs++;
                Act();
                Pause();
                CheckProgress();
            }
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException(
                $"Seed {seed} broke the game at input {Reached.Inputs}: {failure.Message}\n"
                + $"On screen: {string.Join(" | ", Game.Texts())}\nThe last inputs:\n{string.Join('\n', lastInputs)}", failure);
        }
    }

    public void Dispose() => Game.Dispose();

    bool Chance(float odds) => rng.Range(0f, 1f) < odds;

    void Note(string input)
    {
        lastInputs.Enqueue($"  frame {Game.Scene.Frame}, {place.Screen}: {input}");
        if (lastInputs.Count > InputsRemembered)
            lastInputs.Dequeue();
    }

    /// <summary>Mostly short, so that the next input often falls into a fade.</summary>
    void Pause()
    {
        int longest = IsInMatch ? rng.Pick([5, 120, 600]) : rng.Pick([2, 10, 30, 30, 90]);
        Advance(rng.Range(0, longest));
        if (Chance(0.01f))
            Game.Render(scale: 0.25f).Dispose();
    }

    void Advance(int frames)
    {
        for (; frames > 0 && !Game.Application.HasQuit; frames--)
        {
            Game.WaitsForOutsideWork = world?.LinkOf(Game).IsCut != true;
            Game.Step();
            audit.CheckFrame();
        }

        if (world != null && Game.Clock.Now > world.Clock.Now)
            world.Clock.Now = Game.Clock.Now;
        if (Game.Application.HasQuit)
            FinishExit();
    }

    /// <summary>Progress is a new screen, a new step of the tutorial, or a hub whose tabs can be pressed.</summary>
    void CheckProgress()
    {
        var now = (Game.Scene.Get<SceneManger>().ReturnScean(), Game.Coach.currentMessage);
        if (now != place || Game.CanPress(Tab(MainBtn.Scene.League)) && Game.Data.tutorialPassed)
        {
            inputsSinceProgress = 0;
            sinceProgress.Restart();
        }

        place = now;
        inputsSinceMatch = IsInMatch ? 0 : inputsSinceMatch + 1;
        if (++inputsSinceProgress > StuckAfter && (world == null || sinceProgress.Elapsed > LongestOnlineWait))
            throw new InvalidOperationException("The screen has no way on.");
        if (inputsSinceMatch > MostInputsBetweenMatches && !IsStalled)
            throw new InvalidOperationException("No match can be started any more.");
    }
}
