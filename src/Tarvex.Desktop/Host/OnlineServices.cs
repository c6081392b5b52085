using Microsoft.Extensions.Logging;
using Tarvex.Backend;
using Tarvex.Server;

namespace Tarvex.Desktop;

/// <summary>The game's client, and the server in this process that it talks to unless the settings name another.</summary>
sealed class OnlineServices(DesktopSettings settings, ILogger log) : IDisposable
{
    const string ServerFolder = "server";

    /// <summary>Every confirmed write is on the disk already, so a server that is slow to stop can be left to die.</summary>
    static readonly TimeSpan StopLimit = TimeSpan.FromSeconds(1);

    readonly TaskCompletionSource gameLoaded = new(TaskCreationOptions.RunContinuationsAsynchronously);
    BackendClient? client;
    Task<GameServer>? server;

    /// <summary>No hosted server is named, so the game runs its own.</summary>
    public bool HostsOwnServer => settings.Server is null;

    /// <summary>Returns at once. The client's calls wait for a server that is still starting, and fail if it cannot.</summary>
    public IBackend CreateClient()
    {
        var address = settings.Server is { } hosted ? Task.FromResult(hosted) : StartServerAsync();
        return client = new BackendClient(settings.Online, address, log);
    }

    /// <summary>Lets the server start, on other threads, now that it no longer competes with loading the game.</summary>
    public void StartServer() => gameLoaded.SetResult();

    public void Dispose() => Task.Run(async () =>
    {
        if (client is not null)
            await client.DisposeAsync();
        if (server is { IsCompletedSuccessfully: true })
            await server.Result.DisposeAsync();
    }).Wait(StopLimit);

    async Task<Uri> StartServerAsync()
    {
        await gameLoaded.Task;
        try
        {
            var options = EmbeddedServer.Options(Path.Join(settings.DataFolder, ServerFolder));
            server = EmbeddedServer.StartAsync(options, new SharedLog(log));
            return (await server).Address;
        }
        catch (Exception failure)
        {
            log.LogError(failure, "The game's own server could not start");
            throw;
        }
    }

    /// <summary>Has the server write to the game's log.</summary>
    sealed class SharedLog(ILogger log) : ILoggerProvider
    {
        public ILogger CreateLogger(string categoryName) => log;

        public void Dispose()
        {
        }
    }
}
