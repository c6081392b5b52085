/*
 * Plays many seeds in parallel, each in a setting that its number decides, and reports what the
 * players reached and how many seeds failed. Run hands an offline seed to PlayAlone and the others
 * to PlayPair, where two players share one online world and its clock. The threads share only the
 * bag of records and the failure count, and Report reads the bag after all seeds are done. One
 * failed seed is enough for exit code 1.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using Tarvex.Backend;

namespace Tarvex.Bench;

/// <summary>Lets <see cref="RandomPlayer"/>s loose on the game, offline and in pairs on a real server.</summary>
static class RandomPlayRun
{
    /// <summary>The second manager's seed lies this far above the first's.</summary>
    const int RivalSeeds = 1_000_000;

    /// <summary>Two managers take turns of this many inputs.</summary>
    const int Turn = 25;

    /// <summary>
    /// Counted in turns of both managers together: 200 turns of 25 inputs put 5,000 inputs between
    /// two attempts to end a ranked season.
    /// </summary>
    const int TurnsPerRankedSeason = 200;

    /// <summary>A seed's setting follows from its number, so that it can be run again alone.</summary>
    enum Setting { Offline, Weekday, Weekend }

    public static Command CreateCommand()
    {
        var inputs = new Option<int>("--inputs") { Description = "Inputs for each seed", DefaultValueFactory = _ => 25_000 };
        var seeds = new Option<int>("--seeds") { Description = "How many seeds to play", DefaultValueFactory = _ => 40 };
        var first = new Option<int>("--first") { Description = "The first seed", DefaultValueFactory = _ => 1 };
        var threads = new Option<int>("--threads") { Description = "Seeds played at once", DefaultValueFactory = _ => 3 };
        var command = new Command("random-play", "Tries to break the game with random input") { inputs, seeds, first, threads };
        command.SetAction(parsed => Run(
            Enumerable.Range(parsed.GetValue(first), parsed.GetValue(seeds)), parsed.GetValue(inputs), parsed.GetValue(threads)));
        return command;
    }

    static int Run(IEnumerable<int> seeds, int inputs, int threads)
    {
        ConcurrentBag<PlayRecord> records = [];
        int failures = 0;
        // Without buffering, a thread takes its next seed only when it is free, so no seed waits
        // in the batch of a thread that is busy with a long one.
        var oneAtATime = Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, new ParallelOptions { MaxDegreeOfParallelism = threads }, seed =>
        {
            // The remainder by three picks the setting: seed 1 plays Weekday, seed 2 Weekend and
            // seed 3 Offline.
            var (setting, watch) = ((Setting)(seed % Enum.GetValues<Setting>().Length), Stopwatch.StartNew());
            try
            {
                string social = setting == Setting.Offline
                    ? PlayAlone(seed, inputs, records)
                    : PlayPair(seed, inputs, setting, records);
                Console.WriteLine($"Seed {seed}, {setting}: passed in {watch.Elapsed.TotalSeconds:F0} s{social}");
            }
            catch (InvalidOperationException failure)
            {
                // Seeds fail on several threads, so a plain increment could lose one. Only
                // InvalidOperationException counts as a failed seed; another exception ends the
                // whole run.
                Interlocked.Increment(ref failures);
                Console.WriteLine($"Seed {seed}, {setting}: FAILED\n{failure}");
            }
        });

        Report(records);
        Console.WriteLine($"{failures} seeds failed");
        return failures == 0 ? 0 : 1;
    }

    static string PlayAlone(int seed, int inputs, ConcurrentBag<PlayRecord> records)
    {
        using var player = new RandomPlayer(seed);
        // Added before the play begins, so that the record is in the bag even if Play throws.
        records.Add(player.Reached);
        player.Play(inputs);
        return "";
    }

    static string PlayPair(int seed, int inputs, Setting setting, ConcurrentBag<PlayRecord> records)
    {
        using var world = new OnlineWorld();
        // Set before the players are created, so that they already start on a day that suits the
        // setting.
        KeepTo(setting, world.Clock);
        // Seed 7 gives the pair the seeds 7 and 1,000,007, so the two managers do not make the
        // same choices.
        RandomPlayer[] pair = [new(seed, world), new(seed + RivalSeeds, world)];
        (pair[0].Acquaintance, pair[1].Acquaintance) = (pair[1], pair[0]);
        Array.ForEach(pair, player => records.Add(player.Reached));
        var season = SeasonKey.First;
        // The pair shares the inputs: 25,000 make 1,000 turns, 500 for each manager. A remainder
        // too small for a whole turn is dropped.
        for (int turn = 1; turn <= inputs / Turn; turn++)
        {
            pair[turn % pair.Length].Play(Turn);
            // Repeated after every turn, because play moves the clock that both managers share.
            KeepTo(setting, world.Clock);
            // The key moves on only when the operator reports the season as ended; otherwise the
            // same season is tried again 200 turns later.
            if (turn % TurnsPerRankedSeason == 0 && world.Operator.EndSeason(season))
                season = season.Next();
        }

        return $", {world.Faults.Count("Database.SetOnceAsync")} mail writes";
    }

    /// <summary>The players' breaks let days pass, which would leave little of a run to the weekend's bracket.</summary>
    static void KeepTo(Setting setting, TestClock clock)
    {
        // Steps by whole days, which keeps the hour: from a Wednesday it takes three steps to
        // Saturday. In another setting the loop is not entered and the clock stays as it is.
        while (setting == Setting.Weekend && ServerTime.Now(clock).DayOfWeek is not (DayOfWeek.Saturday or DayOfWeek.Sunday))
            clock.Now += TimeSpan.FromDays(1);
    }

    static void Report(IReadOnlyCollection<PlayRecord> records)
    {
        var matches = Enum.GetValues<MatchKind>().Select(kind => $"{records.Sum(record => record.Matches[kind])} {kind}");
        string[] screens = [.. records.SelectMany(record => record.Screens).Distinct().Order()];
        Console.WriteLine($"""
            Inputs: {records.Sum(record => record.Inputs)}
            Matches begun: {string.Join(", ", matches)}
            Seasons and international tournaments finished: {records.Sum(record => record.Competitions)}
            Restarts: {records.Sum(record => record.Restarts)}
            Connections lost: {records.Sum(record => record.Disconnections)}
            Saves restored and compared: {records.Sum(record => record.SavesRestored)}
            Screens used ({screens.Length}): {string.Join(", ", screens)}
            """);
    }
}
