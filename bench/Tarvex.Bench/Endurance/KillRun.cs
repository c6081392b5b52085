using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Tarvex.Bench;

/// <summary>Kills the real program in the middle of its saves, and has its next start load what is left.</summary>
static class KillRun
{
    const string TeamName = "Night Owls";
    const string Missed = "after the save had ended";

    /// <summary>Enough cards that the file takes a moment to write.</summary>
    const int BenchCards = 2000;

    /// <summary>Careers that are killed side by side. Most of a start is spent waiting for the logo.</summary>
    const int Careers = 4;

    static readonly TimeSpan LongestDelay = TimeSpan.FromMilliseconds(3), Patience = TimeSpan.FromSeconds(30);

    public static Command CreateCommand()
    {
        var program = new Argument<FileInfo>("program") { Description = "The built game" }.AcceptExistingOnly();
        var kills = new Option<int>("--kills") { Description = "Kills that must land in a save", DefaultValueFactory = _ => 100 };
        var command = new Command("kill", "Kills the game while it saves (Linux, with Xvfb and xdotool)") { program, kills };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(program), parsed.GetValue(kills)));
        return command;
    }

    static void Run(FileInfo program, int kills)
    {
        ConcurrentBag<string> moments = [];
        Parallel.For(0, Careers, career => KillCareer(program, career, (kills + career) / Careers, moments));

        foreach (var (moment, count) in moments.CountBy(moment => moment).OrderBy(row => row.Key))
            Console.WriteLine($"{count,4} {moment}");
        Console.WriteLine($"{moments.Count} kills, {moments.Count(moment => moment != Missed)} of them during a save. "
            + "The career loaded after every one.");
    }

    static void KillCareer(FileInfo program, int seed, int kills, ConcurrentBag<string> moments)
    {
        var folder = Directory.CreateTempSubdirectory("tarvex-");
        string save = Path.Join(folder.FullName, DataManager.ProgressFileName);
        WriteCareer(folder, seed);

        using var display = new VirtualDisplay();
        var rng = new Rng((ulong)seed);
        while (true)
        {
            using var game = new RunningGame(program, folder, display);
            game.EnterHub();
            if (folder.GetFiles("*.unreadable*").Length > 0
                || SaveData.Decode(File.ReadAllBytes(save)) is not { teamName: TeamName, subPlayerList.Count: BenchCards })
                throw new InvalidOperationException($"The career in {folder} is damaged.");
            if (kills == 0)
                break;

            // Short delays are the likelier, since the write is over long before the flush.
            string moment = KillWhileSaving(game, save, LongestDelay * MathF.Pow(rng.Range(0f, 1f), 3));
            moments.Add(moment);
            kills -= moment == Missed ? 0 : 1;
        }
        folder.Delete(recursive: true);
    }

    static void WriteCareer(DirectoryInfo folder, int seed)
    {
        using var game = GameDriver.WithCareer(seed, teamName: TeamName);
        game.PlayGames(3);
        while (game.Data.subplayerList.Count < BenchCards)
            game.Data.subplayerList.Add(new Player(Rng.Rules.Pick(game.Data.playerList)));
        game.Data.SaveGame();
        foreach (var (name, bytes) in ((MemoryFolder)game.Platform.Data).Files)
            File.WriteAllBytes(Path.Join(folder.FullName, name), bytes);
    }

    /// <summary>Asks the game to close, which saves, and kills it once the save has touched the disk.</summary>
    /// <returns>How far the save had got, going by the files that it left.</returns>
    static string KillWhileSaving(RunningGame game, string save, TimeSpan delay)
    {
        string temporary = save + ".tmp";
        (DateTime, DateTime) WriteTimes() => (File.GetLastWriteTimeUtc(temporary), File.GetLastWriteTimeUtc(save));

        var untouched = WriteTimes();
        game.AskToClose();
        for (var waited = Stopwatch.StartNew(); WriteTimes() == untouched;)
        {
            if (waited.Elapsed > Patience)
                throw new TimeoutException("The game did not save as it closed.");
        }
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < delay;)
            Thread.SpinWait(1);
        game.Kill();

        return !File.Exists(temporary) ? Missed
            : SaveData.Decode(File.ReadAllBytes(temporary)) == null ? "with the new file empty or cut short"
            : "with the new file written but not yet in place";
    }
}
