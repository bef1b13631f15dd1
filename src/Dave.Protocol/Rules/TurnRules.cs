namespace Dave.Protocol;

/// <summary>Who rolls next.</summary>
public static class TurnRules
{
    /// <summary>The roll that brings a seed into play and earns another.</summary>
    public const byte Six = 6;

    /// <summary>How often a seat with all its seeds in their holders may try for a six.</summary>
    public const int TriesForSix = 3;

    public static byte Roll(Random random) => (byte)random.Next(1, Six + 1);

    /// <param name="tosCount">The seat's rolls since it got the turn, this one included.</param>
    public static bool RollsAgain(BoardState board, byte seat, byte tosValue, int tosCount) =>
        tosValue == Six || (!board.PlayerHasSeedInside(seat) && tosCount < TriesForSix);

    /// <summary>The first of the playing seats after this one, going round.</summary>
    public static byte NextSeat(byte seat, IEnumerable<byte> playing) =>
        playing.DefaultIfEmpty(seat).MinBy(other => (other - seat + BoardTools.SeatCount - 1) % BoardTools.SeatCount);
}
