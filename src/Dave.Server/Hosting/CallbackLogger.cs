/*
 * Turns each log entry at or above the minimum level into one string, exception included, and
 * passes it to a delegate.
 */
namespace Dave.Server;

/// <summary>Hands the server's log lines to whoever hosts it.</summary>
public sealed class CallbackLogger(Action<LogLevel, string> write, LogLevel minimum = LogLevel.Information) : ILogger
{
    public bool IsEnabled(LogLevel logLevel) => logLevel >= minimum;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // Checked here too, since a caller may log without asking IsEnabled first.
        if (IsEnabled(logLevel))
            write(logLevel, exception is null ? formatter(state, null) : $"{formatter(state, exception)}: {exception}");
    }
}
