namespace Dave.Server;

/// <summary>Work for later, by the server clock. Timers are not stored: they end with the process.</summary>
public sealed class TimerQueue(Transactions transactions, Func<long> now)
{
    private readonly PriorityQueue<ServerTimer, (long Due, long Order)> queue = new();
    private long scheduled;

    /// <summary>Runs the work once, in a transaction of its own. If the running transaction fails, it never runs.</summary>
    public ServerTimer After(TimeSpan delay, Action work)
    {
        var timer = new ServerTimer(now() + (long)delay.TotalMilliseconds, work);
        transactions.AfterCommit(() => queue.Enqueue(timer, (timer.Due, scheduled++)));
        return timer;
    }

    internal void RunDue()
    {
        // Timers that are set meanwhile wait for the next tick, so that one which sets itself cannot hold the loop.
        var (time, known) = (now(), scheduled);
        while (queue.TryPeek(out var timer, out var place) && place.Due <= time && place.Order < known)
        {
            queue.Dequeue();
            if (timer.Work is { } work)
                transactions.TryRun(work);
        }
    }
}

/// <summary>One piece of work that waits for its time.</summary>
public sealed class ServerTimer(long due, Action work)
{
    public long Due { get; } = due;

    internal Action? Work { get; private set; } = work;

    public void Cancel() => Work = null;
}
