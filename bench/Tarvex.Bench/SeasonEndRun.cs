/*
 * Builds the "season-end" command, which measures how far the end of a season holds up other
 * writes. A run stores the managers in a temporary folder, starts a server process on it, signs in
 * the writers and lets each of them write in a loop of its own. It then ends the season from this
 * process, on the same folder, and sorts the recorded writes by their start. One stopwatch times
 * both the writes and the season's end, which is what makes them comparable.
 */
using System.CommandLine;
using System.Diagnostics;
using Tarvex.Backend;
using Tarvex.Server;

namespace Tarvex.Bench;

/// <summary>
/// Ends a season on a server process with a large stored ladder while a few managers keep writing, and times how long
/// their writes waited meanwhile.
/// </summary>
sealed class SeasonEndRun(int managers, int writers)
{
    /// <summary>Each writer alternates a team name, which is always allowed, and its rank.</summary>
    static readonly TimeSpan WriteInterval = TimeSpan.FromMilliseconds(20);

    /// <summary>
    /// The margin is the length of the baseline before the end and also the time that writers go on
    /// after it. Writes from the three seconds of warming are in neither group.
    /// </summary>
    static readonly TimeSpan Margin = TimeSpan.FromSeconds(1), Warming = TimeSpan.FromSeconds(3);

    public static Command CreateCommand()
    {
        var managers = new Option<int>("--managers") { Description = "Managers stored", DefaultValueFactory = _ => 100_000 };
        var writers = new Option<int>("--writers") { Description = "Managers writing meanwhile", DefaultValueFactory = _ => 50 };
        var command = new Command("season-end", "Times a season's end and the writes that wait for it") { managers, writers };
        command.SetAction(async parsed =>
        {
            var folder = Directory.CreateTempSubdirectory("tarvex-season-");
            try
            {
                await new SeasonEndRun(parsed.GetValue(managers), parsed.GetValue(writers)).Run(folder.FullName);
            }
            finally
            {
                // Run has disposed the server process by now, even if it failed, so the process no
                // longer uses the folder.
                folder.Delete(recursive: true);
            }
        });
        return command;
    }

    async Task Run(string folder)
    {
        // This server is closed again before the managers are stored, and its start is not part of
        // the time printed for storing them.
        await (await EmbeddedServer.StartAsync(EmbeddedServer.Options(folder))).DisposeAsync();
        var watch = Stopwatch.StartNew();
        LoadRun.StoreManagers(folder, managers);
        Console.WriteLine($"Storing {managers:N0} managers: {watch.Elapsed.TotalSeconds:F1} s");

        using var server = await ServerProcess.StartAsync(folder, """
            { "Limits": { "SignIns": 0, "NewAccountsPerDay": 0, "Writes": 0, "Connections": 0,
                          "OpenConnections": 0, "OpenConnectionsPerAddress": 0 } }
            """);
        List<BackendClient> clients = [];
        for (int n = 0; n < writers; n++)
        {
            // A key file for each writer gives each an account of its own.
            var client = new BackendClient(
                new BackendOptions { KeyFile = Path.Combine(folder, $"{n}.key"), Timeout = TimeSpan.FromMinutes(5) }, server.Address);
            await client.SignIn.SignInAsync();
            clients.Add(client);
        }

        var clock = Stopwatch.StartNew();
        using var stop = new CancellationTokenSource();
        // ToList starts the loops here. Without it the query would stay lazy, and the writers
        // would start only at WhenAll, when the season has already ended.
        var writing = clients.Select((client, index) => Task.Run(() => Write(client, index, clock, stop.Token))).ToList();
        await Task.Delay(Warming + Margin);
        var began = clock.Elapsed;
        var exit = await Server.CommandLine.Create().Parse(["end-season", $"{SeasonKey.First}", "--data", folder]).InvokeAsync();
        var ended = clock.Elapsed;
        await Task.Delay(Margin);
        // Stopping only cuts the pause between two writes short. A write that is still waiting
        // runs to its answer and is recorded with its full time.
        await stop.CancelAsync();
        var writes = (await Task.WhenAll(writing)).SelectMany(list => list).ToList();

        Console.WriteLine($"Ending the season for {managers:N0} managers: {(ended - began).TotalSeconds:F2} s (exit code {exit})");
        // The start alone decides the group: if the end runs from 4.0 s to 6.5 s, a write begun at
        // 6.4 s counts here with its whole wait, and one begun at 3.9 s counts in the second
        // before.
        var during = writes.Where(write => write.Start >= began && write.Start < ended).ToList();
        Print("team names written during the end", during.Where(write => !write.Ranked).ToList());
        Print("ranks written during the end", during.Where(write => write.Ranked).ToList());
        Print("team names written in the second before", writes.Where(write => !write.Ranked
            && write.Start >= began - Margin && write.Start < began).ToList());
        Console.WriteLine($"Server's peak memory: {server.PeakMemoryBytes >> 20} MB");
        foreach (var client in clients)
            await client.DisposeAsync();
    }

    static async Task<List<Timed>> Write(BackendClient client, int index, Stopwatch clock, CancellationToken stop)
    {
        // Run signs each client in before it starts the loop, so there is an id.
        string id = client.SignIn.CurrentUserId!;
        List<Timed> times = [];
        for (int n = 0; !stop.IsCancellationRequested; n++)
        {
            // Even turns write the name and odd ones the rank: for writer 7 these are "Writer 7
            // 0", 101, "Writer 7 2", 103. After 599 the rank starts again at 101.
            bool ranked = n % 2 == 1;
            var start = clock.Elapsed;
            var result = ranked
                ? await client.Database.SetAsync(DbPath.RankOf(id), 100 + n % 500)
                : await client.Database.SetAsync(DbPath.TeamNameOf(id), $"Writer {index} {n % 10}");
            // A writer has one write open at a time, so a long wait gives one long sample and not
            // many.
            times.Add(new(start, (clock.Elapsed - start).TotalMilliseconds, ranked, result.Confirmed));
            try
            {
                await Task.Delay(WriteInterval, stop);
            }
            catch (OperationCanceledException)
            {
                break;
            }
        }
        return times;
    }

    static void Print(string name, List<Timed> writes)
    {
        if (writes.Count == 0)
        {
            Console.WriteLine($"  no {name}");
            return;
        }
        // Of 200 writes these are the entries 100, 198 and 199 in ascending order. An empty list
        // has no last entry, hence the return above.
        var sorted = writes.Select(write => write.Milliseconds).Order().ToArray();
        Console.WriteLine($"  {writes.Count:N0} {name} ({writes.Count(write => write.Confirmed):N0} confirmed): "
            + $"median {sorted[sorted.Length / 2]:F1} ms, 99 % within {sorted[sorted.Length * 99 / 100]:F1} ms, "
            + $"slowest {sorted[^1]:F1} ms");
    }

    readonly record struct Timed(TimeSpan Start, double Milliseconds, bool Ranked, bool Confirmed);
}
