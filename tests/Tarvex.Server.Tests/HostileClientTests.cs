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
    readonly ServerLog log = new();
    readonly TestServer server;

    public HostileClientTests() => server = new TestServer(log: log);

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task MalformedRequestsAreDeniedWithoutAFailure()
    {
        await using var hub = await RawHub.Open(server, token: null);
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
        for (int n = 0; n < requests.Length; n++)
            answers.Add(await hub.Next());
        Assert.All(answers, answer => Assert.Equal(DbMessageKind.Denied, answer.Kind));
        Assert.Equal([0, 1, 2, 3, 4, 5], answers.Select(answer => answer.Id));
        Assert.DoesNotContain(log.Lines, line => line.Contains("Exception"));
    }

    [Fact]
    public async Task OpeningASessionTwiceEndsTheConnectionWithOneLineInTheLog()
    {
        await using var hub = await RawHub.Open(server, token: null);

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
        using var limited = new TestServer(configure: options => options with
        {
            Limits = LimitOptions.None with { CloudSaves = 2, CloudSaveBytes = 1000, AnalyticsBytesPerDay = 3000, Connections = 2 },
        });
        var ann = await Manager.Join(limited, "Ann");

        var tooBig = await Assert.ThrowsAsync<BackendException>(() => ann.Client.CloudSaves.WriteAsync(new byte[1001]));
        Assert.Equal(BackendError.BadInputError, tooBig.Error);
        await ann.Client.CloudSaves.WriteAsync(new byte[1000]);
        var tooOften = await Assert.ThrowsAsync<BackendException>(() => ann.Client.CloudSaves.WriteAsync([1]));
        Assert.Contains("too many cloud saves", tooOften.Message);
        Assert.Equal(1000, limited.Server.CloudSaveOf(ann.Id)!.Length);

        using var http = await SignedInHttp(limited, "Ann");
        var batch = new AnalyticsBatch([new AnalyticsEvent("Big", [new("Text", new string('x', 1200))], null)]);
        HttpStatusCode[] answers = [.. await Task.WhenAll(Enumerable.Range(0, 3).Select(async _ =>
            (await http.PostAsync(Routes.Analytics, JsonContent.Create(batch, options: WireFormat.Json))).StatusCode))];
        Assert.Equal([HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.TooManyRequests], answers.Order());
        Assert.Equal(2, limited.Server.AnalyticsEvents().Count);

        // The game holds one connection; ann's is the first of the two.
        await using var second = await RawHub.Open(limited, token: null);
        Assert.Null(await RawHub.TryOpen(limited));
        await second.DisposeAsync();
        RawHub? third = null;
        await Eventually.True(() => (third ??= RawHub.TryOpen(limited).Result) is not null);
        await third!.DisposeAsync();
    }

    [Fact]
    public async Task AnInviteLinkNamesTheServersOwnAddressWhateverTheRequestSays()
    {
        using var http = await SignedInHttp(server, "Ann");
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(server.Server.Address, Routes.Invites))
        {
            Content = JsonContent.Create(new InviteRequest("Ann"), options: WireFormat.Json),
        };
        request.Headers.Host = "evil.example";
        string link = await (await http.SendAsync(request)).Content.ReadAsStringAsync();

        Assert.StartsWith($"{server.Server.Address.AbsoluteUri}{Routes.Invites}/", link);
    }

    [Fact]
    public async Task NobodyCanFillAnothersMailboxAndMailTextIsCleaned()
    {
        using var limited = new TestServer(configure: options => options with
        {
            Limits = LimitOptions.None with { MailsPerDay = 3, MailsPerRecipient = 2 },
        });
        var (spammer, bob, cy, dan) = (await Manager.Join(limited, "Spammer"), await Manager.Join(limited, "Bob"),
            await Manager.Join(limited, "Cy"), await Manager.Join(limited, "Dan"));
        async Task<WriteResult> Send(Manager from, Manager to, string text = "Hi") =>
            await from.Db.SetAsync(DbPath.Mail(to.Id, from.Db.NewKey()), from.Mail(text));

        Assert.True((await Send(spammer, bob, "\u202Eevil\r\nline\u0007\u2066")).Changed);
        Assert.True((await Send(spammer, bob)).Changed);
        Assert.Contains("one manager", (await Send(spammer, bob)).Reason);
        Assert.True((await Send(cy, bob)).Changed);
        Assert.True((await Send(spammer, cy)).Changed);
        Assert.Contains("one day", (await Send(spammer, dan)).Reason);

        var texts = (await bob.Db.ReadAsync(DbPath.MailList(bob.Id))).Children.Select(mail => MailRecord.Parse(mail.Text)!.Text);
        Assert.Equal(["Hi", "Hi", "evil\nline"], texts.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void ARateLimitCountsWhatACallStandsFor()
    {
        var limit = new RateLimit(perMinute: 10);
        Assert.True(limit.WaitTurn("ann", 8).IsCompleted);
        Assert.False(limit.WaitTurn("ann", 8).IsCompleted);
        Assert.True(limit.WaitTurn("bob", 10).IsCompleted);
        Assert.False(limit.TryTake("bob"));
    }

    /// <summary>A plain HTTP client with the token of an account, which may send whatever the game would not.</summary>
    static async Task<HttpClient> SignedInHttp(TestServer server, string account)
    {
        var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Server.Address };
        server.UserIdOf(account);
        var signIn = await http.PostAsJsonAsync(Routes.SignIn, new { Key = File.ReadAllText(server.KeyFileOf(account)) });
        string token = (await signIn.Content.ReadFromJsonAsync<SignInReply>(WireFormat.Json))!.Token;
        http.DefaultRequestHeaders.Authorization = new("Bearer", token);
        return http;
    }

    /// <summary>Sent as it stands, as no writer of JSON writes a lone surrogate.</summary>
    [JsonConverter(typeof(Writer))]
    sealed record RawJson(string Text)
    {
        public sealed class Writer : JsonConverter<RawJson>
        {
            public override RawJson Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
                throw new NotSupportedException();

            public override void Write(Utf8JsonWriter writer, RawJson value, JsonSerializerOptions options) =>
                writer.WriteRawValue(value.Text, skipInputValidation: true);
        }
    }

    /// <summary>A connection to the database hub that sends whatever it is given.</summary>
    sealed class RawHub(HubConnection hub, ChannelReader<DbMessage> messages) : IAsyncDisposable
    {
        public static async Task<RawHub> Open(TestServer server, string? token)
        {
            var hub = new HubConnectionBuilder()
                .WithUrl(new Uri(server.Server.Address, Routes.Database), HttpTransportType.WebSockets, http =>
                {
                    http.SkipNegotiation = true;
                    http.WebSocketConfiguration = socket => socket.Proxy = null;
                })
                .AddJsonProtocol(json => WireFormat.Configure(json.PayloadSerializerOptions))
                .Build();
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

        public Task Submit(object? request) => hub.InvokeAsync(Routes.SubmitMethod, request);

        public async Task OpenAgain()
        {
            var again = await hub.StreamAsChannelAsync<DbMessage>(Routes.OpenMethod, Guid.NewGuid(), null);
            await again.ReadAsync().AsTask().WaitAsync(Eventually.Patience);
        }

        public Task<DbMessage> Next() => messages.ReadAsync().AsTask().WaitAsync(Eventually.Patience);

        public ValueTask DisposeAsync() => hub.DisposeAsync();
    }
}
