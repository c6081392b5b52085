/*
 * The "balance" command is set up here, and its options become a BalanceRun that the chosen
 * reports share, run one after another. Reports that need careers get them from PlayCareers, which
 * plays one ScriptedManager per seed, and FirstSeason sums up when something first happened in
 * them.
 */
using System.CommandLine;

namespace Tarvex.Bench;

/// <summary>Measures the game's balance with scripted careers. The same tuning and content give the same tables.</summary>
sealed partial class BalanceRun(int careers, int threads, int? onlyShopRow)
{
    public static Command CreateCommand()
    {
        // The keys serve as the accepted arguments and as the full set to run, so a new report
        // needs only an entry here.
        Dictionary<string, Action<BalanceRun>> reports = new()
        {
            ["careers"] = run => run.PrintCareers(),
            ["opponents"] = run => run.PrintOpponents(),
            ["difficulties"] = run => run.PrintDifficulties(),
            ["tactics"] = _ => PrintTactics(),
            ["first-matches"] = run => run.PrintFirstMatches(),
        };
        var chosen = new Argument<string[]>("reports") { Description = "Which tables to print; all if none is named" };
        chosen.AcceptOnlyFromAmong([.. reports.Keys]);
        var careers = new Option<int>("--careers") { Description = "Seeded careers", DefaultValueFactory = _ => 100 };
        var threads = new Option<int>("--threads") { Description = "Careers played at once", DefaultValueFactory = _ => 3 };
        // Nullable because 0 is a real row; null leaves the choice of box to the manager.
        var row = new Option<int?>("--shop-row") { Description = "Buy nothing but this row of the shop, from 0" };

        var command = new Command("balance", "Plays scripted careers and prints how they went") { chosen, careers, threads, row };
        command.SetAction(parsed =>
        {
            var run = new BalanceRun(parsed.GetValue(careers), parsed.GetValue(threads), parsed.GetValue(row));
            foreach (string name in parsed.GetValue(chosen) is [_, ..] names ? names : [.. reports.Keys])
                reports[name](run);
        });
        return command;
    }

    /// <summary>
    /// Seeds run from 1 to count, and AsOrdered returns results in seed order whichever career ends
    /// first. The manager is disposed after play, so play must not return a lazy sequence that
    /// still needs it.
    /// </summary>
    List<T> PlayCareers<T>(int count, Func<ScriptedManager, T> play) =>
    [
        .. Enumerable.Range(1, count).AsParallel().AsOrdered().WithDegreeOfParallelism(threads).Select(seed =>
        {
            using var manager = new ScriptedManager(seed, onlyShopRow);
            return play(manager);
        }),
    ];

    /// <summary>The median and the middle eight tenths of the seasons in which something first happened.</summary>
    static string FirstSeason(List<List<SeasonLog>> careers, Predicate<SeasonLog> happened)
    {
        // Careers in which it did not happen sort last as int.MaxValue but still count.
        int[] seasons =
            [.. careers.Select(career => career.FindIndex(happened) is >= 0 and var at ? at + 1 : int.MaxValue).Order()];
        // For 100 careers this reads indexes 10, 50 and 90. If only 60 got there, the median is a
        // number and the upper bound reads "later".
        string Tenth(int tenth) => seasons[seasons.Length * tenth / 10] is < int.MaxValue and var season ? $"{season}" : "later";
        return $"{Tenth(5)} ({Tenth(1)} to {Tenth(9)})";
    }
}
