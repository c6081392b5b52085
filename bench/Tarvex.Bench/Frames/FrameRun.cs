using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Tarvex.Bench;

/// <summary>
/// Plays whole stretches of the game as the window does, stepping and drawing each frame, and tells the slowest frames.
/// Each stretch runs in a process of its own, so that the first match, reveal or squad after a start finds nothing
/// baked or compiled.
/// </summary>
static class FrameRun
{
    static readonly string[] Plays = ["match", "reveal", "squad", "hub"];
    static readonly int[] Scales = [1, 2];

    public static IEnumerable<Command> CreateCommands()
    {
        var runs = new Option<int>("--runs") { Description = "How many times to play each stretch", DefaultValueFactory = _ => 3 };
        var only = new Option<string?>("--only") { Description = "One stretch: match, reveal, squad or hub" };
        var command = new Command("frames", "Times every frame of whole matches and the way back to the hub, reveals, squad visits and hub pages")
        {
            runs,
            only,
        };
        command.SetAction(parsed => RunAll(parsed.GetValue(runs), parsed.GetValue(only)));
        yield return command;

        var play = new Argument<string>("play");
        var scale = new Argument<int>("scale");
        var each = new Option<bool>("--each") { Description = "Also prints every frame's time, step and whether it drew" };
        var one = new Command("frames-one", "Plays one stretch in this process and prints its frames' times")
        {
            play,
            scale,
            each,
        };
        one.Hidden = true;
        one.SetAction(parsed => PlayOne(parsed.GetRequiredValue(play), parsed.GetRequiredValue(scale), parsed.GetValue(each)));
        yield return one;
    }

    static void RunAll(int runs, string? only)
    {
        // The runs are interleaved, so that a busy spell of a shared machine spreads over all stretches alike.
        var results = new Dictionary<(string Part, int Scale), List<Times>>();
        for (int run = 0; run < runs; run++)
        {
            foreach (var play in only is null ? Plays : [only])
            {
                foreach (int scale in Scales)
                {
                    foreach (var (part, times) in Spawn(play, scale))
                    {
                        results.TryAdd((part, scale), []);
                        results[(part, scale)].Add(times);
                    }
                }
            }
        }

        Console.WriteLine("| Stretch | Scale | Frames drawn | p50 ms | p99 ms | Slowest ms | Slowest step ms |");
        Console.WriteLine("| --- | --- | --- | --- | --- | --- | --- |");
        foreach (var ((part, scale), all) in results)
        {
            Console.WriteLine($"| {part} | {scale} | {all[0].Frames} | {Range(all, t => t.P50)} | {Range(all, t => t.P99)} | " +
                $"{Range(all, t => t.Slowest)} | {Range(all, t => t.SlowestStep)} |");
        }
    }

    static string Range(List<Times> all, Func<Times, double> pick)
    {
        var (low, high) = (all.Min(pick), all.Max(pick));
        return low == high ? Format(low) : $"{Format(low)}–{Format(high)}";

        static string Format(double ms) => ms.ToString(ms < 10 ? "0.00" : "0.0", CultureInfo.InvariantCulture);
    }

    static List<(string Part, Times Times)> Spawn(string play, int scale)
    {
        var self = Environment.ProcessPath!;
        var start = new ProcessStartInfo(self) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(self) == "dotnet")
            start.ArgumentList.Add(typeof(FrameRun).Assembly.Location);
        foreach (var argument in (string[])["frames-one", play, scale.ToString(CultureInfo.InvariantCulture)])
            start.ArgumentList.Add(argument);
        using var child = Process.Start(start)!;
        var lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        child.WaitForExit();
        if (child.ExitCode != 0)
            throw new InvalidOperationException($"Playing {play} at scale {scale} failed");
        return [.. lines.Where(line => line.StartsWith('@')).Select(Times.Parse)];
    }

    static void PlayOne(string play, int scale, bool each)
    {
        // As the window does, so that the pictures of a fade reuse the memory of the fade before.
        FreedMemory.Keep();
        using var player = new FramePlayer(scale) { PrintsEach = each };
        switch (play)
        {
            case "match":
                player.PlayMatches();
                break;
            case "reveal":
                player.PlayReveals();
                break;
            case "squad":
                player.VisitSquad();
                break;
            default:
                player.VisitHub();
                break;
        }
    }

    /// <summary>
    /// The times of one stretch's drawn frames, in milliseconds; of its slowest frame, drawn or not; and of the slowest
    /// step of the game's rules within a frame, which no drawing can make quicker.
    /// </summary>
    sealed record Times(int Frames, double P50, double P99, double Slowest, double SlowestStep)
    {
        public static Times Of(List<(double Milliseconds, double Step, bool Drawn)> frames)
        {
            var sorted = frames.Where(frame => frame.Drawn).Select(frame => frame.Milliseconds).Order().ToArray();
            return new(sorted.Length, At(0.5), At(0.99), frames.Max(frame => frame.Milliseconds), frames.Max(frame => frame.Step));

            double At(double share) => sorted[Math.Max(0, (int)Math.Ceiling(share * sorted.Length) - 1)];
        }

        public static (string, Times) Parse(string line)
        {
            var parts = line[1..].Trim().Split(';');
            double Number(int at) => double.Parse(parts[at], CultureInfo.InvariantCulture);
            return (parts[0], new((int)Number(1), Number(2), Number(3), Number(4), Number(5)));
        }

        public string Line(string part) =>
            string.Create(CultureInfo.InvariantCulture, $"@{part};{Frames};{P50};{P99};{Slowest};{SlowestStep}");
    }

    /// <summary>A game in the hub of a new career, with a window's worth of pixels that each frame is drawn into, and
    /// that keep what the frame before left, as the window's do.</summary>
    sealed class FramePlayer : IDisposable
    {
        /// <summary>How long a player looks at the hub before tapping on, while the window draws it.</summary>
        const float SecondsInHub = 1;

        /// <summary>Enough cards on the bench to scroll it for a while.</summary>
        const int BenchCards = 200;

        readonly GameDriver game = GameDriver.WithCareer();
        readonly SKSurface window;
        readonly int scale;
        readonly List<(double, double, bool)> frames = [];

        /// <summary>For each frame, the oldest generation that the garbage collector went through during it, or -1.</summary>
        readonly List<int> collections = [];

        public FramePlayer(int scale)
        {
            this.scale = scale;
            window = SKSurface.Create(new SKImageInfo((int)Scene.CanvasSize.Width * scale, (int)Scene.CanvasSize.Height * scale,
                SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
            game.WaitsForOutsideWork = false;
            StartAgain();
            Idle(SecondsInHub);
        }

        /// <summary>Starts the game on the saved career and plays to the hub, drawing every frame from the first.</summary>
        void StartAgain()
        {
            game.Launch();
            Until(() => game.StandsOn(SceneManger.Scenes.Title), 30);
            if (Title.instance.popupObj.IsOpen)
                Press(Words.Ok.Text);
            Press(ShellWords.ClickToStart.Text);
            Until(() => game.StandsOn(SceneManger.Scenes.Main), 60);
            var notices = NoticeUI.instance;
            if (notices.NoticeOn())
                notices.ExitBtn();
            Until(() => !notices.NoticeOn() && NotificationUI.instance.boxList.Count == 0, 120);
        }

        public void PlayMatches()
        {
            foreach (var part in (string[])["first", "later"])
            {
                MainBtn.instance.BtnAdvance();
                Until(() => Ingame.instance.AwaitsContinue, GameDriver.LongestMatch);
                Frames(1);
                Report($"{part} match");

                // The way back fades the hub in while its panel fades in too, until the hub stands still.
                Ingame.instance.BtnContinue();
                Until(() => game.StandsOn(SceneManger.Scenes.Main) && !SceneManger.instance.IsSwitching, 30);
                Report($"{part} return to the hub");
                game.DismissGreeting();
                Idle(SecondsInHub);
            }
        }

        public void PlayReveals()
        {
            game.InShop();
            Idle(SecondsInHub);
            foreach (var part in (string[])["first reveal", "later reveal"])
            {
                var diamonds = game.Data.playerList.Where(card => card.rating == Player.TopRating).Take(5);
                BoxUI.instance.Bought(Pack.Rating.diamond, package: true).ShowBoxPackage([.. diamonds]);
                var ok = BoxUI.instance.btnOK;
                Until(() => game.CanPress(ok), 30);
                Frames(1);
                Press(ok);
                Until(() => !BoxUI.instance.IsRevealing, 30);
                Frames(1);
                Report(part);
                Idle(SecondsInHub);
            }
        }

        public void VisitSquad()
        {
            for (int i = 0; i < BenchCards; i++)
                game.Data.subplayerList.Add(new Player(game.Data.playerList[i % game.Data.playerList.Count]));
            foreach (var part in (string[])["first squad", "later squad"])
            {
                Press(MainBtn.instance.togglesObjs.obj[(int)MainBtn.Scene.Squad]);
                Frames(1);
                Scroll(SquadUI.instance.scrollObj.scroll);
                Frames(1);
                Report(part);
                Press(MainBtn.instance.togglesObjs.obj[(int)MainBtn.Scene.League]);
                Idle(SecondsInHub);
            }
        }

        public void VisitHub()
        {
            var hub = LeagueUI.instance;
            Node[] tabs = [hub.scheduleTab, hub.rankTab, hub.settingTab, hub.leagueScheduleBtn];
            foreach (var tab in tabs)
            {
                Press(tab);
                Frames(1);
                if (game.Visible<Scroller>().FirstOrDefault(list => list.MaxOffset > 0) is { } list)
                    Scroll(list);
            }

            Report("hub pages");
        }

        /// <summary>Whether the report of a part lists its frames one by one before the summary.</summary>
        public bool PrintsEach { get; init; }

        public void Dispose()
        {
            window.Dispose();
            game.Dispose();
        }

        /// <summary>Draws what the hub shows while nobody looks at the watch, for as long as a player would look at it.</summary>
        void Idle(float seconds)
        {
            // Frames that draw nothing take next to no time, and a second of them played at once would tap on while
            // the pictures that the hub bakes on other threads, the match screen's among them, are still being painted.
            long start = Stopwatch.GetTimestamp();
            for (int frame = 1; frame <= (int)(seconds * Scene.StepsPerSecond); frame++)
            {
                Frame();
                var due = TimeSpan.FromSeconds(frame / (double)Scene.StepsPerSecond) - Stopwatch.GetElapsedTime(start);
                if (due > TimeSpan.Zero)
                    Thread.Sleep(due);
            }

            frames.Clear();
            collections.Clear();
        }

        void Frames(float seconds)
        {
            for (int frame = (int)(seconds * Scene.StepsPerSecond); frame > 0; frame--)
                Frame();
        }

        void Until(Func<bool> condition, float seconds)
        {
            for (int frame = 0; !condition(); frame++)
            {
                if (frame > seconds * Scene.StepsPerSecond)
                    throw new TimeoutException("The stretch did not reach its end");
                Frame();
            }
        }

        /// <summary>Steps the game and draws it when something changed, as the window does once a refresh.</summary>
        void Frame()
        {
            game.Clock.Now += TimeSpan.FromSeconds(1) / Scene.StepsPerSecond;
            var scene = game.Scene;
            int[] before = [GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2)];
            long start = Stopwatch.GetTimestamp();
            scene.Step();
            double stepMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bool drawn = scene.NeedsDraw;
            if (drawn)
                scene.DrawChanges(window.Canvas, scale, SKColors.Black);
            frames.Add((Stopwatch.GetElapsedTime(start).TotalMilliseconds, stepMs, drawn));
            collections.Add(Enumerable.Range(0, 3).LastOrDefault(gen => GC.CollectionCount(gen) != before[gen], -1));

            // A frame played at once would run the game's clock ahead of pictures that it waits for on other threads,
            // where the window would wait for the display's next refresh: that wait is not the frame's own time.
            while (scene.AwaitsBaking && Stopwatch.GetElapsedTime(start) < TimeSpan.FromSeconds(1) / Scene.StepsPerSecond)
                Thread.Sleep(1);
        }

        void Press(string text)
        {
            Until(() => game.CanPress(text), 10);
            game.Tap(text);
        }

        void Press(Node control)
        {
            Until(() => game.CanPress(control), 10);
            var point = game.CentreOf(control);
            game.Scene.Input.PointerDown(point);
            game.Scene.Input.PointerUp(point);
            game.Scene.Input.PointerLeave();
            Frame();
        }

        /// <summary>Scrolls a list briskly to its end and back, or as far as a second takes each way.</summary>
        void Scroll(Scroller list)
        {
            const float UnitsPerFrame = 23.3f;
            foreach (float speed in (float[])[UnitsPerFrame, -UnitsPerFrame])
            {
                for (int frame = 0; frame < Scene.StepsPerSecond; frame++)
                {
                    list.Offset = Math.Clamp(list.Offset + speed, 0, list.MaxOffset);
                    Frame();
                }
            }
        }

        void Report(string part)
        {
            if (PrintsEach)
            {
                for (int i = 0; i < frames.Count; i++)
                {
                    var (ms, step, drawn) = frames[i];
                    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                        $"{part} {i,4} {ms,8:0.00} ms  step {step,6:0.00}{(drawn ? "" : "  (nothing drawn)")}" +
                        $"{(collections[i] >= 0 ? $"  collection of generation {collections[i]}" : "")}"));
                }
            }

            Console.WriteLine(Times.Of(frames).Line(part));
            frames.Clear();
            collections.Clear();
        }
    }
}
