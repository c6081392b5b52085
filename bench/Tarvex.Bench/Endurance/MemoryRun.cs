/*
 * Plays a career in one process, drawing into a bitmap instead of a window, and takes a sample of
 * node count, managed heap and working set after each season. PlayCompetition starts and ends in
 * the hub, so that calls can follow one another. At the end Run compares the last sample with one
 * taken after the warm-up, and the verdict becomes the exit code.
 */
using System.CommandLine;
using static Tarvex.Game.SceneManger;

namespace Tarvex.Bench;

/// <summary>Plays season after season through the real screens in one run of the game, and watches what it holds on to.</summary>
static class MemoryRun
{
    const int SeasonsPerRow = 5, SecondsPerPicture = 5;

    /// <summary>By this season every screen has been built and the picture cache has filled.</summary>
    const int WarmUpSeasons = 10;

    const double AllowedGrowth = 1.1;
    const double Megabyte = 1 << 20;

    public static Command CreateCommand()
    {
        var seasons = new Option<int>("--seasons") { Description = "How many seasons to play", DefaultValueFactory = _ => 50 };
        var command = new Command("memory", "Checks that memory stays flat over a long career") { seasons };
        command.SetAction(parsed => Run(parsed.GetValue(seasons)));
        return command;
    }

    static int Run(int seasons)
    {
        using var game = GameDriver.WithCareer();
        using var picture = new SKBitmap((int)Scene.CanvasSize.Width, (int)Scene.CanvasSize.Height);
        using var canvas = new SKCanvas(picture);
        List<Sample> samples = [];
        for (int season = 1; season <= seasons; season++)
        {
            // A season is at least one competition, and goes on with another for as long as the
            // worlds flag is set after the last.
            do
                PlayCompetition(game, () => game.Scene.Draw(canvas, scale: 1));
            while (game.Data.worlds);

            // The forced collection leaves out garbage that merely awaits the collector, so growth
            // here means objects that are still reachable.
            long heap = GC.GetTotalMemory(forceFullCollection: true);
            int matches = game.Data.matchData[MatchStat.Played];
            samples.Add(new(season, matches, CountNodes(game.Scene.Root), heap, Environment.WorkingSet));
        }

        Table.Print("Memory", ["Season", "Matches", "Nodes", "Managed heap", "Working set"],
            samples.Where(sample => sample.Season == 1 || sample.Season % SeasonsPerRow == 0).Select(sample => sample.Cells));
        // With 50 seasons this compares index 9, season 10, with season 50. A run of ten seasons
        // or fewer compares its last sample with itself.
        var (warm, last) = (samples[Math.Min(WarmUpSeasons, seasons) - 1], samples[^1]);
        bool flat = last.Heap <= warm.Heap * AllowedGrowth && last.WorkingSet <= warm.WorkingSet * AllowedGrowth;
        Console.WriteLine($"\nFrom season {warm.Season} on, memory {(flat ? "is flat" : "GROWS")}.");
        return flat ? 0 : 1;
    }

    static void PlayCompetition(GameDriver game, Action draw)
    {
        // In reverse, so that the round of the tabs ends on the first one.
        foreach (var tab in MainBtn.instance.togglesObjs.obj.AsEnumerable().Reverse())
        {
            game.Tap(tab);
            game.Run(1);
            draw();
        }

        var continueButton = game.MatchScreen.finalResultButton;
        while (!game.StandsOn(Scenes.Ending))
        {
            game.DismissGreeting();
            draw();
            game.Tap(LeagueUI.instance.playButton);
            // Looks for the button every five seconds of play, drawing each time, and stops
            // waiting once LongestMatch is reached.
            for (int waited = 0; waited < GameDriver.LongestMatch && !game.CanPress(continueButton); waited += SecondsPerPicture)
            {
                game.Run(SecondsPerPicture);
                draw();
            }
            game.Tap(continueButton);
            game.RunUntil(() => game.StandsOn(Scenes.Main) || game.StandsOn(Scenes.Ending));
        }

        draw();
        game.Tap(Ending.instance.okButton);
        game.RunUntil(() => game.StandsOn(Scenes.Main));
        game.DismissGreeting();
    }

    static int CountNodes(Node node) => 1 + node.Children.Sum(CountNodes);

    sealed record Sample(int Season, int Matches, int Nodes, long Heap, long WorkingSet)
    {
        public string[] Cells =>
            [$"{Season}", $"{Matches}", $"{Nodes}", $"{Heap / Megabyte:F1} MB", $"{WorkingSet / Megabyte:F0} MB"];
    }
}
