using Microsoft.Extensions.Logging;
using Tarvex.Backend;
using Tarvex.Server;

namespace Tarvex.Testing;

/// <summary>The real embedded server on a temporary folder, with its house teams and event, and clients to go with it.</summary>
public sealed class TestServer : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tarvex-");
    readonly List<IAsyncDisposable> clients = [];
    readonly List<NetworkLink> links = [];
    readonly ILoggerProvider? log;

    /// <param name="clock">The time that the server tells; a test's own makes it any day.</param>
    public TestServer(
        TimeProvider? clock = null, Func<ServerOptions, ServerOptions>? configure = null, ILoggerProvider? log = null)
    {
        this.log = log;
        string dataFolder = Path.Combine(folder.FullName, "server");
        var options = EmbeddedServer.Options(dataFolder) with { Clock = clock ?? TimeProvider.System };
        Options = configure?.Invoke(options) ?? options;
        Server = Start();
    }

    public ServerOptions Options { get; private set; }
    public GameServer Server { get; private set; }
    public Operator Operator => Server.Operator;

    /// <summary>A new wire to the server, which also finds it after a restart.</summary>
    public NetworkLink NewLink()
    {
        links.Add(new NetworkLink(() => Server.Address));
        return links[^1];
    }

    /// <summary>A client that is not signed in yet. While its link is cut, its computer reports no network.</summary>
    /// <param name="account">Clients of the same name share an account key.</param>
    public BackendClient NewClient(
        string account = "player", NetworkLink? link = null, Func<BackendOptions, BackendOptions>? configure = null)
    {
        var options = new BackendOptions
        {
            KeyFile = KeyFileOf(account),
            MaxReconnectDelay = TimeSpan.FromMilliseconds(100),
            IsNetworkAvailable = () => link?.IsCut != true,
        };
        var client = new BackendClient(configure?.Invoke(options) ?? options, link?.Address ?? Server.Address);
        clients.Add(client);
        return client;
    }

    public string KeyFileOf(string account) => Path.Combine(folder.FullName, $"{account}.key");

    /// <summary>The user id that an account has, or will have when it signs in.</summary>
    public string UserIdOf(string account) => NewClient(account).SignIn.SignInAsync().GetAwaiter().GetResult();

    /// <summary>Stops the server and starts it again on the same data, at another address.</summary>
    /// <param name="change">Changes the settings with which it starts again.</param>
    public void Restart(Func<ServerOptions, ServerOptions>? change = null)
    {
        Finish(Server);
        Options = change?.Invoke(Options) ?? Options;
        Server = Start();
    }

    public void Dispose()
    {
        clients.ForEach(Finish);
        links.ForEach(link => link.Dispose());
        Finish(Server);
        folder.Delete(recursive: true);
    }

    GameServer Start() => EmbeddedServer.StartAsync(Options, log).GetAwaiter().GetResult();

    static void Finish(IAsyncDisposable running) => Task.Run(() => running.DisposeAsync().AsTask()).GetAwaiter().GetResult();
}
