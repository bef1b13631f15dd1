namespace Dave.Server;

/// <summary>Limits what one player may send to others, who would be dropped if they could not keep up with a flood.</summary>
public sealed class Throttle(int perSecond)
{
    private long second;
    private int count;

    /// <param name="now">The server clock, in milliseconds.</param>
    public bool Allows(long now)
    {
        if (now / 1000 != second)
            (second, count) = (now / 1000, 0);
        return ++count <= perSecond;
    }
}
