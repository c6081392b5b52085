/*
 * Runs the game as a child process and watches it from outside, through its log file, error stream
 * and exit code. A test calls WaitForLog for a program that should keep running, or Refusal for
 * one that should end by itself with code 1.
 */
using System.Diagnostics;

namespace Tarvex.Desktop.Tests;

/// <summary>The real program, run with neither a display nor a sound card.</summary>
sealed class GameProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;
    readonly Task<string> errors;
    readonly string logPath;

    public GameProcess(string dataFolder, params (string Name, string? Value)[] variables)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Program).Assembly.Location]) { RedirectStandardError = true };
        start.Environment["TARVEX_DataFolder"] = dataFolder;
        start.Environment["TARVEX_LogLevel"] = "Debug";
        start.Environment["SDL_VIDEO_DRIVER"] = "dummy";
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        // Applied last, so a caller can override the settings above.
        foreach (var (name, value) in variables)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        // Reading starts at once, as a full pipe would block the game.
        errors = process.StandardError.ReadToEndAsync();
        logPath = Path.Join(dataFolder, "tarvex.log");
    }

    public async Task WaitForLog(string text)
    {
        using var patience = new CancellationTokenSource(Patience);
        while (!ReadLog().Contains(text))
        {
            if (process.HasExited)
                Assert.Fail($"The game ended before logging '{text}': {await errors}");
            // Throws once Patience has run out, which ends the loop.
            await Task.Delay(50, patience.Token);
        }
    }

    /// <summary>Waits for the program to fail, and gives the one line in which it said why.</summary>
    public async Task<string> Refusal()
    {
        await process.WaitForExitAsync().WaitAsync(Patience);
        Assert.Equal(1, process.ExitCode);
        return Assert.Single((await errors).Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public void Dispose()
    {
        process.Kill();
        // Kill only asks for the end; waiting lets the game's files close before the caller
        // deletes their folder.
        process.WaitForExit();
        process.Dispose();
    }

    string ReadLog()
    {
        if (!File.Exists(logPath))
            return "";
        // Sharing for writing is needed while the game holds the log open.
        using var reader = new StreamReader(File.Open(logPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
