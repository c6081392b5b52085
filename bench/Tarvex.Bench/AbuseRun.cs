using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Net.Http.Json;
using System.Text.Json;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Data.Sqlite;
using Tarvex.Backend;
using Tarvex.Server;

namespace Tarvex.Bench;

/// <summary>
/// Runs the abuses that a hosted server must survive against a server process on loopback, with its default limits,
/// while honest managers keep writing. Each abuse is bounded in count and time.
/// </summary>
sealed class AbuseRun(TimeSpan quiet)
{
    const int Victims = DbRequest.MaxReported;
    const int MailsPerVictim = MailRecord.MaxPerMailbox;
    const int FriendsPerVictim = FriendEntry.MaxPerList;
    const int Reporters = 12, ReportsEach = 30;
    const int Spammers = 5;
    const int Connections = 10_000, ConnectingAtOnce = 64;
    const int HonestManagers = 8;
    const int Savers = 30, EventBatches = 60, EventBytes = 8000;

    /// <summary>Past what the server keeps of one event, so that a batch of them makes a body of nearly a megabyte.</summary>
    const int OversizedEventBytes = 9600;

    /// <summary>Within the server's limit of writes for one user, which would slow the honest manager down.</summary>
    static readonly TimeSpan HonestInterval = TimeSpan.FromMilliseconds(150);

    static readonly TimeSpan AbuseLimit = TimeSpan.FromMinutes(1);

    readonly List<BackendClient> clients = [];
    int keys;

    public static Command CreateCommand()
    {
        var seconds = new Option<int>("--seconds") { Description = "Length of the quiet phase", DefaultValueFactory = _ => 10 };
        var command = new Command("abuse", "Measures an honest manager's writes while the server is abused") { seconds };
        command.SetAction(async parsed =>
        {
            var folder = Directory.CreateTempSubdirectory("tarvex-abuse-");
            try
            {
                await new AbuseRun(TimeSpan.FromSeconds(parsed.GetValue(seconds))).Run(folder.FullName);
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        });
        return command;
    }

    async Task Run(string folder)
    {
        await (await EmbeddedServer.StartAsync(EmbeddedServer.Options(folder))).DisposeAsync();
        string[] victims = StoreVictims(folder);

        // Only the sign-ins are lifted, as every account here comes from the same address.
        using var server = await ServerProcess.StartAsync(folder, """{ "Limits": { "SignIns": 0 } }""");
        var honest = await Task.WhenAll(Enumerable.Range(0, HonestManagers).Select(_ => Join(folder, server.Address)));
        foreach (var manager in honest)
            await Ranked(manager, "Honest");

        Console.WriteLine($"Confirmed writes of {HonestManagers} honest managers, each writing every 150 ms:");
        Print("quiet", await WhileWriting(honest, () => Task.Delay(quiet)));

        var reporters = await Task.WhenAll(Enumerable.Range(0, Reporters).Select(_ => Join(folder, server.Address)));
        int reportsConfirmed = 0;
        var flood = Stopwatch.StartNew();
        Print("report flood", await WhileWriting(honest, () => Task.WhenAll(reporters.Select(async reporter =>
        {
            for (int n = 0; n < ReportsEach && flood.Elapsed < AbuseLimit; n++)
            {
                if ((await reporter.Database.ReportAsync(victims)).Confirmed)
                    Interlocked.Increment(ref reportsConfirmed);
            }
        })).WaitAsync(AbuseLimit)));
        Console.WriteLine($"  {reportsConfirmed} of {Reporters * ReportsEach} reports of {Victims} managers with full mailboxes "
            + $"confirmed, in {flood.Elapsed.TotalSeconds:F1} s");

        var target = await Join(folder, server.Address);
        var friend = await Join(folder, server.Address);
        await Ranked(target, "Target");
        await Ranked(friend, "Friend");
        var spammers = await Task.WhenAll(Enumerable.Range(0, Spammers).Select(_ => Join(folder, server.Address)));
        int delivered = 0;
        var spam = Stopwatch.StartNew();
        Print("mailbox spam", await WhileWriting(honest, () => Task.WhenAll(spammers.Select(async spammer =>
        {
            string id = spammer.SignIn.CurrentUserId!;
            for (int n = 0; n < MailRecord.MaxPerMailbox && spam.Elapsed < AbuseLimit; n++)
            {
                var mail = new MailRecord(id, "Spam", $"Free gold {n}", GiftKind.Gold, "9", DateTime.Now);
                if ((await spammer.Database.SetAsync(DbPath.Mail(target.SignIn.CurrentUserId!, spammer.Database.NewKey()),
                        mail.ToString())).Changed)
                {
                    Interlocked.Increment(ref delivered);
                }
            }
        })).WaitAsync(AbuseLimit)));
        var real = new MailRecord(friend.SignIn.CurrentUserId!, "Friend", "Hello", GiftKind.None, "0", DateTime.Now);
        var friendsMail = await friend.Database.SetAsync(
            DbPath.Mail(target.SignIn.CurrentUserId!, friend.Database.NewKey()), real.ToString());
        Console.WriteLine($"  {delivered} of {Spammers * MailRecord.MaxPerMailbox} mails with 1,000 gold delivered in "
            + $"{spam.Elapsed.TotalSeconds:F1} s; a friend's mail after them: {(friendsMail.Changed ? "delivered" : "refused")}");

        var savers = await Task.WhenAll(Enumerable.Range(0, Savers).Select(_ => Join(folder, server.Address)));
        int[] saved = new int[2];
        long grown = DatabaseBytes(folder);
        int[] sizes = [8 << 20, 1 << 20];
        Print("cloud-save flood", await WhileWriting(honest, () => Task.WhenAll(savers.Select(async saver =>
        {
            foreach (var (index, size) in sizes.Index())
            {
                try
                {
                    await saver.CloudSaves.WriteAsync(new byte[size]);
                    Interlocked.Increment(ref saved[index]);
                }
                catch (BackendException)
                {
                    // Refused; the abuser tries the next size.
                }
            }
        })).WaitAsync(AbuseLimit)));
        Console.WriteLine($"  fresh accounts stored {saved[0]} of {Savers} saves of 8 MB and {saved[1]} of {Savers} of 1 MB; "
            + $"the database grew by {(DatabaseBytes(folder) - grown) >> 20} MB");

        using var http = await SignedInHttp(folder, server.Address);
        var batch = new AnalyticsBatch([.. Enumerable.Range(0, AnalyticsBatch.MaxEvents)
            .Select(n => new AnalyticsEvent("Flood", [new("Text", new string('x', EventBytes))], null))]);
        int batchesStored = 0;
        Print("analytics flood", await WhileWriting(honest, async () =>
        {
            for (int n = 0; n < EventBatches; n++)
                batchesStored += await Post(http, JsonContent.Create(batch, options: WireFormat.Json)) ? 1 : 0;
        }));
        Console.WriteLine($"  one account stored {batchesStored * AnalyticsBatch.MaxEvents:N0} of "
            + $"{EventBatches * AnalyticsBatch.MaxEvents:N0} events of 8 KB");

        await OversizedEvents(folder, server, honest);
        await TinyEvents(folder, server, honest);
        await MailFromFreshAccounts(folder, server.Address, honest);

        var hubs = new ConcurrentBag<HubConnection>();
        int refused = 0;
        long memoryBefore = server.WorkingSetBytes;
        var connecting = Stopwatch.StartNew();
        Print("connection flood", await WhileWriting(honest, () => Parallel.ForAsync(
            0, Connections, new ParallelOptions { MaxDegreeOfParallelism = ConnectingAtOnce }, async (_, _) =>
            {
                var hub = Anonymous(new Uri(server.Address, Routes.Database));
                try
                {
                    using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(10));
                    await hub.StartAsync(deadline.Token);
                    hubs.Add(hub);
                }
                catch (Exception)
                {
                    Interlocked.Increment(ref refused);
                    await hub.DisposeAsync();
                }
            }).WaitAsync(AbuseLimit)));
        Console.WriteLine($"  {hubs.Count} of {Connections:N0} anonymous connections from one address accepted, {refused} refused, "
            + $"in {connecting.Elapsed.TotalSeconds:F1} s; "
            + $"the server grew by {(server.WorkingSetBytes - memoryBefore) >> 20} MB");
        Print("beside those connections", await WhileWriting(honest, () => Task.Delay(quiet)));

        await Task.WhenAll(hubs.Select(hub => hub.DisposeAsync().AsTask()));
        foreach (var client in clients)
            await client.DisposeAsync();
    }

    /// <summary>
    /// Fresh accounts from one address send batches whose every event is too big to keep, each body nearly a megabyte,
    /// and measure what that costs the server's processor.
    /// </summary>
    async Task OversizedEvents(string folder, ServerProcess server, BackendClient[] honest)
    {
        const int Senders = 15, BatchesEach = 20;
        var senders = await Task.WhenAll(Enumerable.Range(0, Senders).Select(_ => SignedInHttp(folder, server.Address)));
        var batch = new AnalyticsBatch([.. Enumerable.Range(0, AnalyticsBatch.MaxEvents)
            .Select(n => new AnalyticsEvent("Oversized", [new("Text", new string('x', OversizedEventBytes))], null))]);
        byte[] body = JsonSerializer.SerializeToUtf8Bytes(batch, WireFormat.Json);
        int accepted = 0, refused = 0;
        var processor = server.ProcessorTime;
        var flood = Stopwatch.StartNew();
        Print("oversized analytics", await WhileWriting(honest, () => Task.WhenAll(senders.Select(async http =>
        {
            for (int n = 0; n < BatchesEach && flood.Elapsed < AbuseLimit; n++)
            {
                var content = new ByteArrayContent(body);
                content.Headers.ContentType = new("application/json");
                Interlocked.Increment(ref await Post(http, content) ? ref accepted : ref refused);
            }
        })).WaitAsync(AbuseLimit)));
        double used = (server.ProcessorTime - processor).TotalMilliseconds;
        Console.WriteLine($"  {accepted} of {Senders * BatchesEach} bodies of {body.Length >> 10} KB answered as taken, "
            + $"{refused} refused, in {flood.Elapsed.TotalSeconds:F1} s; the server spent {used / (accepted + refused):F1} ms "
            + "of processor time on each");
        foreach (var http in senders)
            http.Dispose();
    }

    /// <summary>One account sends events with nothing in them, and the run compares what it was let store with the disk.</summary>
    async Task TinyEvents(string folder, ServerProcess server, BackendClient[] honest)
    {
        const int Batches = 2000;
        using var http = await SignedInHttp(folder, server.Address);
        var batch = new AnalyticsBatch([.. Enumerable.Range(0, AnalyticsBatch.MaxEvents)
            .Select(_ => new AnalyticsEvent("T", [], null))]);
        int stored = 0;
        long grown = DatabaseBytes(folder), keptBefore = KeptEvents(folder);
        var flood = Stopwatch.StartNew();
        Print("tiny analytics", await WhileWriting(honest, async () =>
        {
            for (int n = 0; n < Batches && flood.Elapsed < AbuseLimit; n++)
            {
                if (!await Post(http, JsonContent.Create(batch, options: WireFormat.Json)))
                    break;
                stored += AnalyticsBatch.MaxEvents;
            }
        }));
        Console.WriteLine($"  {stored:N0} empty events of one account answered as taken in {flood.Elapsed.TotalSeconds:F1} s, "
            + $"{KeptEvents(folder) - keptBefore:N0} kept; the database and its log grew by {(DatabaseBytes(folder) - grown) / 1e6:F1} MB");
    }

    /// <summary>Fresh accounts from one address, each with a team of its own, mail one manager as much as each may.</summary>
    async Task MailFromFreshAccounts(string folder, Uri address, BackendClient[] honest)
    {
        const int Senders = 10, MailsEach = 20;
        var target = await Join(folder, address);
        await Ranked(target, "Mailed");
        string targetId = target.SignIn.CurrentUserId!;
        var senders = await Task.WhenAll(Enumerable.Range(0, Senders).Select(async n =>
        {
            var sender = await Join(folder, address);
            await Ranked(sender, $"Fresh {n}");
            return sender;
        }));
        int delivered = 0;
        var spam = Stopwatch.StartNew();
        Print("fresh accounts' mail", await WhileWriting(honest, () => Task.WhenAll(senders.Select(async sender =>
        {
            string id = sender.SignIn.CurrentUserId!;
            for (int n = 0; n < MailsEach && spam.Elapsed < AbuseLimit; n++)
            {
                var mail = new MailRecord(id, "Fresh", $"Hello {n}", GiftKind.None, "0", DateTime.Now);
                if (!(await sender.Database.SetAsync(DbPath.Mail(targetId, sender.Database.NewKey()), mail.ToString())).Changed)
                    break;
                Interlocked.Increment(ref delivered);
            }
        })).WaitAsync(AbuseLimit)));
        Console.WriteLine($"  {delivered} of {Senders * MailsEach} mails from {Senders} fresh accounts on one address delivered "
            + $"in {spam.Elapsed.TotalSeconds:F1} s; room left in the mailbox: {MailRecord.MaxPerMailbox - delivered}");
    }

    /// <summary>Managers whose valid teams have full mailboxes and friend lists, straight into the file.</summary>
    static string[] StoreVictims(string folder)
    {
        string[] ids = [.. Enumerable.Range(0, Victims).Select(n => $"a{n:x19}")];
        using var database = new SqliteConnection($"Data Source={new ServerFolder(folder).DatabaseFile};Pooling=False");
        database.Open();
        using var transaction = database.BeginTransaction();
        string model = DbPath.User(HouseTeams.IdOf(0));
        var mail = new MailRecord(HouseTeams.IdOf(1), "House", new string('x', MailRecord.MaxTextLength), GiftKind.Gold, "9",
            new DateTime(2026, 1, 1)).ToString();
        foreach (string id in ids)
        {
            using var command = new SqliteCommand($"""
                INSERT INTO leaves SELECT 'users/{id}' || substr(path, {model.Length + 1}), value FROM leaves
                    WHERE path GLOB '{model}/*';
                INSERT INTO leaves VALUES ('Ranking/{id}', 100), ('TeamName/{id}', 'Victim'), ('MatchDatas/{id}', '0,0,0,0');
                INSERT INTO leaves WITH RECURSIVE n(i) AS (VALUES (0) UNION ALL SELECT i + 1 FROM n WHERE i + 1 < {MailsPerVictim})
                    SELECT printf('users/{id}/mailList/m%03d', i), $mail FROM n;
                INSERT INTO leaves WITH RECURSIVE n(i) AS (VALUES (0) UNION ALL SELECT i + 1 FROM n WHERE i + 1 < {FriendsPerVictim})
                    SELECT printf('users/{id}/friendList/f%019d', i), 2 FROM n;
                """, database, transaction);
            command.Parameters.AddWithValue("$mail", mail);
            command.ExecuteNonQuery();
        }
        transaction.Commit();
        return ids;
    }

    /// <summary>The analytics events in the file, read beside the running server.</summary>
    static long KeptEvents(string folder)
    {
        using var database = new SqliteConnection($"Data Source={new ServerFolder(folder).DatabaseFile};Mode=ReadOnly;Pooling=False");
        database.Open();
        using var count = new SqliteCommand("SELECT count(*) FROM analytics", database);
        return (long)count.ExecuteScalar()!;
    }

    static long DatabaseBytes(string folder) => ((string[])["", "-wal"])
        .SelectMany(suffix => new[] { new ServerFolder(folder).DatabaseFile, new ServerFolder(folder).CloudSaveFile }
            .Select(file => new FileInfo(file + suffix)))
        .Sum(file => file.Exists ? file.Length : 0);

    /// <summary>Whether a batch of analytics was taken. A server that refuses a big body may close the connection on it.</summary>
    static async Task<bool> Post(HttpClient http, HttpContent content)
    {
        try
        {
            using (content)
            using (var answer = await http.PostAsync(Routes.Analytics, content))
                return answer.IsSuccessStatusCode;
        }
        catch (HttpRequestException)
        {
            return false;
        }
    }

    /// <summary>Plain HTTP with a fresh account's token, for what the game's own client would not send.</summary>
    async Task<HttpClient> SignedInHttp(string folder, Uri address)
    {
        string key = KeyFile.LoadOrCreate(Path.Combine(folder, $"{Interlocked.Increment(ref keys)}.key"));
        var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = address };
        var signIn = await http.PostAsJsonAsync(Routes.SignIn, new { Key = key });
        var reply = await signIn.Content.ReadFromJsonAsync<SignInReply>(WireFormat.Json);
        http.DefaultRequestHeaders.Authorization = new("Bearer", reply!.Token);
        return http;
    }

    async Task<BackendClient> Join(string folder, Uri address)
    {
        string keyFile = Path.Combine(folder, $"{Interlocked.Increment(ref keys)}.key");
        var client = new BackendClient(new BackendOptions { KeyFile = keyFile, Timeout = TimeSpan.FromMinutes(1) }, address);
        await client.SignIn.SignInAsync();
        lock (clients)
            clients.Add(client);
        return client;
    }

    static async Task Ranked(BackendClient client, string name)
    {
        string id = client.SignIn.CurrentUserId!;
        string starter = PlayerKey.Format(CardTable.BuiltIn.BaseCards.First().Id, "00000000", playerClass: 1);
        var upload = RecordKey.Starters.ToDictionary(key => DbPath.Join(DbPath.User(id), key), _ => (DbValue)starter);
        upload[DbPath.Join(DbPath.User(id), RecordKey.ManagerSet)] = ManagerSet.Default;
        upload[DbPath.TeamNameOf(id)] = name;
        upload[DbPath.MatchDataOf(id)] = "0,0,0,0";
        upload[DbPath.RankOf(id)] = 0;
        if (!(await client.Database.UpdateAsync("", upload)).Confirmed)
            throw new InvalidOperationException("The first upload was refused.");
    }

    /// <summary>The milliseconds of the honest managers' writes while the abuse runs, in order.</summary>
    static async Task<double[]> WhileWriting(BackendClient[] honest, Func<Task> abuse)
    {
        using var stop = new CancellationTokenSource();
        var writing = Task.WhenAll(honest.Select(manager => Task.Run(async () =>
        {
            List<double> times = [];
            string path = DbPath.RankOf(manager.SignIn.CurrentUserId!);
            while (!stop.IsCancellationRequested)
            {
                var start = Stopwatch.GetTimestamp();
                if (!(await manager.Database.SetAsync(path, Random.Shared.Next(100))).Confirmed)
                    throw new InvalidOperationException("An honest write was not confirmed.");
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                await Task.Delay(HonestInterval);
            }
            return times;
        })));
        try
        {
            await abuse();
        }
        catch (TimeoutException)
        {
            Console.WriteLine("  (The abuse was cut off after a minute.)");
        }
        await stop.CancelAsync();
        return [.. (await writing).SelectMany(times => times).Order()];
    }

    static HubConnection Anonymous(Uri url) => new HubConnectionBuilder()
        .WithUrl(url, HttpTransportType.WebSockets, http =>
        {
            http.SkipNegotiation = true;
            http.WebSocketConfiguration = socket => socket.Proxy = null;
        })
        .Build();

    static void Print(string name, double[] sorted) => Console.WriteLine(sorted.Length == 0
        ? $"  {name}: no writes"
        : $"  {name}: {sorted.Length} writes, median {sorted[sorted.Length / 2]:F1} ms, "
            + $"99 % within {sorted[sorted.Length * 99 / 100]:F1} ms, slowest {sorted[^1]:F1} ms");
}
