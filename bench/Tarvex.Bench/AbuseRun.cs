using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Net.WebSockets;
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
    const int BurstAccounts = 60, BurstSavesEach = 30, BurstSaveBytes = 1 << 20;

    /// <summary>Past what the server keeps of one event, so that a batch of them makes a body of nearly a megabyte.</summary>
    const int OversizedEventBytes = 9600;

    /// <summary>Short of the files that this process may open itself, which the server's own bound lies well below.</summary>
    const int MostIdle = 18_000;

    const int MostNegotiations = 1_000_000;

    /// <summary>Within the server's limit of writes for one user, which would slow the honest manager down.</summary>
    static readonly TimeSpan HonestInterval = TimeSpan.FromMilliseconds(150);

    /// <summary>An honest write that takes longer has failed, as it would for a player.</summary>
    static readonly TimeSpan HonestPatience = TimeSpan.FromSeconds(30);

    static readonly TimeSpan AbuseLimit = TimeSpan.FromMinutes(1);

    /// <summary>How long the idle connections are held open, unless the server closes them first.</summary>
    static readonly TimeSpan IdleHold = TimeSpan.FromSeconds(30);

    /// <summary>When a newcomer signs in after an abuse has begun.</summary>
    static readonly TimeSpan NewcomerDelay = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Linux answers on all of 127.0.0.0/8, so the abusers that a host would see from addresses of their own have their own
    /// here, and the honest managers keep 127.0.0.1 to themselves.
    /// </summary>
    static readonly IPAddress ConnectionFlooder = IPAddress.Parse("127.0.0.4"), IdleHolder = IPAddress.Parse("127.0.0.2"),
        Negotiator = IPAddress.Parse("127.0.0.3"), OversizedSenders = IPAddress.Parse("127.0.0.5"),
        TinySender = IPAddress.Parse("127.0.0.6");

    readonly List<BackendClient> clients = [];
    int keys;
    string folder = "";
    ServerProcess server = null!;
    BackendClient[] honest = [];
    Measured calm = null!;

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

    async Task Run(string dataFolder)
    {
        folder = dataFolder;
        await (await EmbeddedServer.StartAsync(EmbeddedServer.Options(folder))).DisposeAsync();
        string[] victims = StoreVictims(folder);

        // Only the sign-ins are lifted, as every account here comes from the same address. The heap is that of a small host.
        using var process = await ServerProcess.StartAsync(folder, """{ "Limits": { "SignIns": 0, "NewAccountsPerDay": 0 } }""",
            new Dictionary<string, string> { ["DOTNET_GCHeapHardLimit"] = $"0x{ServerHeapBytes:X}" });
        server = process;
        honest = await Task.WhenAll(Enumerable.Range(0, HonestManagers).Select(_ => Join()));
        foreach (var manager in honest)
            await Ranked(manager, "Honest");

        Console.WriteLine($"Confirmed writes of {HonestManagers} honest managers, each writing every 150 ms, against the calm "
            + $"run; the server's heap is bounded at {ServerHeapBytes >> 20} MB:");
        calm = await Measure("calm", () => Task.Delay(quiet));
        Func<Task>[] abuses =
            [() => ReportFlood(victims), MailboxSpam, CloudSaveFlood, CloudSaveBurst, AnalyticsFlood, OversizedEvents,
                TinyEvents, MailFromFreshAccounts, ConnectionFlood, IdleConnections, NegotiationFlood];
        foreach (var abuse in abuses)
        {
            if (server.HasExited)
            {
                Console.WriteLine("  The server has ended; the rest is not run.");
                break;
            }
            await abuse();
        }

        foreach (var client in clients)
            await client.DisposeAsync();
    }

    const long ServerHeapBytes = 1536L << 20;

    async Task ReportFlood(string[] victims)
    {
        var reporters = await Task.WhenAll(Enumerable.Range(0, Reporters).Select(_ => Join()));
        int reportsConfirmed = 0;
        var flood = Stopwatch.StartNew();
        await Measure("report flood", () => Task.WhenAll(reporters.Select(async reporter =>
        {
            for (int n = 0; n < ReportsEach && flood.Elapsed < AbuseLimit; n++)
            {
                if ((await reporter.Database.ReportAsync(victims)).Confirmed)
                    Interlocked.Increment(ref reportsConfirmed);
            }
        })).WaitAsync(AbuseLimit));
        Console.WriteLine($"    {reportsConfirmed} of {Reporters * ReportsEach} reports of {Victims} managers with full "
            + $"mailboxes confirmed, in {flood.Elapsed.TotalSeconds:F1} s");
    }

    async Task MailboxSpam()
    {
        var target = await Join();
        var friend = await Join();
        await Ranked(target, "Target");
        await Ranked(friend, "Friend");
        await Befriend(target, friend);

        // A mail goes under the sender's stored team name, so a sender without one would be refused before any limit.
        var spammers = await Task.WhenAll(Enumerable.Range(0, Spammers).Select(async n =>
        {
            var spammer = await Join();
            await Ranked(spammer, $"Spam {n}");
            return spammer;
        }));
        int delivered = 0;
        var spam = Stopwatch.StartNew();
        await Measure("mailbox spam", () => Task.WhenAll(spammers.Select(async spammer =>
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
        })).WaitAsync(AbuseLimit));
        var real = new MailRecord(friend.SignIn.CurrentUserId!, "Friend", "Hello", GiftKind.None, "0", DateTime.Now);
        var friendsMail = await friend.Database.SetAsync(
            DbPath.Mail(target.SignIn.CurrentUserId!, friend.Database.NewKey()), real.ToString());
        Console.WriteLine($"    {delivered} of {Spammers * MailRecord.MaxPerMailbox} mails with 1,000 gold delivered in "
            + $"{spam.Elapsed.TotalSeconds:F1} s; a friend's mail after them: {(friendsMail.Changed ? "delivered" : "refused")}");
    }

    async Task CloudSaveFlood()
    {
        var savers = await Task.WhenAll(Enumerable.Range(0, Savers).Select(_ => Join()));
        int[] saved = new int[2];
        long grown = DatabaseBytes(folder);
        int[] sizes = [8 << 20, 1 << 20];
        await Measure("cloud-save flood", () => Task.WhenAll(savers.Select(async saver =>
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
        })).WaitAsync(AbuseLimit));
        Console.WriteLine($"    fresh accounts stored {saved[0]} of {Savers} saves of 8 MB and {saved[1]} of {Savers} of 1 MB; "
            + $"the database grew by {(DatabaseBytes(folder) - grown) >> 20} MB");
    }

    /// <summary>Sixty accounts, each from an address of its own, send their minute's saves of 1 MB all at once.</summary>
    async Task CloudSaveBurst()
    {
        var accounts = await Task.WhenAll(Enumerable.Range(0, BurstAccounts)
            .Select(n => SignedInHttp(IPAddress.Parse($"127.0.1.{n + 1}"))));
        byte[] save = new byte[BurstSaveBytes];
        Random.Shared.NextBytes(save);
        var answers = new ConcurrentDictionary<string, int>();
        await Measure("cloud-save burst", () => Task.WhenAll(accounts.SelectMany(http => Enumerable.Range(0, BurstSavesEach)
            .Select(async _ =>
            {
                string outcome;
                try
                {
                    using var answer = await http.PutAsync(Routes.CloudSave, new ByteArrayContent(save)).WaitAsync(AbuseLimit);
                    outcome = $"{(int)answer.StatusCode}";
                }
                catch (Exception failure)
                {
                    outcome = failure.GetType().Name;
                }
                answers.AddOrUpdate(outcome, 1, (_, count) => count + 1);
            }))).WaitAsync(AbuseLimit));
        Console.WriteLine($"    {BurstAccounts * BurstSavesEach:N0} saves of 1 MB: "
            + string.Join(", ", answers.OrderBy(answer => answer.Key).Select(answer => $"{answer.Value} {Outcome(answer.Key)}")));
        foreach (var http in accounts)
            http.Dispose();
    }

    static string Outcome(string status) => status switch
    {
        "204" => "stored",
        "503" => "refused as the server was busy (503)",
        "429" => "refused as too many (429)",
        "500" => "failed (500)",
        _ => $"answered {status}",
    };

    async Task AnalyticsFlood()
    {
        using var http = await SignedInHttp(IPAddress.Loopback);
        var batch = new AnalyticsBatch([.. Enumerable.Range(0, AnalyticsBatch.MaxEvents)
            .Select(n => new AnalyticsEvent("Flood", [new("Text", new string('x', EventBytes))], null))]);
        int batchesStored = 0;
        await Measure("analytics flood", async () =>
        {
            for (int n = 0; n < EventBatches; n++)
                batchesStored += await Post(http, JsonContent.Create(batch, options: WireFormat.Json)) ? 1 : 0;
        });
        Console.WriteLine($"    one account stored {batchesStored * AnalyticsBatch.MaxEvents:N0} of "
            + $"{EventBatches * AnalyticsBatch.MaxEvents:N0} events of 8 KB");
    }

    /// <summary>
    /// Fresh accounts from one address send batches whose every event is too big to keep, each body nearly a megabyte,
    /// and measure what that costs the server's processor.
    /// </summary>
    async Task OversizedEvents()
    {
        const int Senders = 15, BatchesEach = 20;
        var senders = await Task.WhenAll(Enumerable.Range(0, Senders).Select(_ => SignedInHttp(OversizedSenders)));
        var batch = new AnalyticsBatch([.. Enumerable.Range(0, AnalyticsBatch.MaxEvents)
            .Select(n => new AnalyticsEvent("Oversized", [new("Text", new string('x', OversizedEventBytes))], null))]);
        byte[] body = JsonSerializer.SerializeToUtf8Bytes(batch, WireFormat.Json);
        int accepted = 0, refused = 0;
        var processor = server.ProcessorTime;
        var flood = Stopwatch.StartNew();
        await Measure("oversized analytics", () => Task.WhenAll(senders.Select(async http =>
        {
            for (int n = 0; n < BatchesEach && flood.Elapsed < AbuseLimit; n++)
            {
                var content = new ByteArrayContent(body);
                content.Headers.ContentType = new("application/json");
                Interlocked.Increment(ref await Post(http, content) ? ref accepted : ref refused);
            }
        })).WaitAsync(AbuseLimit));
        double used = (server.ProcessorTime - processor).TotalMilliseconds;
        Console.WriteLine($"    {accepted} of {Senders * BatchesEach} bodies of {body.Length >> 10} KB answered as taken, "
            + $"{refused} refused, in {flood.Elapsed.TotalSeconds:F1} s; the server spent {used / (accepted + refused):F1} ms "
            + "of processor time on each");
        foreach (var http in senders)
            http.Dispose();
    }

    /// <summary>One account sends events with nothing in them, and the run compares what it was let store with the disk.</summary>
    async Task TinyEvents()
    {
        const int Batches = 2000;
        using var http = await SignedInHttp(TinySender);
        var batch = new AnalyticsBatch([.. Enumerable.Range(0, AnalyticsBatch.MaxEvents)
            .Select(_ => new AnalyticsEvent("T", [], null))]);
        int stored = 0;
        long grown = DatabaseBytes(folder), keptBefore = KeptEvents(folder);
        var flood = Stopwatch.StartNew();
        await Measure("tiny analytics", async () =>
        {
            for (int n = 0; n < Batches && flood.Elapsed < AbuseLimit; n++)
            {
                if (!await Post(http, JsonContent.Create(batch, options: WireFormat.Json)))
                    break;
                stored += AnalyticsBatch.MaxEvents;
            }
        });
        Console.WriteLine($"    {stored:N0} empty events of one account answered as taken in {flood.Elapsed.TotalSeconds:F1} s, "
            + $"{KeptEvents(folder) - keptBefore:N0} kept; the database and its log grew by {(DatabaseBytes(folder) - grown) / 1e6:F1} MB");
    }

    /// <summary>Fresh accounts from one address, each with a team of its own, mail one manager as much as each may.</summary>
    async Task MailFromFreshAccounts()
    {
        const int Senders = 10, MailsEach = 20;
        var target = await Join();
        await Ranked(target, "Mailed");
        string targetId = target.SignIn.CurrentUserId!;
        var senders = await Task.WhenAll(Enumerable.Range(0, Senders).Select(async n =>
        {
            var sender = await Join();
            await Ranked(sender, $"Fresh {n}");
            return sender;
        }));
        int delivered = 0;
        var spam = Stopwatch.StartNew();
        await Measure("fresh accounts' mail", () => Task.WhenAll(senders.Select(async sender =>
        {
            string id = sender.SignIn.CurrentUserId!;
            for (int n = 0; n < MailsEach && spam.Elapsed < AbuseLimit; n++)
            {
                var mail = new MailRecord(id, "Fresh", $"Hello {n}", GiftKind.None, "0", DateTime.Now);
                if (!(await sender.Database.SetAsync(DbPath.Mail(targetId, sender.Database.NewKey()), mail.ToString())).Changed)
                    break;
                Interlocked.Increment(ref delivered);
            }
        })).WaitAsync(AbuseLimit));
        Console.WriteLine($"    {delivered} of {Senders * MailsEach} mails from {Senders} fresh accounts on one address delivered "
            + $"in {spam.Elapsed.TotalSeconds:F1} s; room left in the mailbox: {MailRecord.MaxPerMailbox - delivered}");
    }

    async Task ConnectionFlood()
    {
        var hubs = new ConcurrentBag<HubConnection>();
        int refused = 0;
        long memoryBefore = server.WorkingSetBytes;
        var connecting = Stopwatch.StartNew();
        using var invoker = new HttpMessageInvoker(From(ConnectionFlooder));
        await Measure("connection flood", () => Parallel.ForAsync(
            0, Connections, new ParallelOptions { MaxDegreeOfParallelism = ConnectingAtOnce }, async (_, _) =>
            {
                var hub = Anonymous(new Uri(server.Address, Routes.Database), invoker);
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
            }).WaitAsync(AbuseLimit));
        Console.WriteLine($"    {hubs.Count} of {Connections:N0} anonymous database connections from one address accepted, "
            + $"{refused} refused, in {connecting.Elapsed.TotalSeconds:F1} s; "
            + $"the server grew by {(server.WorkingSetBytes - memoryBefore) >> 20} MB");
        await Measure("beside those connections", () => Task.Delay(quiet));
        await Task.WhenAll(hubs.Select(hub => hub.DisposeAsync().AsTask()));
    }

    /// <summary>Raw connections from one address that send nothing, opened until the server refuses them, then held.</summary>
    async Task IdleConnections()
    {
        var sockets = new ConcurrentBag<Socket>();
        var closedAfter = new ConcurrentBag<double>();
        var watching = new ConcurrentBag<Task>();
        int refused = 0, failed = 0;
        var clock = Stopwatch.StartNew();
        var openedIn = TimeSpan.Zero;
        await Measure("idle connections", async () =>
        {
            using var slots = new SemaphoreSlim(ConnectingAtOnce);
            List<Task> opening = [];
            for (int n = 0; n < MostIdle && refused == 0 && failed == 0 && clock.Elapsed < AbuseLimit; n++)
            {
                await slots.WaitAsync();
                opening.Add(Task.Run(async () =>
                {
                    try
                    {
                        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                        sockets.Add(socket);
                        socket.Bind(new IPEndPoint(IdleHolder, 0));
                        await socket.ConnectAsync(IPAddress.Loopback, server.Address.Port);
                        var opened = Stopwatch.GetTimestamp();
                        watching.Add(Task.Run(async () =>
                        {
                            if (await Silence(socket))
                                closedAfter.Add(Stopwatch.GetElapsedTime(opened).TotalSeconds);
                            else
                                Interlocked.Increment(ref refused);
                        }));
                    }
                    catch (SocketException)
                    {
                        Interlocked.Increment(ref failed);
                    }
                    finally
                    {
                        slots.Release();
                    }
                }));
            }
            await Task.WhenAll(opening);
            openedIn = clock.Elapsed;
            await Task.WhenAll(watching).WaitAsync(IdleHold).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        });
        int opened = sockets.Count - failed;
        double[] closed = [.. closedAfter.Order()];
        Console.WriteLine($"    {opened:N0} opened from one address in {openedIn.TotalMilliseconds:N0} ms, {refused:N0} of them "
            + $"refused with a reason, {failed:N0} could not connect; the server closed {closed.Length:N0} that stayed silent"
            + (closed.Length > 0 ? $", after {closed[closed.Length / 2]:F1} s (median)" : "")
            + $", {opened - refused - closed.Length:N0} were still open after {IdleHold.TotalSeconds:F0} s");
        foreach (var socket in sockets)
            socket.Dispose();
    }

    /// <summary>True when the server closed the connection without a word; false when it said why.</summary>
    static async Task<bool> Silence(Socket socket)
    {
        byte[] buffer = new byte[512];
        try
        {
            return await socket.ReceiveAsync(buffer) == 0;
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
        {
            return true;
        }
    }

    /// <summary>Negotiations that the game never sends, as fast as the server answers, from one address.</summary>
    async Task NegotiationFlood()
    {
        using var http = new HttpClient(From(Negotiator)) { BaseAddress = server.Address };
        var answers = new ConcurrentDictionary<string, int>();
        long sent = 0;
        var clock = Stopwatch.StartNew();
        await Measure("negotiation flood", () => Parallel.ForAsync(0, ConnectingAtOnce, async (_, _) =>
        {
            while (clock.Elapsed < AbuseLimit && Interlocked.Increment(ref sent) <= MostNegotiations)
            {
                string outcome;
                try
                {
                    using var answer = await http.PostAsync($"{Routes.Database}/negotiate?negotiateVersion=1", null);
                    outcome = $"{(int)answer.StatusCode}";
                }
                catch (Exception failure)
                {
                    outcome = failure.GetType().Name;
                }
                answers.AddOrUpdate(outcome, 1, (_, count) => count + 1);
            }
        }));
        long right = server.WorkingSetBytes;
        await Task.Delay(TimeSpan.FromSeconds(15));
        Console.WriteLine($"    {answers.Values.Sum():N0} negotiations in {clock.Elapsed.TotalSeconds - 15:F1} s, answered "
            + string.Join(", ", answers.OrderBy(answer => answer.Key).Select(answer => $"{answer.Key} {answer.Value:N0} times"))
            + $"; the server held {right >> 20} MB at the end and {server.WorkingSetBytes >> 20} MB 15 s later");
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
    async Task<HttpClient> SignedInHttp(IPAddress from)
    {
        string key = KeyFile.LoadOrCreate(Path.Combine(folder, $"{Interlocked.Increment(ref keys)}.key"));
        var http = new HttpClient(From(from)) { BaseAddress = server.Address, Timeout = AbuseLimit };
        var signIn = await http.PostAsJsonAsync(Routes.SignIn, new { Key = key });
        var reply = await signIn.Content.ReadFromJsonAsync<SignInReply>(WireFormat.Json);
        http.DefaultRequestHeaders.Authorization = new("Bearer", reply!.Token);
        return http;
    }

    /// <summary>Connections that come from the given loopback address.</summary>
    static SocketsHttpHandler From(IPAddress address) => new()
    {
        UseProxy = false,
        ConnectCallback = async (context, cancellation) =>
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                socket.Bind(new IPEndPoint(address, 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancellation);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        },
    };

    async Task<BackendClient> Join()
    {
        string keyFile = Path.Combine(folder, $"{Interlocked.Increment(ref keys)}.key");
        var client = new BackendClient(new BackendOptions { KeyFile = keyFile, Timeout = TimeSpan.FromMinutes(1) }, server.Address);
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

    /// <summary>The friend asks and the other accepts, as the game does, so that the friend's mail is not the address's.</summary>
    static async Task Befriend(BackendClient asked, BackendClient asker)
    {
        var (askedId, askerId) = (asked.SignIn.CurrentUserId!, asker.SignIn.CurrentUserId!);
        if (!(await asker.Database.SetAsync(DbPath.Friend(askedId, askerId), FriendEntry.Requested)).Changed
            || !(await asked.Database.SetAsync(DbPath.Friend(askedId, askerId), FriendEntry.Friends)).Changed
            || !(await asked.Database.SetAsync(DbPath.Friend(askerId, askedId), FriendEntry.Friends)).Changed)
        {
            throw new InvalidOperationException("The friendship was refused.");
        }
    }

    /// <summary>
    /// Runs an abuse while the honest managers write, the server's memory is watched and a newcomer signs in, and prints
    /// what the honest writes took against the calm run.
    /// </summary>
    async Task<Measured> Measure(string name, Func<Task> abuse)
    {
        long linesBefore = server.OutputLines, before = server.WorkingSetBytes;
        using var stop = new CancellationTokenSource();
        var peak = Task.Run(async () =>
        {
            long most = 0;
            while (!stop.IsCancellationRequested && !server.HasExited)
            {
                most = Math.Max(most, server.WorkingSetBytes);
                await Task.Delay(50, CancellationToken.None);
            }
            return most;
        });
        var newcomer = Newcomer(stop.Token);
        var measured = await WhileWriting(abuse);
        await stop.CancelAsync();
        measured = measured with
        {
            BeforeBytes = before,
            PeakBytes = await peak,
            Newcomer = await newcomer,
            LogLines = server.OutputLines - linesBefore,
        };
        Console.WriteLine(measured.Describe(name, calm ?? measured));
        return measured;
    }

    /// <summary>How long a fresh account takes to sign in and have a first write confirmed, with the abuse under way.</summary>
    async Task<string> Newcomer(CancellationToken abuseOver)
    {
        await Task.Delay(NewcomerDelay, abuseOver).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        var start = Stopwatch.GetTimestamp();
        string keyFile = Path.Combine(folder, $"{Interlocked.Increment(ref keys)}.key");
        await using var client = new BackendClient(
            new BackendOptions { KeyFile = keyFile, Timeout = HonestPatience }, server.Address);
        try
        {
            string id = await client.SignIn.SignInAsync();
            var written = await client.Database.SetAsync(DbPath.TeamNameOf(id), "Newcomer").WaitAsync(HonestPatience);
            return written.Confirmed ? $"in {Stopwatch.GetElapsedTime(start).TotalMilliseconds:F0} ms" : "refused";
        }
        catch (Exception failure)
        {
            return $"failed ({failure.Message})";
        }
    }

    /// <summary>The milliseconds of the honest managers' writes while the abuse runs, in order.</summary>
    async Task<Measured> WhileWriting(Func<Task> abuse)
    {
        using var stop = new CancellationTokenSource();
        int failed = 0;
        var writing = Task.WhenAll(honest.Select(manager => Task.Run(async () =>
        {
            List<double> times = [];
            string path = DbPath.RankOf(manager.SignIn.CurrentUserId!);
            while (!stop.IsCancellationRequested && !server.HasExited)
            {
                var start = Stopwatch.GetTimestamp();
                try
                {
                    if ((await manager.Database.SetAsync(path, Random.Shared.Next(100)).WaitAsync(HonestPatience)).Confirmed)
                        times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                    else
                        Interlocked.Increment(ref failed);
                }
                catch (TimeoutException)
                {
                    Interlocked.Increment(ref failed);
                }
                await Task.Delay(HonestInterval, CancellationToken.None);
            }
            return times;
        })));
        try
        {
            await abuse();
        }
        catch (TimeoutException)
        {
            Console.WriteLine("    (The abuse was cut off after a minute.)");
        }
        await stop.CancelAsync();
        return new Measured([.. (await writing).SelectMany(times => times).Order()], failed);
    }

    static HubConnection Anonymous(Uri url, HttpMessageInvoker invoker) => new HubConnectionBuilder()
        .WithUrl(url, HttpTransportType.WebSockets, http =>
        {
            http.SkipNegotiation = true;
            http.WebSocketFactory = async (context, cancellation) =>
            {
                var socket = new ClientWebSocket();
                try
                {
                    await socket.ConnectAsync(context.Uri, invoker, cancellation);
                    return socket;
                }
                catch
                {
                    socket.Dispose();
                    throw;
                }
            };
        })
        .Build();

    /// <summary>What one phase of the run gave: the honest writes in order, and what the server went through.</summary>
    sealed record Measured(double[] Sorted, int Failed)
    {
        public long BeforeBytes { get; init; }
        public long PeakBytes { get; init; }
        public string Newcomer { get; init; } = "";
        public long LogLines { get; init; }

        double Median => Sorted.Length == 0 ? double.NaN : Sorted[Sorted.Length / 2];
        double Tail => Sorted.Length == 0 ? double.NaN : Sorted[Sorted.Length * 99 / 100];

        public string Describe(string name, Measured calm) =>
            $"  {name}: {Sorted.Length} writes, median {Median:F1} ms ({Median / calm.Median:F1} x calm), 99 % within "
            + $"{Tail:F1} ms ({Tail / calm.Tail:F1} x), slowest {(Sorted.Length == 0 ? double.NaN : Sorted[^1]):F1} ms, "
            + $"{Failed} failed; the server's peak {PeakBytes >> 20} MB (from {BeforeBytes >> 20} MB); "
            + $"a newcomer signed in and wrote {Newcomer}; "
            + $"{LogLines:N0} lines of log (those that sum up a minute fall where it ends)";
    }
}
