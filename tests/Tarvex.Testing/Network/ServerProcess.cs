using System.Diagnostics;
using Tarvex.Server;

namespace Tarvex.Testing;

/// <summary>The server as a process of its own, on a free loopback port. Disposing kills it without warning.</summary>
public sealed class ServerProcess : IDisposable
{
    const string ReadyLine = "Serving at ";

    readonly Process process;
    long outputLines;

    ServerProcess(Process process, Uri address) => (this.process, Address) = (process, address);

    public Uri Address { get; }

    public TimeSpan ProcessorTime => process.TotalProcessorTime;

    public long PeakMemoryBytes
    {
        get
        {
            process.Refresh();
            return process.PeakWorkingSet64;
        }
    }

    public long WorkingSetBytes
    {
        get
        {
            process.Refresh();
            return process.WorkingSet64;
        }
    }

    /// <summary>The lines that the server has written to its output, its log among them.</summary>
    public long OutputLines => Interlocked.Read(ref outputLines);

    public bool HasExited => process.HasExited;

    /// <param name="settings">Written as the data folder's appsettings.json.</param>
    /// <param name="environment">Variables for the server's process, such as the runtime's bounds.</param>
    public static async Task<ServerProcess> StartAsync(
        string dataFolder, string settings = "{}", IReadOnlyDictionary<string, string>? environment = null)
    {
        Directory.CreateDirectory(dataFolder);
        await File.WriteAllTextAsync(new ServerFolder(dataFolder).SettingsFile, settings);
        string[] arguments =
            [typeof(GameServer).Assembly.Location, "serve", "--data", dataFolder, "--urls", "http://127.0.0.1:0"];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        var process = Process.Start(start)!;
        while (await process.StandardOutput.ReadLineAsync() is { } line)
        {
            if (!line.StartsWith(ReadyLine, StringComparison.Ordinal))
                continue;
            var server = new ServerProcess(process, new Uri(line[ReadyLine.Length..]));
            _ = server.CountLines();
            return server;
        }
        throw new InvalidOperationException("The server ended before it was ready.");
    }

    async Task CountLines()
    {
        while (await process.StandardOutput.ReadLineAsync() is not null)
            Interlocked.Increment(ref outputLines);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
    }
}
