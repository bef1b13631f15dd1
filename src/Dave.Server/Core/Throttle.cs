namespace Dave.Server;

/// <summary>Limits how often something may happen in each window of time, such as what one player may send to others, who
/// would be dropped if they could not keep up with a flood.</summary>
public sealed class Throttle(int perWindow, long windowMilliseconds = 1000)
{
    private long window;
    private int count;

    /// <param name="now">The server clock, in milliseconds.</param>
    public bool Allows(long now)
    {
        if (now / windowMilliseconds != window)
            (window, count) = (now / windowMilliseconds, 0);
        return ++count <= perWindow;
    }

    /// <summary>Whether the window of the last event has ended.</summary>
    public bool IsPast(long now) => now / windowMilliseconds != window;
}
