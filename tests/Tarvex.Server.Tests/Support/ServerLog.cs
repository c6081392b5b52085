/*
 * Acts as provider and logger at once, so all categories end up in one queue, which is concurrent
 * because a server may log from several threads.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Tarvex.Server.Tests;

/// <summary>Keeps every line that a server logs.</summary>
sealed class ServerLog : ILoggerProvider, ILogger
{
    public ConcurrentQueue<string> Lines { get; } = [];

    public ILogger CreateLogger(string categoryName) => this;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    /// <summary>
    /// Appends the exception's full text, which the formatter may leave out.
    /// </summary>
    public void Log<TState>(
        LogLevel level, EventId id, TState state, Exception? failure, Func<TState, Exception?, string> format) =>
        Lines.Enqueue($"{format(state, failure)}{failure}");

    public void Dispose()
    {
    }
}
