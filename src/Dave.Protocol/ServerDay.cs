namespace Dave.Protocol;

/// <summary>The server's day, which ends at midnight UTC+03:30. Times are milliseconds since 1970.</summary>
public static class ServerDay
{
    public const long Milliseconds = TimeSpan.MillisecondsPerDay;

    public static readonly TimeSpan UtcOffset = new(3, 30, 0);

    private static long OffsetMilliseconds => (long)UtcOffset.TotalMilliseconds;

    /// <summary>Counts days from 1970: two times have the same number when no midnight lies between them.</summary>
    public static int Number(long time) => (int)((time + OffsetMilliseconds) / Milliseconds);

    /// <summary>Counts weeks, which begin on Saturday. Day 0 was a Thursday.</summary>
    public static int Week(int day) => (day + 5) / 7;

    public static long StartOf(int day) => day * Milliseconds - OffsetMilliseconds;

    /// <summary>The first midnight after <paramref name="time"/>.</summary>
    public static long End(long time) => StartOf(Number(time) + 1);

    /// <summary>Whole seconds to the next midnight, rounded up: from 1 to 86400.</summary>
    public static int SecondsLeft(long time) => (int)Math.Ceiling((End(time) - time) / 1000.0);
}
