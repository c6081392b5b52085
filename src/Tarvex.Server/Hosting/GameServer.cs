using System.Net.Sockets;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Tarvex.Server;

/// <summary>A running server: the database, the HTTP routes, the database hub and the SNTP responder.</summary>
public sealed class GameServer : IAsyncDisposable
{
    static readonly TimeSpan ShutdownTimeout = TimeSpan.FromSeconds(1);
    static readonly TimeSpan TidyInterval = TimeSpan.FromHours(6);

    /// <summary>What a connection may have received and not yet been read; a cloud save is read as it arrives.</summary>
    const int RequestBufferBytes = 64 * 1024;

    readonly OpenDatabase database;
    readonly ServerOptions options;
    readonly Timer tidying;
    readonly CancellationTokenSource stopping = new();
    Task finishingSeason = Task.CompletedTask;
    WebApplication? app;
    ReportRelay? reports;
    SntpResponder? sntp;
    int disposed;

    GameServer(OpenDatabase database, ServerOptions options)
    {
        this.database = database;
        this.options = options;
        tidying = new Timer(
            _ => database.Store.WriteAsync(transaction =>
            {
                Receipts.ForgetOld(transaction.Sql);
                MailQuota.ForgetOld(transaction.Sql);
                RequestQuota.ForgetOld(transaction.Sql);
                Invites.ForgetOld(transaction.Sql);
            }),
            state: null, TimeSpan.Zero, TidyInterval);
    }

    /// <summary>Where the server can be reached from this computer.</summary>
    public Uri Address { get; private set; } = null!;

    public Operator Operator => database.Operator;

    /// <summary>The usage events that have arrived, oldest first.</summary>
    public IReadOnlyList<AnalyticsEvent> AnalyticsEvents() => new AnalyticsLog(database.Store, options).All();

    /// <summary>The bytes of a user's cloud copy; null when there is none.</summary>
    public byte[]? CloudSaveOf(string userId) => new CloudSaves(database.CloudSaveStore, options).Find(userId)?.Content;

    /// <param name="builder">Brings the addresses to listen on, the logging, and what ends the process.</param>
    /// <param name="prepare">Runs before the first client can connect.</param>
    internal static async Task<GameServer> StartAsync(
        WebApplicationBuilder builder, ServerOptions options, Action<Operator>? prepare = null)
    {
        var folder = new ServerFolder(options.DataFolder);
        var server = new GameServer(
            OpenDatabase.TryOpen(folder) ?? throw new IOException($"Another server is using {options.DataFolder}."), options);
        try
        {
            prepare?.Invoke(server.Operator);
            await server.Listen(builder);
            server.FinishSeasonEnd();
            await File.WriteAllTextAsync(folder.AddressFile, server.Address.AbsoluteUri);
            return server;
        }
        catch
        {
            await server.DisposeAsync();
            throw;
        }
    }

    internal Task WaitForShutdownAsync() => app!.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref disposed, 1) == 1)
            return;
        await stopping.CancelAsync().ConfigureAwait(false);
        await finishingSeason.ConfigureAwait(false);
        stopping.Dispose();
        await tidying.DisposeAsync().ConfigureAwait(false);
        sntp?.Dispose();
        if (app is not null)
        {
            await app.StopAsync().ConfigureAwait(false);
            await app.DisposeAsync().ConfigureAwait(false);
        }
        if (reports is not null)
            await reports.DisposeAsync().ConfigureAwait(false);
        database.Dispose();
    }

    async Task Listen(WebApplicationBuilder builder)
    {
        var tokens = new Tokens();
        var limits = new RateLimits(options.Limits);
        builder.WebHost.UseKestrelCore();
        builder.Services
            .Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownTimeout)
            .AddRoutingCore()
            .AddSingleton(tokens)
            .AddSingleton(services => new QuietLog(LogOf(services), TimeSpan.FromSeconds(options.Limits.LogWindowSeconds)))
            .AddSingleton(services => new DatabaseService(
                database.Store, database.Listeners, limits, options, LogOf(services), services.GetRequiredService<QuietLog>()))
            .AddSignalR(hub => hub.MaximumReceiveMessageSize = DbRequest.MaxBytes)
            .AddJsonProtocol(json => WireFormat.Configure(json.PayloadSerializerOptions).Converters.Add(new RequestReader()));
        builder.Services.AddOptions<KestrelServerOptions>().Configure<QuietLog>(Bound);

        app = builder.Build();
        var quiet = app.Services.GetRequiredService<QuietLog>();
        app.Use(RefuseNegotiation);
        app.Use(limits.Connections.Guard);
        var sntpPort = new TaskCompletionSource<int>(TaskCreationOptions.RunContinuationsAsynchronously);
        var address = new TaskCompletionSource<Uri>(TaskCreationOptions.RunContinuationsAsynchronously);
        reports = new ReportRelay(database.Store, options, LogOf(app.Services));
        new HttpApi(database, options, tokens, limits, reports, LogOf(app.Services), quiet).Map(app, sntpPort.Task, address.Task);
        app.MapHub<DatabaseHub>(Routes.Database, hub =>
        {
            hub.Transports = HttpTransportType.WebSockets;
            hub.TransportMaxBufferSize = hub.ApplicationMaxBufferSize = DbRequest.MaxBytes;
        });
        try
        {
            await app.StartAsync();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or CryptographicException
            or InvalidOperationException)
        {
            throw new ListenFailure(failure);
        }

        // Time is served as widely as the rest, which is known only now.
        var bound = app.Urls.Select(url => new Uri(url)).OrderBy(url => url.Scheme == Uri.UriSchemeHttps).ToList();
        try
        {
            sntp = new SntpResponder(options.SntpPort, bound.All(url => url.IsLoopback), options.Clock);
        }
        catch (SocketException failure)
        {
            throw new ListenFailure(failure);
        }
        sntpPort.SetResult(sntp.Port);
        Address = bound[0].Host is "0.0.0.0" or "[::]" ? new UriBuilder(bound[0]) { Host = "127.0.0.1" }.Uri : bound[0];
        address.SetResult(Address);
    }

    /// <summary>Bounds what connections may hold before a request is read: their number, their silence, their bytes.</summary>
    void Bound(KestrelServerOptions kestrel, QuietLog log)
    {
        var limits = options.Limits;
        if (limits.IdleSeconds > 0)
            kestrel.Limits.KeepAliveTimeout = kestrel.Limits.RequestHeadersTimeout = TimeSpan.FromSeconds(limits.IdleSeconds);
        kestrel.Limits.MaxRequestBufferSize = RequestBufferBytes;
        var gate = new ConnectionGate(limits.OpenConnections, limits.OpenConnectionsPerAddress, log);
        if (!gate.IsOff)
            kestrel.ConfigureEndpointDefaults(listen => listen.Use(gate.Guard));
    }

    /// <summary>
    /// The game connects to the database without negotiating first; negotiation would keep a connection's state for a
    /// while on every call, which a stranger can repeat as fast as the server answers.
    /// </summary>
    static Task RefuseNegotiation(HttpContext context, RequestDelegate next)
    {
        if (!context.Request.Path.StartsWithSegments($"/{Routes.Database}/negotiate", StringComparison.OrdinalIgnoreCase))
            return next(context);
        context.Response.StatusCode = StatusCodes.Status404NotFound;
        return context.Response.WriteAsync("Connect to the database by WebSocket, without negotiating.");
    }

    /// <summary>
    /// Finishes, beside the players, a season end that a stop has cut off: its first step had taken the season from the
    /// players already, so it is carried on rather than undone.
    /// </summary>
    void FinishSeasonEnd()
    {
        if (Operator.EndingSeason is not { } season)
            return;
        var log = LogOf(app!.Services);
        log.LogWarning("The end of season {Season} was cut off; the server finishes it now", season);
        finishingSeason = Task.Run(() =>
        {
            try
            {
                Operator.FinishSeasonEnd(Operator.SeasonSteps.Default, afterStep: null, stopping.Token);
                log.LogInformation("Ended {Season}; {Next} has begun", season, season.Next());
            }
            catch (OperationCanceledException)
            {
                log.LogWarning("The server stopped before the end of season {Season} was finished; it goes on at the next start",
                    season);
            }
            catch (Exception failure)
            {
                log.LogError(failure, "The end of season {Season} stopped; end-season with that season carries it on", season);
            }
        });
    }

    /// <summary>
    /// The addresses or the time service's port could not be taken: one is in use, or the certificate for them is missing or
    /// unreadable.
    /// </summary>
    internal sealed class ListenFailure(Exception cause) : Exception(cause.Message, cause);

    static ILogger LogOf(IServiceProvider services) => services.GetRequiredService<ILogger<GameServer>>();
}
