/*
 * Starts a fresh log for each run and writes entries to it from whichever thread logs. The
 * constructor moves the last log aside before opening the new one; Log formats an entry, and Write
 * puts it out under the lock. A null writer means that the file could not be opened or is closed,
 * and entries are then dropped.
 */
using System.Globalization;
using Microsoft.Extensions.Logging;

namespace Tarvex.Desktop;

/// <summary>The log file in the data folder. The previous run's is kept beside it, for the report after a crash.</summary>
sealed class FileLog : ILogger, IDisposable
{
    const string FileName = "tarvex.log", PreviousFileName = "tarvex.previous.log";

    readonly Lock gate = new();
    readonly LogLevel level;
    StreamWriter? writer;

    public FileLog(string folder, LogLevel level)
    {
        this.level = level;
        var path = Path.Combine(folder, FileName);
        try
        {
            // The move must come first, because opening the StreamWriter empties a file of that
            // name.
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
            writer = new StreamWriter(path) { AutoFlush = true };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Tarvex runs without a log: {error.Message}");
        }
    }

    public bool IsEnabled(LogLevel logLevel) => logLevel >= level;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;
        var time = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        // Eleven is the length of "Information", so shorter levels are padded and the messages
        // line up.
        var line = $"{time} {logLevel,-11} {formatter(state, exception)}";
        // An exception goes out in the same call as its line, so no other thread's entry can come
        // between them.
        Write(file => file.WriteLine(exception is null ? line : line + Environment.NewLine + exception));
    }

    public void Dispose() => Write(file =>
    {
        // Cleared before the file closes, so a later entry or a second Dispose finds null and does
        // nothing, even if closing fails.
        writer = null;
        file.Dispose();
    });

    void Write(Action<StreamWriter> action)
    {
        lock (gate)
        {
            try
            {
                if (writer is not null)
                    action(writer);
            }
            catch (IOException)
            {
                // A full disk costs a line of the log, not the game.
            }
        }
    }
}
