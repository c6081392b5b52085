using System.Diagnostics;
using Tarvex.Server;

namespace Tarvex.Testing;

/// <summary>The server as a process of its own, on a free loopback port. Disposing kills it without warning.</summary>
public sealed class ServerProcess : IDisposable
{
    const string ReadyLine = "Serving at ";

    readonly Process process;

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

    /// <param name="settings">Written as the data folder's appsettings.json.</param>
    public static async Task<ServerProcess> StartAsync(string dataFolder, string settings = "{}")
    {
        Directory.CreateDirectory(dataFolder);
        await File.WriteAllTextAsync(new ServerFolder(dataFolder).SettingsFile, settings);
        string[] arguments =
            [typeof(GameServer).Assembly.Location, "serve", "--data", dataFolder, "--urls", "http://127.0.0.1:0"];
        var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        while (await process.StandardOutput.ReadLineAsync() is { } line)
        {
            if (!line.StartsWith(ReadyLine, StringComparison.Ordinal))
                continue;
            _ = process.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
            return new ServerProcess(process, new Uri(line[ReadyLine.Length..]));
        }
        throw new InvalidOperationException("The server ended before it was ready.");
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
    }
}
