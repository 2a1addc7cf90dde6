/*
 * Acts as both provider and logger, so the messages of every category end up in one queue that a
 * test can read through Seen.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Ashvane.Server.Tests;

/// <summary>Keeps the warnings and errors that a server logs.</summary>
sealed class WarningLog : ILoggerProvider, ILogger
{
    readonly ConcurrentQueue<string> seen = new();

    public IReadOnlyCollection<string> Seen => seen;

    public ILogger CreateLogger(string categoryName) => this;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // Checks the level itself, as a caller may log without asking IsEnabled; the exception's
        // message is added, but not its stack.
        if (IsEnabled(logLevel)) seen.Enqueue($"{formatter(state, exception)} {exception?.Message}");
    }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Dispose()
    {
    }
}
