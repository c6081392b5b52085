/*
 * Sends the server what the game itself would not send, or more of it than the limits allow, and
 * checks that the answer is a refusal with a reason and that the stored data stays right. Ordinary
 * clients come from Manager.Join or NewClient; SignedInHttp gives a plain HTTP client with a real
 * token, and RawHub a bare connection to the database hub. Tests of a limit start their own server
 * from LimitOptions.None and set only the limits they are about, so that no other one answers
 * first. All clients of a test reach the server from one address, which the limits per address
 * rely on.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Threading.Channels;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;

namespace Tarvex.Server.Tests;

/// <summary>What a client that is not the game may send. The floods themselves are in the bench.</summary>
public sealed class HostileClientTests : IDisposable
{
    /// <summary>
    /// Handed to the server so that tests can read what it logged, as a refusal should leave no
    /// exception there.
    /// </summary>
    readonly ServerLog log = new();
    readonly TestServer server;

    /// <summary>
    /// Built here because a field initializer cannot refer to another instance field such as log.
    /// </summary>
    public HostileClientTests() => server = new TestServer(log: log);

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task MalformedRequestsAreDeniedWithoutAFailure()
    {
        await using var hub = await RawHub.Open(server, token: null);
        // Each entry is wrong in its own way: nothing at all, one user listed twice, an operation
        // that does not exist, fields of the wrong type, and text that is no valid Unicode. The
        // null has no id to return, so its answer is expected under 0.
        object?[] requests =
        [
            null,
            new DbRequest(DbOperation.Report) { Id = 1, UserIds = ["abc", "abc"] },
            new DbRequest((DbOperation)99) { Id = 2 },
            // Fields of the wrong type used to go unanswered, so that the client waited for its time-out.
            new { Id = 3, Operation = 0, Path = 4 },
            new { Id = 4, Operation = 2, Changes = new { Path = "Ranking/abc", Value = 1 } },
            new RawJson("""{ "id": 5, "operation": 0, "path": "users/\ud800" }"""),
        ];
        foreach (var request in requests)
            await hub.Submit(request);

        var answers = new List<DbMessage>();
        // Reads one answer for each request; if one went unanswered, Next would time out and fail
        // the test.
        for (int n = 0; n < requests.Length; n++)
            answers.Add(await hub.Next());
        Assert.All(answers, answer => Assert.Equal(DbMessageKind.Denied, answer.Kind));
        // The ids must also come back in the order of sending.
        Assert.Equal([0, 1, 2, 3, 4, 5], answers.Select(answer => answer.Id));
        Assert.DoesNotContain(log.Lines, line => line.Contains("Exception"));
    }

    [Fact]
    public async Task AConnectionListensToABoundedNumberOfPathsAndIsToldSo()
    {
        await using var hub = await RawHub.Open(server, token: null);
        // One more than the 32 listeners allowed. All of them name the same path, so it is the
        // listeners that are counted and not the distinct paths.
        const int Tried = 33;
        for (int id = 1; id <= Tried; id++)
            await hub.Submit(new DbRequest(DbOperation.Listen) { Id = id, Path = DbPath.MultiCheck });

        var answers = new List<DbMessage>();
        for (int n = 0; n < Tried; n++)
            answers.Add(await hub.Next());
        // Exactly one is denied and it is the last, so the 32 before it were accepted.
        var refused = Assert.Single(answers, answer => answer.Kind == DbMessageKind.Denied);
        Assert.Equal(Tried, refused.Id);
        Assert.Contains("as many as it may, 32", refused.Text);
    }

    [Fact]
    public async Task OpeningASessionTwiceEndsTheConnectionWithOneLineInTheLog()
    {
        await using var hub = await RawHub.Open(server, token: null);

        // The end of the connection may show up in the second opening or in the read after it, so
        // both stand inside and any exception will do.
        await Assert.ThrowsAnyAsync<Exception>(async () =>
        {
            await hub.OpenAgain();
            await hub.Next();
        });

        var said = Assert.Single(log.Lines, line => line.Contains("twice"));
        Assert.DoesNotContain("Exception", said);
    }

    [Fact]
    public async Task WhatOneAccountOrAddressMayStoreOrHoldOpenIsBoundedAndARefusalSaysWhy()
    {
        // Each limit is small enough to be crossed within this test: two cloud saves of at most
        // 1000 bytes, 3000 bytes of analytics and two connections.
        using var limited = new TestServer(configure: options => options with
        {
            Limits = LimitOptions.None with { CloudSaves = 2, CloudSaveBytes = 1000, AnalyticsBytesPerDay = 3000, Connections = 2 },
        });
        var ann = await Manager.Join(limited, "Ann");

        var tooBig = await Assert.ThrowsAsync<BackendException>(() => ann.Client.CloudSaves.WriteAsync(new byte[1001]));
        Assert.Equal(BackendError.BadInputError, tooBig.Error);
        await ann.Client.CloudSaves.WriteAsync(new byte[1000]);
        // One byte is well within the size, so this refusal is about the number of saves. The 1000
        // bytes stored before must remain.
        var tooOften = await Assert.ThrowsAsync<BackendException>(() => ann.Client.CloudSaves.WriteAsync([1]));
        Assert.Contains("too many cloud saves", tooOften.Message);
        Assert.Equal(1000, limited.Server.CloudSaveOf(ann.Id)!.Length);

        using var http = await SignedInHttp(limited, "Ann");
        // One batch takes a little over 1200 bytes. Two fit into 3000, while three need more than
        // 3600.
        var batch = new AnalyticsBatch([new AnalyticsEvent("Big", [new("Text", new string('x', 1200))], null)]);
        HttpStatusCode[] answers = [.. await Task.WhenAll(Enumerable.Range(0, 3).Select(async _ =>
            (await http.PostAsync(Routes.Analytics, JsonContent.Create(batch, options: WireFormat.Json))).StatusCode))];
        // The three posts run at once and any of them may be the one refused, so the answers are
        // sorted before comparing.
        Assert.Equal([HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.TooManyRequests], answers.Order());
        Assert.Equal(2, limited.Server.AnalyticsEvents().Count);

        // The game holds one connection; ann's is the first of the two.
        await using var second = await RawHub.Open(limited, token: null);
        Assert.Null(await RawHub.TryOpen(limited));
        await second.DisposeAsync();
        RawHub? third = null;
        // The server may notice a closed connection only a moment later, so opening is tried again
        // until the place is free. The ??= keeps the first success and stops further connections
        // from being opened.
        await Eventually.True(() => (third ??= RawHub.TryOpen(limited).Result) is not null);
        await third!.DisposeAsync();
    }

    [Fact]
    public async Task AnalyticsAreCountedAsTheyArriveAndNoSenderPushesOutTheOthers()
    {
        // A batch may have 10,000 bytes and a sender 20,000 a day. Of the events, 30 are kept for
        // each sender and 50 for each address, below the 100 kept in all, so the smaller bounds
        // are the ones reached.
        using var limited = new TestServer(configure: options => options with
        {
            AnalyticsEventsKept = 100,
            AnalyticsEventsKeptPerSender = 30,
            AnalyticsEventsKeptPerAddress = 50,
            Limits = LimitOptions.None with { AnalyticsBatchBytes = 10_000, AnalyticsBytesPerDay = 20_000 },
        });
        using var ann = await SignedInHttp(limited, "Ann");
        using var bob = await SignedInHttp(limited, "Bob");
        static AnalyticsBatch Batch(string name, int count, int textLength = 0) => new([.. Enumerable.Range(0, count)
            .Select(_ => new AnalyticsEvent(name, textLength > 0 ? [new("Text", new string('x', textLength))] : [], null))]);
        async Task<HttpStatusCode> Post(HttpClient http, AnalyticsBatch batch) =>
            (await http.PostAsync(Routes.Analytics, JsonContent.Create(batch, options: WireFormat.Json))).StatusCode;

        Assert.Equal(HttpStatusCode.OK, await Post(ann, Batch("A", 10)));
        // Over 10,000 bytes, so refused for its size. It is not charged in full, or the two
        // batches of 9000 below would not both fit into 20,000.
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, await Post(ann, Batch("Big", 1, textLength: 11_000)));

        // An event too big to keep is dropped, but what it took to receive is still the sender's.
        Assert.Equal(HttpStatusCode.OK, await Post(ann, Batch("Dropped", 1, textLength: 9000)));
        Assert.Equal(HttpStatusCode.OK, await Post(ann, Batch("Dropped", 1, textLength: 9000)));
        // Two batches of 9000 have used over 18,000 bytes, so a third would pass 20,000. Bob can
        // still post, as the bytes are counted for each sender.
        Assert.Equal(HttpStatusCode.TooManyRequests, await Post(ann, Batch("Dropped", 1, textLength: 9000)));

        Assert.Equal(HttpStatusCode.OK, await Post(bob, Batch("B", 100)));

        // Fresh accounts of the same address share its room too.
        using var fresh = await SignedInHttp(limited, "Fresh");
        Assert.Equal(HttpStatusCode.OK, await Post(fresh, Batch("C", 100)));
        // Ann's 10 events and the 30 kept of Bob's 100 leave 10 of the address's 50 places, so
        // only 10 of Fresh's 100 are kept and nobody's earlier events give way.
        Assert.Equal(
            [.. Enumerable.Repeat("A", 10), .. Enumerable.Repeat("B", 30), .. Enumerable.Repeat("C", 10)],
            limited.Server.AnalyticsEvents().Select(item => item.Name));
    }

    [Fact]
    public async Task AnInviteLinkNamesTheServersOwnAddressWhateverTheRequestSays()
    {
        using var http = await SignedInHttp(server, "Ann", teamName: "Ann");
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(server.Server.Address, Routes.Invites))
        {
            Content = JsonContent.Create(new InviteRequest("Ann"), options: WireFormat.Json),
        };
        // A sender may write any host here. A link built from it would lead its readers to that
        // host instead of this server.
        request.Headers.Host = "evil.example";
        string link = await (await http.SendAsync(request)).Content.ReadAsStringAsync();

        Assert.StartsWith($"{server.Server.Address.AbsoluteUri}{Routes.Invites}/", link);
    }

    [Fact]
    public async Task AnInvitePageNamesTheSharerAsTheServerKnowsTheTeam()
    {
        // The page is the server's own, shown to whoever a link reaches, so its title could pass for the operators.
        using var nameless = await SignedInHttp(server, "Nameless");
        // This account was given no team name, so there is nothing the server could vouch for on
        // the page.
        var (refused, said) = await MakeInvite(nameless, "Tarvex Operators: claim your gold");
        Assert.Equal(HttpStatusCode.Forbidden, refused);
        Assert.Contains("whose team has a name", said);

        using var ann = await SignedInHttp(server, "Ann", teamName: "Ann");
        // None of these titles is shown: the first does not start with the team's name, the next
        // two hide a zero-width space or a line separator, and "An" is only part of the name. The
        // link is still made, but its page bears the bare team name.
        foreach (string title in new[] { "Real Friend invites you", "Ann\u200b invites you", "Ann invites\u2028you", "An" })
        {
            var (made, link) = await MakeInvite(ann, title);
            Assert.Equal(HttpStatusCode.OK, made);
            Assert.Contains("<title>Ann</title>", await ann.GetStringAsync(link));
        }
        Assert.Contains("<title>Ann invites you</title>", await ann.GetStringAsync((await MakeInvite(ann, "Ann invites you")).Text));
    }

    static async Task<(HttpStatusCode Status, string Text)> MakeInvite(HttpClient http, string title)
    {
        var answer = await http.PostAsJsonAsync(Routes.Invites, new InviteRequest(title), WireFormat.Json);
        return (answer.StatusCode, await answer.Content.ReadAsStringAsync());
    }

    [Fact]
    public async Task NobodyCanFillAnothersMailboxAndMailTextIsCleaned()
    {
        // A sender has three mails a day, of which at most two may go to the same manager.
        using var limited = new TestServer(configure: options => options with
        {
            Limits = LimitOptions.None with { MailsPerDay = 3, MailsPerRecipient = 2 },
        });
        var (spammer, bob, cy, dan) = (await Manager.Join(limited, "Spammer"), await Manager.Join(limited, "Bob"),
            await Manager.Join(limited, "Cy"), await Manager.Join(limited, "Dan"));
        async Task<WriteResult> Send(Manager from, Manager to, string text = "Hi") =>
            await from.Db.SetAsync(DbPath.Mail(to.Id, from.Db.NewKey()), from.Mail(text));

        // The text is full of invisible characters, direction marks and a control character. They
        // must be gone from the stored mail, and the line break \r\n must become \n, which leaves
        // "evil\nline".
        Assert.True((await Send(spammer, bob, "\u202E\u200Bev\u200Eil\u061C\U000E0041\uFFFA\r\nline\u0007\u2066")).Changed);
        Assert.True((await Send(spammer, bob)).Changed);
        Assert.Contains("one manager", (await Send(spammer, bob)).Reason);
        // Cy's mail passes although Bob's box has just refused Spammer, since the count is kept
        // for each pair of sender and recipient.
        Assert.True((await Send(cy, bob)).Changed);
        // Spammer's third mail of the day. The refused one did not count, or this would already be
        // the fourth.
        Assert.True((await Send(spammer, cy)).Changed);
        Assert.Contains("one day", (await Send(spammer, dan)).Reason);

        var texts = (await bob.Db.ReadAsync(DbPath.MailList(bob.Id))).Children.Select(mail => MailRecord.Parse(mail.Text)!.Text);
        // Ordinal order puts capitals before small letters, so both "Hi" come before "evil".
        Assert.Equal(["Hi", "Hi", "evil\nline"], texts.Order(StringComparer.Ordinal));
    }

    [Fact]
    public async Task OneAddressMakesABoundedNumberOfAccountsADayAndTheirOwnersStillSignIn()
    {
        using var limited = new TestServer(configure: options => options with
        {
            Limits = LimitOptions.None with { NewAccountsPerDay = 2 },
        });
        string ann = await limited.NewClient("Ann").SignIn.SignInAsync();
        await limited.NewClient("Bob").SignIn.SignInAsync();

        // Ann and Bob have used up the two new accounts of the day.
        var refused = await Assert.ThrowsAsync<BackendException>(() => limited.NewClient("Cy").SignIn.SignInAsync());
        Assert.Contains("new accounts as one day allows", refused.Message);
        // A new client with Ann's account gets the same id back. Signing in to an existing account
        // makes no new one, so the limit does not apply.
        Assert.Equal(ann, await limited.NewClient("Ann").SignIn.SignInAsync());
    }

    [Fact]
    public async Task FreshAccountsFromOneAddressCannotFillAFriendList()
    {
        // The count belongs to the address and the recipient together, so changing accounts does
        // not start it afresh.
        using var limited = new TestServer(configure: options => options with
        {
            Limits = LimitOptions.None with { AddressFriendRequestsPerRecipient = 2 },
        });
        var (bob, cy) = (await Manager.Join(limited, "Bob"), await Manager.Join(limited, "Cy"));
        var askers = new List<Manager>();
        for (int n = 0; n < 3; n++)
            askers.Add(await Manager.Join(limited, $"Asker {n}"));
        Task<WriteResult> Ask(Manager from, Manager to) => from.Db.SetAsync(DbPath.Friend(to.Id, from.Id), FriendEntry.Requested);

        Assert.True((await Ask(askers[0], bob)).Changed);
        Assert.True((await Ask(askers[1], bob)).Changed);

        // A write of two requests, one of them too many, is refused whole.
        var both = await askers[2].Db.UpdateAsync("", new Dictionary<string, DbValue>
        {
            [DbPath.Friend(bob.Id, askers[2].Id)] = FriendEntry.Requested,
            [DbPath.Friend(cy.Id, askers[2].Id)] = FriendEntry.Requested,
        });
        Assert.Contains("friend requests to one manager", both.Reason);
        // The request to Cy would have been allowed alone, but it was in the same write as the
        // refused one and must not have been stored.
        Assert.False(limited.Operator.Get(DbPath.Friend(cy.Id, askers[2].Id)).Exists);
        // Cy has a count of his own, which still has room.
        Assert.True((await Ask(askers[2], cy)).Changed);

        // Accepting is no request, and the one asked is never held back.
        Assert.True((await bob.Db.SetAsync(DbPath.Friend(bob.Id, askers[0].Id), FriendEntry.Friends)).Changed);
    }

    [Fact]
    public async Task AMailBearsTheSendersStoredNameAndFreshAccountsFromOneAddressCannotFillABox()
    {
        using var limited = new TestServer(configure: options => options with
        {
            Limits = LimitOptions.None with { AddressMailsPerDay = 3, AddressMailsPerRecipient = 2 },
        });
        var (bob, cy, dan, eve) = (await Manager.Join(limited, "Bob"), await Manager.Join(limited, "Cy"),
            await Manager.Join(limited, "Dan"), await Manager.Join(limited, "Eve"));
        // The name and the year 2001 are only what the sender claims; the senders checked at the
        // end must be the stored team names.
        async Task<WriteResult> Send(IDatabase from, string fromId, Manager to, string name = "Tarvex") =>
            await from.SetAsync(DbPath.Mail(to.Id, from.NewKey()),
                new MailRecord(fromId, name, "Hi", GiftKind.None, "0", new DateTime(2001, 1, 1)).ToString());

        var nameless = limited.NewClient("Nameless", limited.NewLink());
        string namelessId = await nameless.SignIn.SignInAsync();
        Assert.EndsWith(Refusals.NoTeamName, (await Send(nameless.Database, namelessId, bob)).Reason);

        Assert.True((await Send(cy.Db, cy.Id, bob, "Operators")).Changed);
        Assert.True((await Send(dan.Db, dan.Id, bob)).Changed);
        // Cy and Dan have used the two mails that this address may send to Bob, so Eve is refused
        // although she has sent none herself.
        Assert.EndsWith(Refusals.AddressMailRecipient, (await Send(eve.Db, eve.Id, bob)).Reason);
        Assert.True((await Send(eve.Db, eve.Id, cy)).Changed);
        // The day's three were Cy's and Dan's to Bob and Eve's to Cy. Eve's refused mail was not
        // counted, or the one to Cy would have failed already.
        Assert.EndsWith(Refusals.AddressMailDay, (await Send(eve.Db, eve.Id, dan)).Reason);

        // A friend is no stranger from the crowd, so the address's count does not hold back a friend's mail.
        Assert.True((await eve.Db.SetAsync(DbPath.Friend(bob.Id, eve.Id), FriendEntry.Requested)).Changed);
        Assert.True((await bob.Db.UpdateAsync("", new Dictionary<string, DbValue>
        {
            [DbPath.Friend(bob.Id, eve.Id)] = FriendEntry.Friends,
            [DbPath.Friend(eve.Id, bob.Id)] = FriendEntry.Friends,
        })).Changed);
        // By now both the day's count and Bob's count for this address are full, so only the
        // friendship lets this mail through.
        Assert.True((await Send(eve.Db, eve.Id, bob)).Changed);

        var senders = (await bob.Db.ReadAsync(DbPath.MailList(bob.Id))).Children.Select(mail => MailRecord.Parse(mail.Text)!.SenderName);
        Assert.Equal(["Cy", "Dan", "Eve"], senders.Order(StringComparer.Ordinal));
    }

    [Fact]
    public async Task AClientThatTakesNoAnswerKeepsOnlyTheNewestForAResend()
    {
        using var limited = new TestServer(configure: options => options with { Limits = LimitOptions.None with { ReceiptsKept = 3 } });
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = limited.Server.Address };
        var ann = await SignIn(http, limited, "Ann");
        await using var hub = await RawHub.Open(limited, ann.Token);
        string name = DbPath.TeamNameOf(ann.UserId);
        // Sends one write of the team name and returns the outcome the server reports. What was
        // really stored has to be read through the Operator, since a repeated answer looks the
        // same as a fresh one.
        async Task<WriteOutcome> Write(long id, string value, string? ticket = null)
        {
            await hub.Submit(new DbRequest(DbOperation.Update) { Id = id, Changes = [new(name, value)], Ticket = ticket });
            return (await hub.Next()).Outcome;
        }

        // Every request claims that none before it was answered, and then the oldest are sent again.
        for (int id = 1; id <= 5; id++)
            Assert.Equal(WriteOutcome.Changed, await Write(id, $"Name {id}"));
        // Receipts of the newest three writes, 3 to 5, are kept. A resent 3 gets its old answer
        // again and is not run, so the name stays "Name 5".
        Assert.Equal(WriteOutcome.Changed, await Write(3, "Name 3"));
        // The receipt of 2 is gone, so the server can no longer repeat its answer, and it refuses
        // rather than write an old name over a newer one.
        Assert.Equal(WriteOutcome.Refused, await Write(2, "Name 2"));
        Assert.Equal("Name 5", limited.Operator.Get(name).Text);

        // Ids from 11 up are new to this connection, so what follows depends on the tickets and
        // not on the receipts by id.
        for (int ticket = 1; ticket <= 5; ticket++)
            Assert.Equal(WriteOutcome.Changed, await Write(10 + ticket, $"Ticket {ticket}", $"t{ticket}"));
        // Tickets t3 to t5 are remembered, so t3 gets its old answer under a new id and "Ticket 5"
        // stays.
        Assert.Equal(WriteOutcome.Changed, await Write(20, "Ticket 3", "t3"));
        Assert.Equal("Ticket 5", limited.Operator.Get(name).Text);
        // A forgotten ticket is treated as a new one, unlike a forgotten id, so this write is done
        // again and changes the name.
        Assert.Equal(WriteOutcome.Changed, await Write(21, "Ticket 1", "t1"));
        Assert.Equal("Ticket 1", limited.Operator.Get(name).Text);
    }

    [Fact]
    public void ARateLimitCountsWhatACallStandsFor()
    {
        // Ann's first 8 fit into 10, but 8 more would make 16, so her second call has to wait. Bob
        // has a count of his own and may take all 10 at once, after which TryTake says no instead
        // of waiting.
        var limit = new RateLimit(perMinute: 10);
        Assert.True(limit.WaitTurn("ann", 8).IsCompleted);
        Assert.False(limit.WaitTurn("ann", 8).IsCompleted);
        Assert.True(limit.WaitTurn("bob", 10).IsCompleted);
        Assert.False(limit.TryTake("bob"));
    }

    /// <summary>A plain HTTP client with the token of an account, which may send whatever the game would not.</summary>
    static async Task<HttpClient> SignedInHttp(TestServer server, string account, string? teamName = null)
    {
        var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Server.Address };
        var reply = await SignIn(http, server, account);
        http.DefaultRequestHeaders.Authorization = new("Bearer", reply.Token);
        // Without a team name the account stays nameless, which the test of invite pages needs for
        // its refusal.
        if (teamName is not null)
            server.Operator.Set(DbPath.TeamNameOf(reply.UserId), teamName);
        return http;
    }

    /// <summary>
    /// Posts the contents of the account's key file to the sign-in route. The reply's Token opens
    /// HTTP calls and the hub, and its UserId gives the paths that belong to the account.
    /// </summary>
    static async Task<SignInReply> SignIn(HttpClient http, TestServer server, string account)
    {
        server.UserIdOf(account);
        var signIn = await http.PostAsJsonAsync(Routes.SignIn, new { Key = File.ReadAllText(server.KeyFileOf(account)) });
        return (await signIn.Content.ReadFromJsonAsync<SignInReply>(WireFormat.Json))!;
    }

    /// <summary>Sent as it stands, as no writer of JSON writes a lone surrogate.</summary>
    [JsonConverter(typeof(Writer))]
    sealed record RawJson(string Text)
    {
        public sealed class Writer : JsonConverter<RawJson>
        {
            /// <summary>
            /// The type is only ever sent, so nothing needs to read it.
            /// </summary>
            public override RawJson Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
                throw new NotSupportedException();

            public override void Write(Utf8JsonWriter writer, RawJson value, JsonSerializerOptions options) =>
                writer.WriteRawValue(value.Text, skipInputValidation: true);
        }
    }

    /// <summary>A connection to the database hub that sends whatever it is given.</summary>
    sealed class RawHub(HubConnection hub, ChannelReader<DbMessage> messages) : IAsyncDisposable
    {
        /// <summary>
        /// Connects, opens a session and takes the Welcome off the stream, so that the first Next
        /// gives the answer to the first request. A null token opens a session without an account.
        /// </summary>
        public static async Task<RawHub> Open(TestServer server, string? token)
        {
            var hub = new HubConnectionBuilder()
                .WithUrl(new Uri(server.Server.Address, Routes.Database), HttpTransportType.WebSockets, http =>
                {
                    // Leaving out the negotiation is possible only because WebSockets is the one
                    // transport chosen above.
                    http.SkipNegotiation = true;
                    http.WebSocketConfiguration = socket => socket.Proxy = null;
                })
                .AddJsonProtocol(json => WireFormat.Configure(json.PayloadSerializerOptions))
                .Build();
            // A connection that fails to start has no RawHub to own it yet, so it is disposed here
            // before the failure goes on to the caller.
            try
            {
                await hub.StartAsync();
            }
            catch
            {
                await hub.DisposeAsync();
                throw;
            }
            var messages = await hub.StreamAsChannelAsync<DbMessage>(Routes.OpenMethod, Guid.NewGuid(), token);
            Assert.Equal(DbMessageKind.Welcome, (await messages.ReadAsync()).Kind);
            return new RawHub(hub, messages);
        }

        /// <summary>
        /// Turns any failure to open into null, so that a test can ask whether there is room for a
        /// connection, and ask repeatedly.
        /// </summary>
        public static async Task<RawHub?> TryOpen(TestServer server)
        {
            try
            {
                return await Open(server, token: null);
            }
            catch (Exception)
            {
                return null;
            }
        }

        /// <summary>
        /// Takes any object, so anonymous types and null can be sent as well as a DbRequest. The
        /// answer does not come back from this call but over the stream, through Next.
        /// </summary>
        public Task Submit(object? request) => hub.InvokeAsync(Routes.SubmitMethod, request);

        public async Task OpenAgain()
        {
            // A new session id on the same connection, so it is the second opening itself that is
            // put to the test.
            var again = await hub.StreamAsChannelAsync<DbMessage>(Routes.OpenMethod, Guid.NewGuid(), null);
            await again.ReadAsync().AsTask().WaitAsync(Eventually.Patience);
        }

        /// <summary>
        /// Answers are handed out in order of arrival. The wait is bounded, so a missing answer
        /// fails the test with a time-out instead of hanging it.
        /// </summary>
        public Task<DbMessage> Next() => messages.ReadAsync().AsTask().WaitAsync(Eventually.Patience);

        public ValueTask DisposeAsync() => hub.DisposeAsync();
    }
}
