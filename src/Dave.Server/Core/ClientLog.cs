namespace Dave.Server;

/// <summary>
/// The server's log for what one client, or all the connections of one address, cause. It lets a few lines a minute
/// through, and then a line that counts those that it left out, so that no client can fill the disk.
/// </summary>
internal sealed class ClientLog(ILogger log, Func<long> now, string client) : ILogger
{
    private const int LinesPerMinute = 10;

    private readonly Throttle budget = new(LinesPerMinute, TimeSpan.MillisecondsPerMinute);
    private int leftOut;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => log.BeginScope(state);

    public bool IsEnabled(LogLevel logLevel) => log.IsEnabled(logLevel);

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // Debugging is asked for, and every line of it wanted.
        if (logLevel >= LogLevel.Information && !budget.Allows(now()))
        {
            leftOut++;
            return;
        }

        Flush();
        log.Log(logLevel, eventId, state, exception, formatter);
    }

    /// <summary>Whether it has nothing to tell, and may be forgotten.</summary>
    public bool IsIdle(long time) => leftOut == 0 && budget.IsPast(time);

    /// <summary>Tells how many lines were left out, once the minute in which they were is over.</summary>
    public void FlushIfDue()
    {
        if (budget.IsPast(now()))
            Flush();
    }

    /// <summary>Tells how many lines were left out, if any.</summary>
    public void Flush()
    {
        if (leftOut == 0)
            return;

        log.LogWarning("Left out {Count} lines about {Client}", leftOut, client);
        leftOut = 0;
    }
}
