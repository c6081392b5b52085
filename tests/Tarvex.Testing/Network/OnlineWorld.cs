using System.Diagnostics;
using System.Runtime.CompilerServices;
using Tarvex.Backend;
using Tarvex.Server;

namespace Tarvex.Testing;

/// <summary>The real server on loopback, with games that are signed in to it, each over a link of its own.</summary>
/// <remarks><c>instance</c> resolves to the game that was driven last; <c>game.Scene.Get&lt;T&gt;()</c> names one.</remarks>
public sealed class OnlineWorld : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly Dictionary<GameDriver, (string Account, NetworkLink Link)> seats = [];

    public OnlineWorld(Func<ServerOptions, ServerOptions>? configure = null) => Server = new TestServer(Clock, configure);

    /// <summary>The server's time, which a game takes when it starts.</summary>
    public TestClock Clock { get; } = new();

    public TestServer Server { get; }
    public Operator Operator => Server.Operator;

    /// <summary>Stands between every game and its client.</summary>
    public BackendFaults Faults { get; } = new();

    /// <summary>A new career in the hub, signed in to an account named after its team, with its record loaded.</summary>
    /// <remarks>It has accepted the first season, so no notice stands before the ladder.</remarks>
    public GameDriver Join(string teamName = "Night Owls", int seed = 1, string language = GameDriver.English)
    {
        var game = GameDriver.WithCareer(seed, language, teamName);
        MultiPlay.instance.curruntSeason = SeasonKey.First.ToString();
        game.Data.SaveGame();
        return Restart(Add(game, teamName));
    }

    /// <summary>Gives a game an account and a link, which it uses from its next launch. The world disposes of it.</summary>
    public GameDriver Add(GameDriver game, string account)
    {
        seats[game] = (account, Server.NewLink());
        return game;
    }

    public NetworkLink LinkOf(GameDriver game) => seats[game].Link;

    public string UserIdOf(GameDriver game) => Server.UserIdOf(seats[game].Account);

    /// <summary>Ends a game without warning, and starts it at its first frame with a new client.</summary>
    public GameDriver Launch(GameDriver game)
    {
        Reconnect(game);
        game.Launch();
        return game;
    }

    /// <summary>Lets a game's uploads arrive, and plays a new run to the hub, with its record and the time loaded.</summary>
    public GameDriver Restart(GameDriver game)
    {
        Flush(game);
        Reconnect(game);
        game.Restart();
        game.RunUntil(() => GoogleLogin.instance.loging == GoogleLogin.LoginDec.FBDataComplete
            && TimeServer.instance.serverTime == GoogleLogin.LoginDec.Complete);
        Flush(game.DismissGreeting());
        return game;
    }

    /// <summary>Waits until the server has answered all of a game's writes, so that a test can look at the database.</summary>
    public void Flush(GameDriver game)
    {
        if (!game.Scene.Get<GoogleLogin>().FinishUploadsAsync(Patience).GetAwaiter().GetResult())
            throw new TimeoutException("The server did not answer the game's writes.");
    }

    /// <summary>Steps every game until the condition holds, at a pace that leaves time for pushes and reconnects.</summary>
    public void RunUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string waitingFor = "")
    {
        var current = Scene.Current;
        for (var waited = Stopwatch.StartNew(); !condition(); current.MakeCurrent())
        {
            if (waited.Elapsed > Patience)
                throw new TimeoutException($"Waited {Patience.TotalSeconds} s for {waitingFor}.");
            Thread.Sleep(1);
            foreach (var game in seats.Keys)
                game.Step();
        }
    }

    public void Dispose()
    {
        foreach (var game in seats.Keys)
            game.Dispose();
        Server.Dispose();
    }

    void Reconnect(GameDriver game)
    {
        game.Platform.Backend?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        game.Platform = game.Platform with { Backend = Faults.Around(Server.NewClient(seats[game].Account, seats[game].Link)) };
    }
}
