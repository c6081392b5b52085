using Microsoft.Extensions.Logging;

namespace Tarvex.Testing;

/// <summary>Keeps the warnings and errors that a scene logs.</summary>
public sealed class RecordingLog : ILogger
{
    public List<string> Lines { get; } = [];

    /// <summary>The errors alone, each with its whole exception.</summary>
    public List<string> Errors { get; } = [];

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        if (IsEnabled(logLevel))
            Lines.Add($"{formatter(state, exception)} {exception?.Message}".TrimEnd());
        if (logLevel >= LogLevel.Error)
            Errors.Add($"{formatter(state, exception)} {exception}".TrimEnd());
    }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
}
