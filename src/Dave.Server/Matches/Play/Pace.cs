namespace Dave.Server;

/// <summary>How long the server waits, so that the clients can show one thing before it sends the next.</summary>
internal static class Pace
{
    /// <summary>A request that was sent in time still counts if it arrives this much later.</summary>
    public static readonly TimeSpan Latency = TimeSpan.FromMilliseconds(300);

    /// <summary>A roll at the very end of a turn leaves this long to pick a seed.</summary>
    public static readonly TimeSpan LeastTimeToMove = TimeSpan.FromSeconds(4);

    /// <summary>A roll that moves nothing can be read for this long before the next seat's dice replaces it.</summary>
    public static readonly TimeSpan AfterEmptyRoll = TimeSpan.FromMilliseconds(600);

    public static readonly TimeSpan AfterLeaving = TimeSpan.FromSeconds(1);

    /// <summary>The life card covers the board for this long.</summary>
    public static readonly TimeSpan AfterLifeLost = TimeSpan.FromSeconds(3);

    private static readonly TimeSpan Step = TimeSpan.FromMilliseconds(410);
    private static readonly TimeSpan Entering = TimeSpan.FromMilliseconds(1000);
    private static readonly TimeSpan Capture = TimeSpan.FromMilliseconds(2700);
    private static readonly TimeSpan Settling = TimeSpan.FromMilliseconds(300);

    public static TimeSpan Of(MoveData move) =>
        (move.MovePath.Length == 0 ? Entering : Step * move.MovePath.Length)
        + (move.Captures ? Capture : TimeSpan.Zero) + Settling;

    /// <summary>A pause of uneven length, as a person would make.</summary>
    public static TimeSpan BotThought(Random random) => TimeSpan.FromMilliseconds(random.Next(500, 1100));
}
