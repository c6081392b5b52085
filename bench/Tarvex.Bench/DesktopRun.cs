/*
 * Starts the built game as a separate process and judges it by its log and by what the system
 * reports of it. Run gives each start a fresh data folder, lets a callback decide how long to
 * watch, then kills the game and returns its log. MeasureRuns does this for several short starts,
 * then for one long one. A game that ends early or leaves no log becomes exit code 1.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Tarvex.Bench;

/// <summary>Measures the real program from outside: the time to its first frame, and what its title costs at rest.</summary>
static partial class DesktopRun
{
    const int Starts = 9;
    static readonly TimeSpan Start = TimeSpan.FromSeconds(3), WarmUp = TimeSpan.FromSeconds(15), Rest = TimeSpan.FromSeconds(20);

    public static Command CreateCommand()
    {
        var program = new Argument<FileInfo>("program") { Description = "The built game" }.AcceptExistingOnly();
        var command = new Command("desktop", "Times the first frame and a still screen in a real window") { program };
        command.SetAction(parsed => Measure(parsed.GetRequiredValue(program)));
        return command;
    }

    /// <summary>A run that could not be measured, told in one line: the game has already said why, if it could.</summary>
    sealed class Unmeasured(string message) : Exception(message);

    static int Measure(FileInfo program)
    {
        try
        {
            MeasureRuns(program);
            return 0;
        }
        catch (Unmeasured failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    static void MeasureRuns(FileInfo program)
    {
        string[] logs = [.. Enumerable.Range(0, Starts).Select(_ => Run(program, _ => Thread.Sleep(Start)))];
        foreach (var milestone in Milestone().Matches(string.Concat(logs)).GroupBy(line => line.Groups["name"].Value))
        {
            // Sorted, so that the ends are the extremes and the middle is the median: nine times
            // have theirs at index 4.
            int[] times = [.. milestone.Select(line => int.Parse(line.Groups["time"].Value)).Order()];
            Console.WriteLine($"{milestone.Key}: median {times[times.Length / 2]} ms, from {times[0]} to {times[^1]} ms");
        }

        Run(program, game =>
        {
            // True means that the game ended during the warm-up. Returning leaves the failure to
            // Run, which checks HasExited once the callback is over.
            if (game.WaitForExit(WarmUp))
                return;
            var before = game.TotalProcessorTime;
            Thread.Sleep(Rest);
            // Process keeps the figures it has read, so without this the second reading could
            // repeat the first.
            game.Refresh();
            // Processor time over elapsed time: 0.5 s used in 20 s of rest gives 0.025, or 2.5% of
            // one core.
            double share = (game.TotalProcessorTime - before) / Rest;
            Console.WriteLine($"Still screen: {share:P1} of a core, {game.WorkingSet64 >> 20} MB");
        });
    }

    /// <summary>Runs the game on a new data folder for as long as it is watched, and returns its log.</summary>
    static string Run(FileInfo program, Action<Process> watch)
    {
        var folder = Directory.CreateTempSubdirectory("tarvex-");
        try
        {
            using var game = Process.Start(
                new ProcessStartInfo(program.FullName) { Environment = { ["TARVEX_DataFolder"] = folder.FullName } })!;
            watch(game);
            if (game.HasExited)
            {
                throw new Unmeasured($"The game ended by itself, with code {game.ExitCode}, before it could be measured. "
                    + "Without a display, run the benchmark under xvfb-run -a.");
            }

            // Kill does not wait for the process to end, so the next line does, before the log is
            // read and the folder deleted.
            game.Kill();
            game.WaitForExit();
            string log = Path.Join(folder.FullName, "tarvex.log");
            return File.Exists(log) ? File.ReadAllText(log) : throw new Unmeasured($"The game wrote no log in {folder.FullName}.");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [GeneratedRegex(@"(?<name>First frame|Game loaded) after (?<time>\d+) ms")]
    private static partial Regex Milestone();
}
