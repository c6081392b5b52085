using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Configuration;

namespace Tarvex.Server;

/// <summary>Runs the server as a process of its own, until it is told to stop.</summary>
static class StandaloneServer
{
    public static async Task RunAsync(string dataFolder, string? urls, int? sntpPort, TextWriter output)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.Configuration
            .AddInMemoryCollection([new("Urls", "http://127.0.0.1:7420"), new("Logging:LogLevel:Microsoft", "Warning")])
            .AddJsonFile(new ServerFolder(dataFolder).SettingsFile, optional: true)
            .AddEnvironmentVariables("TARVEX_");
        if (urls is not null)
            builder.Configuration.AddInMemoryCollection([new("Urls", urls)]);

        builder.Logging.AddConfiguration(builder.Configuration.GetSection("Logging")).AddSimpleConsole(console =>
        {
            console.SingleLine = true;
            console.TimestampFormat = "yyyy-MM-dd HH:mm:ss ";
        });
        builder.WebHost
            .UseKestrelHttpsConfiguration()
            .ConfigureKestrel(kestrel => kestrel.Configure(builder.Configuration.GetSection("Kestrel")));

        var settings = builder.Configuration.Get<ServerOptions>() ?? new();
        var options = settings with { DataFolder = dataFolder, SntpPort = sntpPort ?? settings.SntpPort };
        await using var server = await GameServer.StartAsync(builder, options);
        await output.WriteLineAsync($"Serving at {server.Address}");
        await server.WaitForShutdownAsync();
    }
}
