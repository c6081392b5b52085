/*
 * Exercises a hosted server over real loopback connections: limits on open connections and on save
 * bytes in flight, the refused negotiation, and a log that stays short when requests repeat or
 * break off. Tests of a limit start from LimitOptions.None and set small values, so that a few
 * requests reach it. Connect gives raw sockets with a chosen source address, Answer reads them to
 * the end, and SignedInHttp gives an HTTP client with a bearer token; the caller disposes of what
 * Connect and SignedInHttp return.
 */
using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Text;

namespace Tarvex.Server.Tests;

/// <summary>What strangers' connections and bodies may hold of a hosted server, and what the server then tells them.</summary>
public sealed class ConnectionTests
{
    /// <summary>Linux answers on all of 127.0.0.0/8, so a stranger can have an address of its own on loopback.</summary>
    static readonly IPAddress Stranger = IPAddress.Parse("127.0.0.2"), OtherStranger = IPAddress.Parse("127.0.0.3");

    [Fact]
    public async Task SilentConnectionsAreBoundedPerAddressAndInAllAndClosedSoonWhileANewcomerStillSignsIn()
    {
        // Ann connects from the default loopback address, so the stranger's connections do not
        // count against her.
        using var server = new TestServer(configure: options => options with
        {
            Limits = LimitOptions.None with { OpenConnectionsPerAddress = 4, IdleSeconds = 3 },
        });
        // The server takes connections side by side, so which of the five it refuses is left open.
        var silent = await Task.WhenAll(Enumerable.Range(0, 5).Select(_ => Connect(server, Stranger)));
        // Reading starts on all five at once. The refused connection is answered right away while
        // the others stay silent until their 3 s run out, so the first task to finish holds the
        // refusal. The four others end with an empty text.
        var answers = silent.Select(Answer).ToList();
        Assert.Contains("Too many connections from one address", await await Task.WhenAny(answers));

        var ann = await Manager.Join(server, "Ann");
        Assert.True((await ann.Db.SetAsync(DbPath.RankOf(ann.Id), 4)).Confirmed);

        // The server closes the others long before the 130 s that it would otherwise wait.
        Assert.Equal(4, (await Task.WhenAll(answers)).Count(answer => answer == ""));
        foreach (var socket in silent)
            socket.Dispose();

        using var small = new TestServer(configure: options => options with
        {
            Limits = LimitOptions.None with { OpenConnections = 2 },
        });
        // No address holds more than two connections, so it is the total of 2 that shuts out the
        // third. The comparison minds case, so the lower-case text also tells this refusal from
        // the one per address.
        var held = await Task.WhenAll([Connect(small, Stranger), Connect(small, OtherStranger), Connect(small, OtherStranger)]);
        Assert.Contains("too many connections", await await Task.WhenAny(held.Select(Answer)));
        foreach (var socket in held)
            socket.Dispose();
    }

    [Fact]
    public async Task NegotiationIsRefusedAsTheGameNeverNegotiates()
    {
        using var server = new TestServer();
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Server.Address };

        using var answer = await http.PostAsync($"{Routes.Database}/negotiate?negotiateVersion=1", null);

        Assert.Equal(HttpStatusCode.NotFound, answer.StatusCode);
        Assert.Contains("without negotiating", await answer.Content.ReadAsStringAsync());
    }

    /// <summary>A save held half sent keeps its bytes in flight; the game is told to try again, and can once it is in.</summary>
    [Fact]
    public async Task CloudSavesInFlightAreBoundedAndARefusedOneGoesThroughLater()
    {
        using var server = new TestServer(configure: options => options with
        {
            Limits = LimitOptions.None with { CloudSaveBytesInFlight = 1500 },
        });
        var bob = await Manager.Join(server, "Bob");
        // Ann's 1000 bytes and Bob's 1000 make 2000, over the 1500 allowed, while either save
        // alone fits.
        var halfSent = new HeldContent(1000);
        using var http = await SignedInHttp(server, "Ann");
        var held = http.PutAsync(Routes.CloudSave, halfSent);
        await halfSent.Started.WaitAsync(Eventually.Patience);

        // Ann's save takes its room once the server has read its head, which nothing here can see.
        BackendException? refused = null;
        // A save of Bob's that still goes through leaves null and is tried again. Wait wraps a
        // failure in an AggregateException, so the pattern looks inside it.
        await Eventually.True(() =>
        {
            var failure = Record.Exception(() => bob.Client.CloudSaves.WriteAsync(new byte[1000]).Wait());
            refused = failure is AggregateException { InnerException: BackendException backend } ? backend : null;
            return refused is not null;
        });
        Assert.Contains("try again later", refused!.Message);

        // Ann's save is completed and awaited before Bob's next one, so that its bytes are no
        // longer in flight.
        halfSent.Release();
        Assert.True((await held).IsSuccessStatusCode);
        Assert.Equal(1000, (await http.GetByteArrayAsync(Routes.CloudSave)).Length);
        // One byte shorter than the attempts above, so the stored length shows that this save
        // arrived and not one of those.
        await bob.Client.CloudSaves.WriteAsync(new byte[999]);
        Assert.Equal(999, server.Server.CloudSaveOf(bob.Id)!.Length);
    }

    [Fact]
    public async Task AFloodOfRefusedSignInsTakesOneLineOfTheLog()
    {
        var log = new ServerLog();
        // The window of 600 s outlasts the test, so no line that sums up the repeats is due before
        // the check.
        using var server = new TestServer(log: log, configure: options => options with
        {
            Limits = LimitOptions.None with { SignIns = 1, LogWindowSeconds = 600 },
        });
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Server.Address };
        // Each round signs in with a key file of its own, and the answers are not looked at: only
        // the log counts here.
        for (int n = 0; n < 50; n++)
            await http.PostAsJsonAsync(Routes.SignIn, new { Key = KeyFile.LoadOrCreate(server.KeyFileOf($"{n}")) });

        var said = Assert.Single(log.Lines, line => line.Contains("sign-ins"));
        Assert.DoesNotContain("Exception", said);
    }

    [Fact]
    public async Task AClientThatGoesAwayInTheMiddleOfASaveTakesOneLineWithoutAStack()
    {
        var log = new ServerLog();
        using var server = new TestServer(log: log);
        using var http = await SignedInHttp(server, "Ann");
        // Announces 100000 bytes and sends four, which leaves the server waiting for the rest of
        // the body.
        byte[] head = Encoding.ASCII.GetBytes($"PUT /{Routes.CloudSave} HTTP/1.1\r\nHost: x\r\n"
            + $"Authorization: {http.DefaultRequestHeaders.Authorization}\r\nContent-Length: 100000\r\n\r\nhalf");

        // A connection reset before the server has begun to read the save is no failure of the save's, so try again.
        for (int n = 0; n < 20 && !log.Lines.Any(line => line.Contains("went away")); n++)
        {
            using var socket = await Connect(server, Stranger);
            await socket.SendAsync(head);
            await Task.Delay(200);
            // With a linger time of zero, Close resets the connection instead of ending it in
            // order, so the server's read fails.
            socket.LingerState = new LingerOption(enable: true, seconds: 0);
            socket.Close();
            await Task.Delay(100);
        }

        Assert.Contains(log.Lines, line => line.Contains("went away"));
        Assert.DoesNotContain(log.Lines, line => line.Contains("Exception"));
    }

    [Fact]
    public void AWarningThatRepeatsIsWrittenOnceAndThenSummedUp()
    {
        var log = new ServerLog();
        // The summary is written on disposal, so the block must end before the lines are compared.
        // Warning 0 is written at once and 1 to 999 are counted, hence 999 more; the 5 minutes
        // show as 300 s. The save has its own key and no repeats, so it gets no summary.
        using (var quiet = new QuietLog(log.CreateLogger(""), TimeSpan.FromMinutes(5)))
        {
            for (int n = 0; n < 1000; n++)
                quiet.Warn("sign-in", $"Refused a sign-in {n}");
            quiet.Warn("save", "Refused a save");
        }

        Assert.Equal(
            ["Refused a sign-in 0", "Refused a save", "999 more like this in the last 300 s, the last: Refused a sign-in 999"],
            log.Lines);
    }

    static async Task<HttpClient> SignedInHttp(TestServer server, string account)
    {
        var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Server.Address };
        // Called for its effect alone: the id is dropped, and the account's key file is read next.
        server.UserIdOf(account);
        var signIn = await http.PostAsJsonAsync(Routes.SignIn, new { Key = File.ReadAllText(server.KeyFileOf(account)) });
        string token = (await signIn.Content.ReadFromJsonAsync<SignInReply>(WireFormat.Json))!.Token;
        http.DefaultRequestHeaders.Authorization = new("Bearer", token);
        return http;
    }

    static async Task<Socket> Connect(TestServer server, IPAddress from)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // Binding before connecting sets the source address, and port 0 lets the system pick a
        // free port. Bind throws where the system does not have the address.
        socket.Bind(new IPEndPoint(from, 0));
        await socket.ConnectAsync(IPAddress.Loopback, server.Server.Address.Port);
        return socket;
    }

    /// <summary>All that the server sends until it closes the connection.</summary>
    static async Task<string> Answer(Socket socket)
    {
        // One time limit for the whole answer, so a server that never closes ends the test with a
        // cancellation and not a hang.
        using var patience = new CancellationTokenSource(Eventually.Patience);
        var received = new MemoryStream();
        byte[] buffer = new byte[1024];
        while (await socket.ReceiveAsync(buffer, patience.Token) is > 0 and var count)
            received.Write(buffer, 0, count);
        return Encoding.ASCII.GetString(received.ToArray());
    }

    /// <summary>Sends the first byte of a body and the rest only when released.</summary>
    sealed class HeldContent(int length) : HttpContent
    {
        /// <summary>
        /// Continuations run apart from TrySetResult, so the sender and the test do not run inside
        /// each other's calls.
        /// </summary>
        readonly TaskCompletionSource started = new(TaskCreationOptions.RunContinuationsAsynchronously);
        readonly TaskCompletionSource released = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public Task Started => started.Task;

        public void Release() => released.TrySetResult();

        protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context)
        {
            await stream.WriteAsync(new byte[1]);
            // Without the flush the byte could stay in a buffer, and Started would be set with
            // nothing sent.
            await stream.FlushAsync();
            started.TrySetResult();
            await released.Task;
            // Makes up the announced length together with the first byte, so length must be at
            // least 1.
            await stream.WriteAsync(new byte[length - 1]);
        }

        /// <summary>
        /// A known length goes out as Content-Length, which tells the server the size of the save
        /// before its bytes arrive.
        /// </summary>
        protected override bool TryComputeLength(out long length1)
        {
            length1 = length;
            return true;
        }
    }
}
