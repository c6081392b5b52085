/*
 * Ends seasons under bad conditions and checks that the result is whole. The end is cut off by an
 * exception from the step callback, disturbed by a player's writes, or stopped by killing the
 * server process; a later start must then finish it. Ladder stores the players, and
 * ExpectedFinishes works out their records, which has to happen before the end because the end
 * resets the scores. The last two tests look at the Store beneath, where long work is split into
 * pieces that must let other writes through and keep the log small.
 */
using Microsoft.Data.Sqlite;

namespace Tarvex.Server.Tests;

/// <summary>A season end is taken in many small steps; whatever step it is cut off at, the next start makes it whole.</summary>
public sealed class SeasonEndTests : IDisposable
{
    /// <summary>A few managers per step, so that even this small ladder takes well over a hundred.</summary>
    static readonly Operator.SeasonSteps Small = new(Rows: 4, Budget: TimeSpan.Zero);

    static readonly SeasonKey Season = SeasonKey.First;

    /// <summary>
    /// Stays the same across a restart, so what the next start reports about the cut-off end can be
    /// found here.
    /// </summary>
    readonly ServerLog log = new();
    readonly TestServer server;

    public SeasonEndTests() => server = new TestServer(log: log);

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Each number is the step at which the end is cut. An end with fewer steps than that would
    /// throw nothing and fail the test, so the numbers depend on the size of the ladder and on the
    /// rows per step.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(40)]
    [InlineData(60)]
    [InlineData(100)]
    [InlineData(140)]
    [InlineData(170)]
    public async Task AnEndCutOffAtAnyStepIsFinishedWholeAtTheNextStart(int cutAfter)
    {
        var managers = Ladder();
        string banned = managers[^1].Id;
        server.Operator.Set(DbPath.BanOf(banned), "rude");
        string claimed = managers[2].Id;
        // This player already has a record for the season, and the end must leave it alone.
        // Written anew it would read 1400,7,2,4,False, so an overwrite would show.
        server.Operator.Set(ClaimPath(claimed), "1400,3,3,9,True");
        var expected = ExpectedFinishes(managers.Select(manager => manager.Id).ToList());
        var housesBefore = Houses();

        // The callback runs inside EndSeason, so its exception leaves the work exactly at the
        // chosen step.
        var cut = Assert.Throws<IOException>(() => server.Operator.EndSeason(Season, Small, step =>
        {
            if (step == cutAfter)
                throw new IOException("cut off");
        }));
        Assert.Equal("cut off", cut.Message);
        // The cut-off end stays on record and the season has not moved on. Until it is finished,
        // ending another season is refused.
        Assert.Equal(Season, server.Operator.EndingSeason);
        Assert.Equal(Season, server.Operator.Switches.Season);
        var other = Assert.Throws<OperatorException>(() => server.Operator.EndSeason(Season.Next()));
        Assert.Contains($"{Season} is still ending", other.Message);

        server.Restart();
        // The server finishes the end after it has started, so the result has to be waited for.
        await Eventually.True(() => server.Operator.EndingSeason is null);

        Assert.Contains(log.Lines, line => line.Contains($"end of season {Season} was cut off", StringComparison.Ordinal)
            && line.Contains("finishes it", StringComparison.Ordinal));
        Assert.Equal(Season.Next(), server.Operator.Switches.Season);
        foreach (var (id, _, counters, _) in managers)
        {
            var seasons = server.Operator.Get(DbPath.SeasonsOf(id));
            // A player without a score is missing from the expected records, which gives null here
            // and means no record may exist.
            string? record = id == claimed ? "1400,3,3,9,True" : expected.GetValueOrDefault(id);
            // Single also proves that the finished end wrote no second record beside the first.
            Assert.Equal(record, seasons.Exists ? Assert.Single(seasons.Children).Text : null);
            // The entry without counters had no rank either. Both must stay absent and not turn
            // into zeros, while its deficit is still reset to 0.
            string[] reset = counters == "" ? ["", "", "0"] : ["0", "0,0,0,0", "0"];
            Assert.Equal(reset, new[] { DbPath.RankOf(id), DbPath.MatchDataOf(id), Demoted(id) }
                .Select(path => server.Operator.Get(path).Text));
        }
        Assert.Equal(housesBefore, Houses());
        // Ending a season that is already over returns false and does not throw.
        Assert.False(server.Operator.EndSeason(Season));
    }

    [Fact]
    public async Task WhileASeasonEndsOnlyRanksWait()
    {
        var ann = await Manager.Join(server, "Ann", 1450);
        bool looked = false;
        server.Operator.EndSeason(Season, Small, step =>
        {
            if (step != 3)
                return;
            // The callback is synchronous, so it blocks on each write. That works only if the
            // server answers writes while the end is between two steps.
            var rank = ann.Db.SetAsync(DbPath.RankOf(ann.Id), 470).GetAwaiter().GetResult();
            var name = ann.Db.SetAsync(DbPath.TeamNameOf(ann.Id), "Ann Again").GetAwaiter().GetResult();
            Assert.True(rank.Refused);
            Assert.Contains("the season is ending", rank.Reason);
            Assert.True(name.Confirmed);
            Assert.Equal(Season, server.Operator.Switches.Season);
            looked = true;
        });

        // If the end had no step 3, the checks in the callback would not run and the test would
        // pass without them.
        Assert.True(looked);
        // The record holds 1450 because the 470 sent during the end was refused.
        Assert.Equal("1450,0,0,1,False", server.Operator.Get(ClaimPath(ann.Id)).Text);
        Assert.Equal("Ann Again", server.Operator.Get(DbPath.TeamNameOf(ann.Id)).Text);
        Assert.Equal(0, (await ann.Db.ReadAsync(DbPath.RankOf(ann.Id))).Integer);
        Assert.True((await ann.Db.SetAsync(DbPath.RankOf(ann.Id), 15)).Confirmed);
    }

    [Fact]
    public async Task AServerKilledWhileASeasonEndsFinishesItWholeWhenItStartsAgain()
    {
        const int Players = 10_000;
        var ids = Enumerable.Range(1, Players).Select(n => $"{n:x20}").ToList();
        // Replace swaps everything below the root, so the children already there, the house teams
        // among them, are put back together with the new players.
        List<DbLeaf> With(string root, Func<int, DbValue> value) =>
        [
            .. server.Operator.Get(root).Children.Select(child => new DbLeaf(DbPath.Join(root, child.Key), child.Value)),
            .. ids.Select((id, n) => new DbLeaf(DbPath.Join(root, id), value(n))),
        ];
        // The remainder gives each score to ten players, so places are shared all through the
        // ladder.
        server.Operator.Replace(DbPath.Ranking, With(DbPath.Ranking, n => n % 1000));
        // Matches are one more than wins, and both repeat every 50 players: n = 120 gives
        // "21,20,0,1".
        server.Operator.Replace(DbPath.MatchDatas, With(DbPath.MatchDatas, n => $"{n % 50 + 1},{n % 50},0,1"));
        var expected = ExpectedFinishes(ids);
        string folder = server.Options.DataFolder;
        // The server lets go of the folder before another process opens it.
        await server.Server.DisposeAsync();

        using (var process = await ServerProcess.StartAsync(folder))
        {
            var ending = CommandLine.Create().Parse(["end-season", Season.ToString(), "--data", folder])
                .InvokeAsync(new() { Output = TextWriter.Null, Error = TextWriter.Null });
            // The kill lands anywhere from the first step on.
            await Eventually.True(() => ending.IsCompleted || IsEnding(folder));
            // A random pause of 0 to 99 ms lets the kill land at different steps from run to run.
            await Task.Delay(Random.Shared.Next(100));
            // Disposing kills the process. The command is awaited only afterwards, so that it has
            // ended before the folder is opened again.
            process.Dispose();
            await ending;
        }

        await using var revived = await EmbeddedServer.StartAsync(EmbeddedServer.Options(folder), log);
        await Eventually.True(() => revived.Operator.EndingSeason is null);
        // The season may have ended or not, but nothing in between: either each player has the
        // expected record and rank 0, or none has a record.
        bool ended = revived.Operator.Switches.Season == Season.Next();
        Assert.All(ids, id =>
        {
            Assert.Equal(ended ? expected[id] : "", revived.Operator.Get(ClaimPath(id)).Text);
            if (ended)
                Assert.Equal(0, revived.Operator.Get(DbPath.RankOf(id)).Integer);
        });
    }

    [Fact]
    public async Task TheWritesThatWaitGoBetweenThePiecesOfLongWork()
    {
        var folder = Directory.CreateTempSubdirectory("tarvex-store-");
        try
        {
            using var store = new Store(Path.Join(folder.FullName, "store.db"), Schema.Create, _ => { });
            var done = new System.Collections.Concurrent.ConcurrentQueue<string>();
            using var started = new ManualResetEventSlim();
            using var gate = new ManualResetEventSlim();
            // The first piece holds the store until the gate opens. Waiting for started makes sure
            // that it is running, not just queued, when the rest is added.
            var first = store.WriteBetweenAsync(_ =>
            {
                started.Set();
                gate.Wait();
                done.Enqueue("piece 1");
                return true;
            });
            started.Wait();
            var second = store.WriteBetweenAsync(_ =>
            {
                done.Enqueue("piece 2");
                return true;
            });
            // Queued after the second piece, yet expected before it: writes that wait go ahead of
            // the next piece of long work.
            var writes = Enumerable.Range(1, 2).Select(n => store.WriteAsync(_ => done.Enqueue("write"))).ToList();
            gate.Set();
            await Task.WhenAll([first, second, .. writes]);

            Assert.Equal(["piece 1", "write", "write", "piece 2"], done);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public async Task LongWorkThatFillsTheLogLetsItStartOver()
    {
        const int PageBytes = 4096, Pieces = 500, RowsPerPiece = 10;
        var folder = Directory.CreateTempSubdirectory("tarvex-store-");
        try
        {
            string file = Path.Join(folder.FullName, "store.db");
            using var store = new Store(file, Schema.Create, _ => { }, pagesBetweenCheckpoints: 100);
            // At 3072 characters, two values do not fit on a page of 4096 bytes, so each row costs
            // the log about one page.
            string value = new('x', PageBytes * 3 / 4);
            // Queued at once, the pieces follow each other so closely that no copy of the log beside them ever catches up
            // with its end, which is what lets the log start over.
            await Task.WhenAll(Enumerable.Range(0, Pieces).Select(piece => store.WriteBetweenAsync(transaction =>
            {
                // The keys repeat every 20 pieces, so the same 200 rows are written 25 times each.
                // The database stays small while the log would keep growing.
                for (int row = 0; row < RowsPerPiece; row++)
                    transaction.Sql.Execute("INSERT OR REPLACE INTO leaves VALUES (?1, ?2)", $"test/{piece % 20}/{row}", value);
                return true;
            })));

            // 500 pieces of 10 rows at 4096 bytes make 20,480,000 bytes. The log may reach a fifth
            // of that, 4,096,000, which it would pass if it did not start over.
            long written = (long)Pieces * RowsPerPiece * PageBytes;
            Assert.InRange(new FileInfo(file + "-wal").Length, 0, written / 5);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Looks into the running server's database beside it.</summary>
    static bool IsEnding(string folder)
    {
        // Read-only, so the look cannot disturb the server, and without pooling, so no handle to
        // the file outlives the call.
        using var database = new SqliteConnection($"Data Source={new ServerFolder(folder).DatabaseFile};Mode=ReadOnly;Pooling=False");
        database.Open();
        using var query = new SqliteCommand("SELECT count(*) FROM season_end", database);
        return (long)query.ExecuteScalar()! > 0;
    }

    /// <summary>Players above, among and below the house teams, with shared scores, and a banned one last.</summary>
    List<(string Id, int Rank, string Counters, int Demoted)> Ladder()
    {
        // Equal scores test shared places: the two at 1500 are both first, and the three at 1300
        // are all fifth, behind 1500, 1500, 1450 and 1400.
        int[] ranks = [1500, 1500, 1400, 1300, 1300, 1300, 900, 650, 600, 420, 99, 50, 50, 10, 0, 0, 1450];
        // Each value comes from the position, so a mix-up between players shows. For n = 3 the id
        // ends in 4, the counters are "8,3,1,0" and the demotion is -3.
        var managers = ranks.Select((rank, n) => (Id: $"{n + 1:x20}", Rank: rank, Counters: $"{n + 5},{n},1,0", Demoted: -n)).ToList();
        foreach (var (id, rank, counters, demoted) in managers)
        {
            server.Operator.Set(DbPath.RankOf(id), rank);
            server.Operator.Set(DbPath.MatchDataOf(id), counters);
            server.Operator.Set(Demoted(id), demoted);
        }
        // A deficit without a rank or counters goes too.
        server.Operator.Set(Demoted($"{99:x20}"), -7);
        // The empty counters mark this entry for the test, which expects no rank and no counters
        // for it afterwards.
        managers.Add(($"{99:x20}", 0, "", -7));
        return managers;
    }

    /// <summary>What each unbanned player's record should read: a place is one more than the higher scores.</summary>
    Dictionary<string, string> ExpectedFinishes(List<string> ids)
    {
        // House teams are in the ranking too, so they take places among the players. Banned
        // players are left out and push nobody down.
        var scores = server.Operator.Get(DbPath.Ranking).Children
            .Where(rank => !server.Operator.Get(DbPath.BanOf(rank.Key)).Exists)
            .ToDictionary(rank => rank.Key, rank => rank.Integer!.Value);
        return ids.Where(scores.ContainsKey).ToDictionary(id => id, id =>
        {
            var counters = MatchCounters.Parse(server.Operator.Get(DbPath.MatchDataOf(id)).Text)!.Value;
            // Only strictly higher scores count, so equal scores share a place and the next one
            // skips: 1500, 1500, 1450 give 1, 1, 3.
            int place = 1 + scores.Values.Count(score => score > scores[id]);
            return $"{scores[id]},{counters.Matches},{counters.Wins},{place},False";
        });
    }

    /// <summary>
    /// Rank and counters of house teams 0 to 149 in a fixed order, so two calls can be compared as
    /// lists.
    /// </summary>
    List<string> Houses() => [.. Enumerable.Range(0, 150).SelectMany(n => (string[])[
        server.Operator.Get(DbPath.RankOf(HouseTeams.IdOf(n))).Text, server.Operator.Get(DbPath.MatchDataOf(HouseTeams.IdOf(n))).Text])];

    /// <summary>
    /// The record of one player for the season under test. The tests read results here, and one
    /// stores a record here beforehand.
    /// </summary>
    static string ClaimPath(string id) => DbPath.Join(DbPath.SeasonsOf(id), Season.ToString());

    static string Demoted(string id) => DbPath.Join(DbPath.User(id), RecordKey.Demoted);
}
