/*
 * Runs real clients against a TestServer to check accounts, cloud saves, network probes, analytics
 * and rate limits. Each test builds what it needs, with options changed through a configure
 * function, so no state passes between tests. Clients come from NewClient when the sign-in itself
 * matters, or from Manager.Join when a signed-in user with data is the starting point. Writes and
 * events are sent in the background, so a test flushes the client before it looks at what the
 * server holds.
 */
using System.Net.Http.Json;
using System.Text;

namespace Tarvex.Server.Tests;

public class ServiceTests
{
    [Fact]
    public async Task TheKeyFileIsTheAccountAndNeverReachesTheServersDiskOrLog()
    {
        var log = new ServerLog();
        using var server = new TestServer(log: log);
        string id = server.UserIdOf("Ann");
        // The copy under another name must give the same user, which shows that the ID follows
        // from the file's content and not from its name.
        File.Copy(server.KeyFileOf("Ann"), server.KeyFileOf("Laptop"));

        Assert.Equal(id, server.UserIdOf("Laptop"));
        Assert.NotEqual(id, server.UserIdOf("Bob"));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(server.KeyFileOf("Ann")));

        await server.Server.DisposeAsync();
        // Latin-1 turns each byte into one character, so the binary database can be searched as
        // text without a decoding error. Finding the ID first shows that the search works, which
        // gives the missing key its meaning.
        string stored = Encoding.Latin1.GetString(File.ReadAllBytes(new ServerFolder(server.Options.DataFolder).DatabaseFile));
        Assert.Contains(id, stored);
        Assert.DoesNotContain(File.ReadAllText(server.KeyFileOf("Ann")), stored + string.Concat(log.Lines));
    }

    [Fact]
    public async Task WhatOneHostIsShownSignsInAtNoOther()
    {
        using var server = new TestServer();
        string id = server.UserIdOf("Ann");
        string key = File.ReadAllText(server.KeyFileOf("Ann"));
        // Posts a secret straight to the sign-in route, so that a test can choose what is shown
        // instead of what a client would derive.
        async Task<string> UserWhoShows(string secret)
        {
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
            var answer = await http.PostAsJsonAsync(new Uri(server.Server.Address, Routes.SignIn), new { Key = secret });
            return (await answer.Content.ReadFromJsonAsync<SignInReply>())!.UserId;
        }

        static string Scope(string address) => AccountSecret.ScopeOf(new ServerAddress(new Uri(address)));
        // Port 1 is not where the server listens, yet the account is Ann's: the port of a local
        // address does not split accounts.
        Assert.Equal(id, await UserWhoShows(AccountSecret.For(Scope("http://localhost:1"), key)));
        Assert.NotEqual(id, await UserWhoShows(key));
        string elsewhere = await UserWhoShows(AccountSecret.For(Scope("https://a.example"), key));
        Assert.NotEqual(id, elsewhere);

        var moved = server.NewClient("Ann", configure: options => options with { AccountScope = "a.example:443" });
        Assert.Equal(elsewhere, await moved.SignIn.SignInAsync());
        Assert.Equal(Scope("https://a.example"), Scope("https://A.example:443/"));
        // Each address differs from the first in one part, the host, the port or the path, and
        // each part must lead to a scope of its own.
        string[] hosts = ["https://a.example", "https://b.example", "https://a.example:7420", "https://a.example/two"];
        Assert.Distinct(hosts.Select(Scope));
    }

    [Fact]
    public async Task ADamagedKeyFileIsNotReplacedByANewAccount()
    {
        using var server = new TestServer();
        File.WriteAllText(server.KeyFileOf("Ann"), "0123abc");

        await Assert.ThrowsAsync<BackendException>(server.NewClient("Ann").SignIn.LoadAccountKeyAsync);
        // The text must survive the failed load, because the key file is the account and a new key
        // would silently start another one.
        Assert.Equal("0123abc", File.ReadAllText(server.KeyFileOf("Ann")));
    }

    [Fact]
    public async Task CloudCopyIsItsOwnersAndNeverSavedDiffersFromFailed()
    {
        using var server = new TestServer(new TestClock());
        var (ann, bob) = (await Manager.Join(server, "Ann"), await Manager.Join(server, "Bob"));
        // The cast keeps the low eight bits, so the bytes run from 0 to 255 and start again: index
        // 256 holds 0.
        byte[] newest = [.. Enumerable.Range(0, 300_000).Select(n => (byte)n)];
        // Neither write is awaited, so the second is asked for while the first may still be under
        // way. The first is longer, so a leftover tail would show in the comparison.
        _ = ann.Client.CloudSaves.WriteAsync(new byte[2_000_000]);
        _ = ann.Client.CloudSaves.WriteAsync(newest);
        Assert.True(await ann.Client.FlushAsync(Eventually.Patience));

        // After the restart, the copy has to come from what the server stored.
        server.Restart();
        var copy = await ann.Client.CloudSaves.ReadAsync();
        Assert.Equal(newest, copy!.Content);
        // A fixed time can be expected because the server runs on a TestClock.
        Assert.Equal(new DateTime(2026, 3, 4, 12, 0, 0), copy.Modified);
        // Null means never saved. A read that fails throws instead, as the cut link shows below,
        // so a caller can tell the two apart.
        Assert.Null(await bob.Client.CloudSaves.ReadAsync());

        using var forger = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        forger.DefaultRequestHeaders.Authorization = new("Bearer", $"{ann.Id}.99999999999.{new string('0', 64)}");
        Assert.Equal(401, (int)(await forger.GetAsync($"{server.Server.Address}save")).StatusCode);
        bob.Link.Cut();
        Assert.Equal(
            BackendError.TimeoutError, (await Assert.ThrowsAsync<BackendException>(bob.Client.CloudSaves.ReadAsync)).Error);
    }

    [Fact]
    public async Task TimeAndProbeWaitForAnAddressThatComesLater()
    {
        // The milliseconds are there to show that the time is not cut to whole seconds on its way.
        var clock = new TestClock { Now = new DateTimeOffset(2040, 2, 29, 14, 59, 30, 123, TimeSpan.Zero) };
        using var server = new TestServer(clock);
        var address = new TaskCompletionSource<Uri>();
        await using var client = new BackendClient(new(), address.Task);
        // Both calls start before the address is known and must not be awaited here, since the
        // address is only set afterwards.
        var (time, probe) = (client.Network.FetchUtcTimeAsync(), client.Network.ProbeAsync());

        address.SetResult(server.Server.Address);
        Assert.Equal(clock.Now.UtcDateTime, await time);
        Assert.True(await probe);
    }

    [Fact]
    public async Task ProbeFailsOnOtherTextAnotherAddressOrNoServer()
    {
        using var server = new TestServer();
        var link = server.NewLink();
        link.Cut();
        await using var neverStarted = new BackendClient(new(), Task.FromException<Uri>(new IOException("No room")));
        // In order: a page that answers with other text, an address other than the expected one, a
        // cut link, and a server whose start failed. Each must give false, not an exception.
        IBackend[] offline =
        [
            server.NewClient(configure: options => options with { ProbeUrl = new Uri(server.Server.Address, Routes.Info) }),
            server.NewClient(configure: options => options with { ProbeAddress = "192.0.2.1" }),
            server.NewClient(link: link),
            neverStarted,
        ];

        foreach (var client in offline)
            Assert.False(await client.Network.ProbeAsync());
    }

    [Fact]
    public async Task PlainHttpToAnotherComputerIsRefusedBeforeAnythingIsSent()
    {
        await using var client = new BackendClient(new(), new Uri("http://192.0.2.1/"));

        Assert.Contains("https", (await Assert.ThrowsAsync<BackendException>(client.SignIn.CheckServiceAsync)).Message);
        Assert.Contains(
            "https", (await Assert.ThrowsAsync<BackendException>(() => client.Database.ReadAsync(DbPath.Event))).Message);
    }

    [Fact]
    public async Task AnAddressIsLocalHoweverManyClientsLearnItAtOnce()
    {
        // The runtime can misjudge a new address that several threads ask at once, as clients of one server would.
        const int Clients = 8;
        for (int round = 0; round < 2000; round++)
        {
            // A Uri works out its parts lazily and keeps them, so each round needs a new one that
            // no thread has asked yet.
            var shared = new Uri("http://127.0.0.1:7420/");
            using var start = new Barrier(Clients);
            // The query is lazy: the tasks start when WhenAll runs through it. LongRunning asks
            // for a thread per task, so that clients blocked at the barrier do not wait for the
            // pool to grow.
            var answers = Enumerable.Range(0, Clients).Select(_ => Task.Factory.StartNew(() =>
            {
                start.SignalAndWait();
                return new ServerAddress(shared).IsLocal;
            }, TaskCreationOptions.LongRunning));
            Assert.All(await Task.WhenAll(answers), Assert.True);
        }
    }

    [Fact]
    public async Task AnalyticsWaitForSignInKeepTheirKindsAndAreBounded()
    {
        using var server = new TestServer(configure: options => options with { AnalyticsEventsKept = 150 });
        var client = server.NewClient();
        for (int n = 0; n < 249; n++)
            client.Analytics.Log($"Event{n}");
        string id = server.UserIdOf("player");
        client.Analytics.SetUserId(id);
        client.Analytics.Log("Achievement_Quest/첫 승", AnalyticsParameter.Of("a", "7"), AnalyticsParameter.Of("b", 7),
            AnalyticsParameter.Of("c", 7.0));

        await client.SignIn.SignInAsync();
        await client.FlushAsync(Eventually.Patience);
        var events = server.Server.AnalyticsEvents();
        // The 249 numbered events and the named one make 250. With 150 kept, the oldest 100 go,
        // which leaves Event100 to Event248, 149 in all, and the named one.
        Assert.Equal(
            [.. Enumerable.Range(100, 149).Select(n => $"Event{n}"), "Achievement_Quest/첫 승"], events.Select(item => item.Name));
        // The three sevens keep their kinds: text stays text, the int comes back as a long, and
        // 7.0 stays a double.
        Assert.Equal([id, "7", 7L, 7.0], new[] { events[^1].UserId, events[^1]["a"], events[^1]["b"], events[^1]["c"] });
    }

    [Fact]
    public async Task AServerThatKeepsNoAnalyticsTurnsThemOff()
    {
        // Keeping zero events turns analytics off at both ends: the client stops listening and the
        // server's list stays empty.
        using var server = new TestServer(configure: options => options with { AnalyticsEventsKept = 0 });
        var ann = await Manager.Join(server, "Ann");
        ann.Client.Analytics.Log("Exit");
        await ann.Client.FlushAsync(Eventually.Patience);

        Assert.False(ann.Client.Analytics.IsListening);
        Assert.Empty(server.Server.AnalyticsEvents());
    }

    [Fact]
    public async Task RateLimitsRefuseSignInsAndMailAndHoldWritesBack()
    {
        using var server = new TestServer(
            configure: options => options with { Limits = new() { SignIns = 2, Mails = 1, Writes = 3 } });
        var (ann, bob) = (await Manager.Join(server, "Ann"), await Manager.Join(server, "Bob"));

        // Ann and Bob have used up the two sign-ins, which are counted across users.
        await Assert.ThrowsAsync<BackendException>(server.NewClient("Cy").SignIn.SignInAsync);
        Assert.True((await ann.Db.SetAsync(DbPath.Mail(bob.Id, "first"), ann.Mail())).Confirmed);
        Assert.True((await ann.Db.SetAsync(DbPath.Mail(bob.Id, "second"), ann.Mail())).Refused);
        // Ann has already sent three writes, the upload in Join and two mails, so this is her
        // fourth. Bob's next is only his second and passes, so writes are counted per user.
        var heldBack = ann.Db.SetAsync(DbPath.RankOf(ann.Id), 20);
        Assert.True((await bob.Db.SetAsync(DbPath.RankOf(bob.Id), 20)).Confirmed);
        // Held back means still pending: the wait runs out, whereas a refusal would have completed
        // the task.
        await Assert.ThrowsAsync<TimeoutException>(() => heldBack.WaitAsync(TimeSpan.FromMilliseconds(200)));
    }
}
