/*
 * Measures how a separate server process copes with many clients on a database filled beforehand.
 * Run creates the data folder's contents, starts the server, connects the clients through Join,
 * and then runs timed phases before ending the season. Repeat drives each phase: every client
 * performs one operation at an interval, and the sorted times go to Print. The clients share one
 * bag, which must be filled before the first phase. A failed operation throws and ends the run.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Runtime;
using Microsoft.Data.Sqlite;
using Tarvex.Backend;
using Tarvex.Server;

namespace Tarvex.Bench;

/// <summary>Loads a server process, over loopback, with real clients against a large stored ladder.</summary>
sealed class LoadRun(int managers, TimeSpan duration)
{
    const int StoredRankSpread = 900;
    const int ClientsJoiningAtOnce = 32;
    /// <summary>
    /// This is 2,147,483,648 bytes, the allocation allowed before a collection may interrupt a
    /// phase. The long literal matters, as the same shift on an int would overflow.
    /// </summary>
    const long BytesPerPhase = 2L << 30;

    /// <summary>With 2,000 clients these offer 6,000 writes, 2,000 reads and 100 queries a second.</summary>
    static readonly TimeSpan WriteInterval = TimeSpan.FromSeconds(1) / 3, ReadInterval = TimeSpan.FromSeconds(1),
        QueryInterval = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Up to 32 joins add to this at the same time, hence a concurrent collection.
    /// </summary>
    readonly ConcurrentBag<BackendClient> clients = [];

    public static Command CreateCommand()
    {
        var managers = new Option<int>("--managers") { Description = "Managers stored", DefaultValueFactory = _ => 1_000_000 };
        var clients = new Option<int>("--clients") { Description = "Clients connected", DefaultValueFactory = _ => 2000 };
        var seconds = new Option<int>("--seconds") { Description = "Length of each phase", DefaultValueFactory = _ => 10 };
        var command = new Command("load", "Measures the server under load; needs 2 GB of disk and 4 GB of memory")
        {
            managers, clients, seconds,
        };
        command.SetAction(async parsed =>
        {
            var folder = Directory.CreateTempSubdirectory("tarvex-load-");
            try
            {
                await new LoadRun(parsed.GetValue(managers), TimeSpan.FromSeconds(parsed.GetValue(seconds)))
                    .Run(folder.FullName, parsed.GetValue(clients));
            }
            finally
            {
                // The folder goes even when the run throws. Run has disposed its server process by
                // then.
                folder.Delete(recursive: true);
            }
        });
        return command;
    }

    async Task Run(string folder, int clientCount)
    {
        // This must come first: it leaves behind the database and the house team that
        // StoreManagers copies.
        await Timed("Embedded server's first start and stop", async () =>
            await (await EmbeddedServer.StartAsync(EmbeddedServer.Options(folder))).DisposeAsync());
        await Timed($"Storing {managers:N0} managers", () => Task.Run(() => StoreManagers(folder, managers)));

        // Zero lifts these limits, since thousands of clients sign in and write from one address.
        using var server = await ServerProcess.StartAsync(folder, """
            { "Limits": { "SignIns": 0, "NewAccountsPerDay": 0, "Writes": 0, "Connections": 0,
                          "OpenConnections": 0, "OpenConnectionsPerAddress": 0 } }
            """);
        await Timed($"Connecting {clientCount:N0} clients", () => Parallel.ForAsync(
            0, clientCount, new ParallelOptions { MaxDegreeOfParallelism = ClientsJoiningAtOnce },
            async (index, _) => await Join(Path.Combine(folder, $"{index}.key"), server.Address)));

        // The results come in the order writes, reads, queries, and the names zipped with them
        // below must keep that order.
        Task<double[][]> Mixed() =>
            Task.WhenAll(Repeat(Write, WriteInterval), Repeat(Read, ReadInterval), Repeat(Query, QueryInterval));
        // The times of this first round are dropped.
        await Mixed();
        Console.WriteLine("After a round to warm up, writes, reads and queries together at a steady pace:");
        var mixed = await WithoutOwnPauses(Mixed);
        foreach (var (name, times) in ((string[])["confirmed writes", "reads", "ranking queries"]).Zip(mixed))
            Print(name, times);
        Console.WriteLine("Queries alone:");
        Print("ranking queries", await WithoutOwnPauses(() => Repeat(Query, QueryInterval)));
        Console.WriteLine("Writes alone, as fast as they are confirmed:");
        var timeBefore = server.ProcessorTime;
        // With a zero interval an operation is due at once, so each client sends its next write as
        // soon as the last is confirmed.
        double[] writes = await Repeat(Write, TimeSpan.Zero);
        Print("confirmed writes", writes);
        double spent = (server.ProcessorTime - timeBefore).TotalMilliseconds;
        Console.WriteLine($"  Server's processor time: {spent / writes.Length:F3} ms a write");
        Console.WriteLine($"Server's peak memory: {server.PeakMemoryBytes >> 20} MB");

        // The command works on the same data folder while the server process is still running, so
        // the peak memory printed next covers this step too.
        await Timed("Ending the season", () =>
            Server.CommandLine.Create().Parse(["end-season", $"{SeasonKey.First}", "--data", folder]).InvokeAsync());
        Console.WriteLine($"Server's peak memory: {server.PeakMemoryBytes >> 20} MB");
        foreach (var client in clients)
            await client.DisposeAsync();
    }

    /// <summary>Copies a house team many times, straight into the file: through the server it would take minutes.</summary>
    internal static void StoreManagers(string folder, int managers)
    {
        // Without pooling, disposing the connection really closes the file before the server
        // process opens it.
        using var database = new SqliteConnection($"Data Source={new ServerFolder(folder).DatabaseFile};Pooling=False");
        database.Open();
        string model = DbPath.User(HouseTeams.IdOf(0));
        // Without a journal or syncing, a crash here could ruin the file, which is acceptable only
        // because the folder is temporary.
        using (var pragmas = new SqliteCommand("PRAGMA journal_mode = OFF; PRAGMA synchronous = OFF;", database))
            pragmas.ExecuteNonQuery();
        // Each id is five hex digits that spread the managers evenly, then fifteen that hold the
        // index. Of 1,000,000 managers, number 500,000 gets 80000 followed by 00000000007a120.
        // StoredId must build ids the same way, or reads find nothing. The record table holds the
        // model team's paths without their prefix, and the cross join gives every id a copy of
        // each.
        using var command = new SqliteCommand($"""
            PRAGMA cache_size = -200000;
            CREATE TEMP TABLE ids AS WITH RECURSIVE n(i) AS (VALUES (0) UNION ALL SELECT i + 1 FROM n WHERE i + 1 < {managers})
                SELECT i, printf('%05x%015x', i * 0x100000 / {managers}, i) AS id FROM n;
            CREATE TEMP TABLE record AS SELECT substr(path, {model.Length + 1}) AS key, value
                FROM leaves WHERE path GLOB '{model}/*';
            INSERT INTO record VALUES ('/demoted', 0), ('/ingameState', 'False,False');
            INSERT INTO leaves SELECT 'users/' || id || key, value FROM ids CROSS JOIN record;
            INSERT INTO leaves SELECT 'Ranking/' || id, abs(random()) % {StoredRankSpread} FROM ids;
            INSERT INTO leaves SELECT 'TeamName/' || id, 'Team ' || i FROM ids;
            INSERT INTO leaves SELECT 'MatchDatas/' || id, '20,10,1,0' FROM ids;
            """, database);
        command.ExecuteNonQuery();
    }

    /// <summary>The ids are spread over the whole range of real ones, so the clients' rows lie scattered among them.</summary>
    string StoredId(long index) => $"{index * 0x100000 / managers:x5}{index:x15}";

    /// <summary>
    /// Signing in comes first because two of the listened paths contain the user's id. A client
    /// enters the bag only after a confirmed write, so the phases use only clients that work.
    /// </summary>
    async Task Join(string keyFile, Uri address)
    {
        var client = new BackendClient(new BackendOptions { KeyFile = keyFile, Timeout = TimeSpan.FromMinutes(1) }, address);
        string id = await client.SignIn.SignInAsync();
        foreach (string path in (string[])[DbPath.MultiCheck, DbPath.FriendList(id), DbPath.MailList(id)])
            client.Database.Listen(path, new DbListener());
        await Write(client);
        clients.Add(client);
    }

    static async Task Write(IBackend client)
    {
        var result = await client.Database.SetAsync(
            DbPath.RankOf(client.SignIn.CurrentUserId!), Random.Shared.Next(StoredRankSpread));
        if (!result.Confirmed)
            throw new InvalidOperationException($"A write was not confirmed: {result.Reason}");
    }

    Task Read(IBackend client) => Found(client.Database.ReadAsync(DbPath.User(StoredId(Random.Shared.Next(managers)))));

    static Task Query(IBackend client)
    {
        // Next excludes its upper bound, so the added one lets the top tier be drawn.
        var (low, high) = RankValue.Bracket(Random.Shared.Next(RankValue.TopTier + 1));
        return Found(client.Database.QueryAsync(DbQuery.RanksBetween(low, high, DbQuery.MaxLimit)));
    }

    /// <summary>
    /// An empty result throws, so that a miss cannot pass for a fast read.
    /// </summary>
    static async Task Found(Task<DbSnapshot> read)
    {
        if (!(await read).Exists)
            throw new InvalidOperationException("A read found nothing.");
    }

    /// <summary>
    /// Has every client repeat an operation for one phase. Returns the milliseconds of those that ended within it.
    /// </summary>
    async Task<double[]> Repeat(Func<IBackend, Task> operation, TimeSpan interval)
    {
        var phase = Stopwatch.StartNew();
        var perClient = await Task.WhenAll(clients.Select(async client =>
        {
            List<double> times = [];
            // A random first due time keeps the clients from acting in step: with three writes a
            // second, one may start at 0.1 s and go on at 0.43 s and 0.77 s. Due times advance by
            // the interval whatever an operation took, so a late client catches up without
            // waiting.
            for (var due = interval * Random.Shared.NextDouble(); due < duration && phase.Elapsed < duration; due += interval)
            {
                if (due - phase.Elapsed is { Ticks: > 0 } wait)
                    await Task.Delay(wait);
                var start = phase.Elapsed;
                await operation(client);
                // An operation still running when the phase ends is awaited but not counted.
                if (phase.Elapsed is var end && end <= duration)
                    times.Add((end - start).TotalMilliseconds);
            }
            return times;
        }));
        return [.. perClient.SelectMany(times => times).Order()];
    }

    /// <summary>All clients share this process, whose garbage collections would count as the server's delays.</summary>
    static async Task<T> WithoutOwnPauses<T>(Func<Task<T>> phase)
    {
        GC.TryStartNoGCRegion(BytesPerPhase);
        var result = await phase();
        // Allocating beyond the budget ends the region early, and ending it again would throw, so
        // the mode is checked first.
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
            GC.EndNoGCRegion();
        else
            Console.WriteLine("  (These times include garbage collections of the clients' own process.)");
        return result;
    }

    /// <summary>
    /// The times must be sorted ascending, as the figures are picked by position: of 1,000 times,
    /// the median is at index 500 and the 99 % mark at 990.
    /// </summary>
    void Print(string name, double[] sorted) => Console.WriteLine(sorted.Length == 0
        ? $"  no {name}"
        : $"  {sorted.Length / duration.TotalSeconds,7:N0} {name} a second: median {sorted[sorted.Length / 2]:F1} ms, "
            + $"99 % within {sorted[sorted.Length * 99 / 100]:F1} ms, slowest {sorted[^1]:F1} ms");

    static async Task Timed(string name, Func<Task> work)
    {
        var watch = Stopwatch.StartNew();
        await work();
        Console.WriteLine($"{name}: {watch.Elapsed.TotalSeconds:F1} s");
    }
}
