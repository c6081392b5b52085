using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Tarvex.Server;

/// <summary>
/// Starts a server inside the game's own process, on loopback and on free ports, with a ladder and an event ready.
/// </summary>
public static class EmbeddedServer
{
    /// <summary>The event that the server renews by itself when it has run out, for as long as nobody removes it.</summary>
    public const string HouseEventPath = DbPath.Event + "/house";

    const int HouseEventDays = 14;
    const int AnalyticsEventsKept = 20_000;

    /// <summary>Settings for a server that has one player: no rate limits, and little room for analytics.</summary>
    public static ServerOptions Options(string dataFolder) =>
        new() { DataFolder = dataFolder, Limits = LimitOptions.None, AnalyticsEventsKept = AnalyticsEventsKept };

    /// <summary>
    /// Returns at once; all the work is done on other threads. The log gets the server's own lines and all warnings.
    /// </summary>
    public static Task<GameServer> StartAsync(ServerOptions options, ILoggerProvider? log = null) => Task.Run(() =>
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        builder.Logging.AddFilter("Microsoft", LogLevel.Warning);
        if (log is not null)
            builder.Logging.AddProvider(log);
        return GameServer.StartAsync(builder, options, database => Prepare(database, ServerTime.Now(options.Clock)));
    });

    static void Prepare(Operator database, DateTime now)
    {
        // Seeding comes last and is all or nothing, so a first start that was cut short is made up for.
        bool isNew = !database.Get(DbPath.TeamNameOf(HouseTeams.IdOf(0))).Exists;
        var running = TimedEvent.Parse(database.Get(HouseEventPath).Text);
        if (isNew || running?.Expiry <= now)
        {
            var ids = CardTable.BuiltIn.EventIds.ToList();
            string next = ids[(ids.IndexOf(running?.Id ?? "") + 1) % ids.Count];
            var expiry = now.Date.AddDays(HouseEventDays);
            var renewed = new TimedEvent("House event", TimedEvent.PlayerKind, expiry, next, AppVersion.Current);
            database.Set(HouseEventPath, renewed.ToString());
        }
        if (isNew)
            database.Seed();
    }

    /// <summary>Leaves Ctrl+C and the process's other signals to the game.</summary>
    sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
