/*
 * Tests the database and the cloud saves for order, for a busy disk, for lost connections, for a
 * killed process and for older data folders. Clients work against the server while server.Operator
 * changes or checks its data directly, and OpenDatabaseFile reaches the SQLite file behind the
 * server's back. A client's operations apply in the order asked, which several tests lean on: an
 * awaited read shows that what came before it has been dealt with. Tests that alter the tables
 * dispose of the server first and start one again afterwards.
 */
using System.Text;
using Microsoft.Data.Sqlite;

namespace Tarvex.Server.Tests;

public sealed class DatabaseTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task OperationsApplyInTheOrderAskedAndKeepTheirTypes()
    {
        var ann = await Manager.Join(server, "Ann");
        // Only the reads are awaited: read n must give n, which fails if a write overtakes the
        // read before it or falls behind its own. ToList starts all the pairs.
        var reads = Enumerable.Range(1, 100).Select(rank =>
        {
            _ = ann.Db.SetAsync(DbPath.RankOf(ann.Id), rank);
            return ann.Db.ReadAsync(DbPath.RankOf(ann.Id));
        }).ToList();

        Assert.Equal(Enumerable.Range(1, 100), (await Task.WhenAll(reads)).Select(read => read.Integer!.Value));
        // The values must come back as a bool, a 64-bit integer and a string, not as text
        // throughout.
        var record = await ann.Db.ReadAsync(DbPath.User(ann.Id));
        Assert.Equal(ann.Id, record.Key);
        Assert.Equal([false, 0L, "100411111"],
            new[] { "ingameState", "demoted", "managerSet" }.Select(k => record.Child(k).Value.Content));
        // An empty path reads as a snapshot that does not exist, not as an error.
        Assert.False((await ann.Db.ReadAsync(DbPath.BenList)).Exists);
    }

    [Fact]
    public async Task AWriteThatWaitsForTheDiskHoldsBackOnlyTheReadsThatItChanges()
    {
        var ann = await Manager.Join(server, "Ann");
        using var blocker = OpenDatabaseFile();
        // Takes SQLite's write lock at once, so the server can store nothing until the rollback.
        using var busyDisk = blocker.BeginTransaction();

        var write = ann.Db.SetAsync(DbPath.RankOf(ann.Id), RankValue.Max);
        Assert.Equal("Ann", (await ann.Db.ReadAsync(DbPath.TeamNameOf(ann.Id))).Text);
        // The highest rank puts Ann first here, so the answer depends on the waiting write; her
        // team name does not and was answered meanwhile.
        var top = ann.Db.QueryAsync(DbQuery.TopRanks(1));
        Assert.NotSame(top, await Task.WhenAny(top, Task.Delay(100)));

        busyDisk.Rollback();
        Assert.Equal(ann.Id, Assert.Single((await top).Children).Key);
        Assert.True((await write).Confirmed);
    }

    [Fact]
    public async Task AServerWhoseTablesCannotAllBeMadeDoesNotStart()
    {
        await server.Server.DisposeAsync();
        using (var file = OpenDatabaseFile())
        {
            // Tables and indexes share one set of names in SQLite, so an index called invites
            // keeps the server from making its table.
            using var clash = new SqliteCommand("DROP TABLE invites; CREATE INDEX invites ON analytics (name)", file);
            clash.ExecuteNonQuery();
        }

        var failure = await Assert.ThrowsAsync<SqliteException>(() => EmbeddedServer.StartAsync(server.Options));
        Assert.Contains("invites", failure.Message);
    }

    [Fact]
    public async Task QueriesKeepTheHighestAndListThemByValueThenKey()
    {
        var ann = await Manager.Join(server, "Ann");
        (string Key, int Rank)[] ranks = [("e", 99), ("d", 100), ("b", 150), ("c", 150), ("a", 199), ("f", 200)];
        // Replace drops what it is not given, so Ann's own rank and name are out of the way.
        server.Operator.Replace("Ranking", [.. ranks.Select(row => new DbLeaf(DbPath.RankOf(row.Key), row.Rank))]);
        server.Operator.Replace("TeamName", [new("TeamName/b", "Owls"), new("TeamName/a", "Owls"), new("TeamName/c", "owls")]);
        async Task<string> Keys(DbQuery query) =>
            string.Concat((await ann.Db.QueryAsync(query)).Children.Select(child => child.Key));

        // The highest three are f with 200, a with 199 and one of b and c, both 150, where the
        // later key c is kept. The list then runs upwards, hence caf.
        Assert.Equal("caf", await Keys(DbQuery.TopRanks(3)));
        // Both ends count: d with 100 and a with 199 are in, e with 99 and f with 200 are out.
        Assert.Equal("dbca", await Keys(DbQuery.RanksBetween(100, 199, 100)));
        Assert.Equal("", await Keys(DbQuery.RanksBetween(300, 399, 100)));
        // Case matters, so c is left out, and equal names are listed by key although b was given
        // first.
        Assert.Equal("ab", await Keys(DbQuery.TeamsNamed("Owls")));
    }

    [Fact]
    public async Task ListenerReplaysHearsOwnWritesAndAfterAReconnectOnlyTheDifference()
    {
        var ann = await Manager.Join(server, "Ann");
        string list = DbPath.FriendList(ann.Id);
        server.Operator.Replace(list, [new($"{list}/a", 1), new($"{list}/b", 1), new($"{list}/c", 2), new($"{list}/d", 2)]);
        var heard = new Heard();
        var listening = ann.Db.Listen(list, heard.Children);

        await ann.Db.RemoveAsync($"{list}/d");
        Assert.Equal(["added a=1", "added b=1", "added c=2", "added d=2", "removed d=2"], heard.SoFar());

        ann.Link.Cut();
        // Against the state last heard, a is unchanged and stays silent, b goes from 1 to 2, c is
        // gone and e is new.
        server.Operator.Replace(list, [new($"{list}/a", 1), new($"{list}/b", 2), new($"{list}/e", 1)]);
        ann.Link.Restore();
        // Once this read is answered, the events of the reconnection have arrived. SoFar gives
        // only those since its last call.
        await ann.Db.ReadAsync(list);
        Assert.Equal(["removed c=2", "changed b=2", "added e=1"], heard.SoFar());

        listening.Dispose();
        await ann.Db.RemoveAsync($"{list}/a");
        Assert.Empty(heard.SoFar());
    }

    [Fact]
    public async Task SwitchesAreHeardBeforeSignInAndNotRepeatedByIt()
    {
        var client = server.NewClient();
        var heard = new Heard();
        client.Database.Listen(DbPath.MultiCheck, heard.Values);
        Assert.Equal("1.0,False,,202600", await heard.Next());

        await client.SignIn.SignInAsync();
        // By the time this is answered, a repeat caused by the sign-in would be waiting, and Next
        // would return it instead of the new value.
        await client.Database.ReadAsync(DbPath.BenList);
        server.Operator.Switches = OperatorSwitches.Initial with { Maintenance = true, MaintenanceEnd = "14:00" };
        Assert.Equal("1.0,True,14:00,202600", await heard.Next());
    }

    [Fact]
    public async Task WhileCutOffReadsFailAndWritesWait()
    {
        var ann = await Manager.Join(server, "Ann");
        ann.Link.Cut();
        var write = ann.Db.SetAsync(DbPath.TeamNameOf(ann.Id), "Renamed");

        var failure = await Assert.ThrowsAsync<BackendException>(() => ann.Db.ReadAsync(DbPath.MultiCheck));
        Assert.Equal(BackendError.TimeoutError, failure.Error);
        Assert.False(ann.Db.IsConnected);
        // A flush that runs out of time returns false and leaves the write waiting.
        Assert.False(await ann.Client.FlushAsync(TimeSpan.FromMilliseconds(50)));

        // The restart also voids the token.
        server.Restart();
        ann.Link.Restore();
        // The test does not sign in again, so the client has to do that itself before the write
        // can go through.
        Assert.True(await ann.Client.FlushAsync(Eventually.Patience));
        Assert.True((await write).Changed);
        Assert.Equal("Renamed", server.Operator.Get(DbPath.TeamNameOf(ann.Id)).Text);
    }

    [Fact]
    public async Task ReadOfASilentServerEndsAndSoDoesAWriteAtClosing()
    {
        var link = server.NewLink();
        var client = server.NewClient(link: link, configure: options => options with { Timeout = TimeSpan.FromSeconds(2) });
        // Listening opens the connection, which must stand before the replies are lost.
        client.Database.Listen(DbPath.Event, new());
        await Eventually.True(() => client.Database.IsConnected);
        link.LoseReplies();
        var write = client.Database.SetAsync("Ranking/x", 1);

        await Assert.ThrowsAsync<BackendException>(() => client.Database.ReadAsync(DbPath.MultiCheck));
        await client.DisposeAsync();
        // Without a reply the client cannot tell whether the server carried out the write, so
        // closing ends it as Unknown.
        Assert.Equal(WriteOutcome.Unknown, (await write).Outcome);
    }

    [Fact]
    public async Task ServerKilledInMidWriteKeepsEveryConfirmedWriteWhole()
    {
        string folder = server.Options.DataFolder + "-apart";
        using var process = await ServerProcess.StartAsync(
            folder, """{ "Limits": { "Writes": 0, "Calls": 0, "CloudSaves": 0 } }""");
        await using var client = new BackendClient(new() { KeyFile = server.KeyFileOf("Ann") }, process.Address);
        string id = await client.SignIn.SignInAsync();
        // Update n stores n both as team name and as rank, so a half-stored update would show two
        // different numbers.
        var writes = Enumerable.Range(1, 5000)
            .Select(n => client.Database.UpdateAsync("", Manager.FirstUpload(id, $"{n}", n))).ToList();
        // Length and content both carry the number: save 3 has 200003 bytes of value 3.
        static byte[] Save(int n) => [.. Enumerable.Repeat((byte)n, 200_000 + n)];
        var saves = Enumerable.Range(0, 200).Select(n => client.CloudSaves.WriteAsync(Save(n))).ToList();

        // Some confirmations must come before the kill, or the lower bounds below would prove
        // little.
        await Task.WhenAll(writes[50], saves[3]);
        process.Dispose();
        // After the connection is gone no more confirmations come in, so the two counts are final.
        await Eventually.True(() => !client.Database.IsConnected);
        int confirmed = writes.Count(write => write.IsCompleted);
        int savesConfirmed = saves.Count(save => save.IsCompletedSuccessfully);

        await using var revived = await EmbeddedServer.StartAsync(EmbeddedServer.Options(folder));
        var rank = revived.Operator.Get(DbPath.RankOf(id));
        // With 60 writes confirmed the rank must be at least 60. It may be higher, as a write can
        // be stored and its confirmation lost.
        Assert.InRange(rank.Integer!.Value, confirmed, writes.Count);
        Assert.Equal(rank.Text, revived.Operator.Get(DbPath.TeamNameOf(id)).Text);
        byte[] stored = revived.CloudSaveOf(id)!;
        // Saves count from 0: four confirmed mean that number 3 was stored, so at least 200003
        // bytes are expected.
        Assert.InRange(stored.Length - 200_000, savesConfirmed - 1, saves.Count - 1);
        Assert.Equal(Save(stored.Length - 200_000), stored);
    }

    [Fact]
    public async Task CloudSavesThatTheDatabaseFileHoldsMoveIntoTheirOwnWhole()
    {
        var ann = await Manager.Join(server, "Ann");
        // The row inserted below for Ann must replace this save when the server starts again.
        await ann.Client.CloudSaves.WriteAsync([1, 2, 3]);
        await server.Server.DisposeAsync();
        // The pattern repeats every 251 bytes, out of step with blocks sized in powers of two, so
        // a misplaced block would show.
        byte[] old = [.. Enumerable.Range(0, 3_000_000).Select(n => (byte)(n % 251))];
        using (var file = OpenDatabaseFile())
        {
            // As a folder from before the saves had a file of their own holds them, more than are moved at once.
            using var insert = new SqliteCommand("INSERT INTO cloud_saves VALUES ($user, 1772625600, $content)", file);
            foreach (string user in Enumerable.Range(0, 20).Select(n => $"u{n}").Append(ann.Id))
            {
                // One command serves all rounds, so the last round's parameters have to go first.
                insert.Parameters.Clear();
                insert.Parameters.AddWithValue("$user", user);
                insert.Parameters.AddWithValue("$content", user == ann.Id ? old : Encoding.UTF8.GetBytes(user));
                insert.ExecuteNonQuery();
            }
        }

        server.Restart();
        var copy = await ann.Client.CloudSaves.ReadAsync();
        Assert.Equal(old, copy!.Content);
        // The 1772625600 inserted above is this moment in Unix seconds: the move keeps the time of
        // the save.
        Assert.Equal(ServerTime.FromUtc(new DateTime(2026, 3, 4, 12, 0, 0, DateTimeKind.Utc)), copy.Modified);
        Assert.Equal("u19"u8.ToArray(), server.Server.CloudSaveOf("u19"));
        using var moved = OpenDatabaseFile();
        using var left = new SqliteCommand("SELECT count(*) FROM cloud_saves", moved);
        Assert.Equal(0L, left.ExecuteScalar());
    }

    [Fact]
    public async Task AnalyticsOfAFolderFromBeforeTheirSendersWereNotedAreKeptAndNewOnesCounted()
    {
        await server.Server.DisposeAsync();
        using (var file = OpenDatabaseFile())
        {
            using var older = new SqliteCommand(
                """
                DROP TABLE analytics;
                CREATE TABLE analytics (
                    id INTEGER PRIMARY KEY, received TEXT NOT NULL, user_id TEXT, name TEXT NOT NULL, parameters TEXT NOT NULL);
                INSERT INTO analytics VALUES (NULL, '2026-03-04 12:00:00', NULL, 'Old', '[]');
                """,
                file);
            older.ExecuteNonQuery();
        }

        // One event is kept per sender: New fills Ann's share, Dropped exceeds it, and Old, which
        // has no sender, does not count against her.
        server.Restart(options => options with { AnalyticsEventsKeptPerSender = 1 });
        var ann = await Manager.Join(server, "Ann");
        ann.Client.Analytics.Log("New");
        ann.Client.Analytics.Log("Dropped");
        await ann.Client.FlushAsync(Eventually.Patience);
        Assert.Equal(["Old", "New"], server.Server.AnalyticsEvents().Select(item => item.Name));
    }

    /// <summary>
    /// With pooling off, disposing really closes the file, where a pooled connection could hold it
    /// open while the server restarts. The caller disposes.
    /// </summary>
    SqliteConnection OpenDatabaseFile()
    {
        var file = new SqliteConnection($"Data Source={new ServerFolder(server.Options.DataFolder).DatabaseFile};Pooling=False");
        file.Open();
        return file;
    }
}
