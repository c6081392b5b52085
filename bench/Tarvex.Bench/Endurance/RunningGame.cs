using System.Diagnostics;

namespace Tarvex.Bench;

/// <summary>The real program in a window, out of reach of any server, so that no cloud copy can stand in for its files.</summary>
sealed class RunningGame : IDisposable
{
    const string NoServer = "http://127.0.0.1:9/";
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90), Pause = TimeSpan.FromMilliseconds(200);

    readonly Process process;
    readonly VirtualDisplay display;
    readonly string logPath;

    public RunningGame(FileInfo program, DirectoryInfo folder, VirtualDisplay display)
    {
        this.display = display;
        File.Delete(logPath = Path.Join(folder.FullName, "tarvex.log"));
        process = Process.Start(new ProcessStartInfo(program.FullName)
        {
            Environment =
            {
                ["TARVEX_DataFolder"] = folder.FullName,
                ["TARVEX_LogLevel"] = "Debug",
                ["TARVEX_Server"] = NoServer,
                ["DISPLAY"] = display.Name,
                ["SDL_VIDEO_DRIVER"] = "x11",
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        })!;
    }

    string Log => File.Exists(logPath) ? File.ReadAllText(logPath) : "";

    /// <summary>Clicks through the title, and fails unless the saved career is restored without a complaint.</summary>
    public void EnterHub()
    {
        WaitForLog("Screen Title is ready");
        WaitForLog("Screen Title -> Loading", meanwhile: display.ClickMiddle);
        WaitForLog("The career is restored");
        WaitForLog("Screen Main is ready");
        if (Log is var log && (log.Contains(DataManager.ProgressFileName) || log.Contains(" Error ")))
            throw new InvalidOperationException($"The game complained as it loaded:\n{log}");
    }

    /// <summary>Does what the window's close button does.</summary>
    public void AskToClose() => process.Terminate();

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    void WaitForLog(string line, Action? meanwhile = null)
    {
        for (var waited = Stopwatch.StartNew(); !Log.Contains(line); Thread.Sleep(Pause))
        {
            if (process.HasExited || waited.Elapsed > Patience)
                throw new TimeoutException($"The game did not log \"{line}\":\n{Log}");
            meanwhile?.Invoke();
        }
    }
}
