namespace Dave.Client;

// The server's clock, on which every timer counts. Points in time are milliseconds since 1970 (UTC).
public static partial class Utils
{
    private static long serverTime;
    private static int startTime;

    /// <summary>The server's time at the last login, plus the game time since then.</summary>
    public static long CurrentTimeInmiliseconds => serverTime + (long)((Time.Now - startTime) * TimeSpan.MillisecondsPerSecond);

    /// <summary>Seconds until the server's day ends.</summary>
    public static int TimeTill24OnServer => ServerDay.SecondsLeft(CurrentTimeInmiliseconds);

    public static void SetServerTime(long milliseconds)
    {
        serverTime = milliseconds;
        startTime = (int)Time.Now;
    }

    /// <summary>Whole seconds from now to a time on the server's clock; negative once it has passed.</summary>
    public static long SecondsUntil(long time) => (time - CurrentTimeInmiliseconds) / TimeSpan.MillisecondsPerSecond;

    public static long MinuteToMilisecond(long minutes) => minutes * TimeSpan.MillisecondsPerMinute;
}
