namespace Dave.Protocol;

/// <summary>The squares of the board and each seat's way over them. Seats count from 1 to 4, squares from 1 to 64.</summary>
/// <remarks>
/// 1-40 are the ring, 41-52 the finish squares and 53-64 the holders. A start square is its own seat's alone: the others
/// step past it.
/// </remarks>
public static class BoardTools
{
    public const byte SeatCount = 4;
    public const byte SeedsPerSeat = 3;
    public const byte RingLength = 40;
    public const byte TotalSquareCount = 64;

    private const byte FirstHolder = 53;
    private const int SquaresPerSide = RingLength / SeatCount;

    private static readonly byte[][] Paths = [.. Seats.Select(BuildPath)];

    public static IEnumerable<byte> Seats => Run(1, SeatCount);

    public static IEnumerable<byte> Squares => Run(1, TotalSquareCount);

    /// <summary>On the ring or on a finish square.</summary>
    public static bool IsInsideBoard(byte squareId) => squareId < FirstHolder;

    /// <summary>On the ring.</summary>
    public static bool IsInsideBoardAndNotWin(byte squareId) => squareId <= RingLength;

    public static byte GetFirstSquare(int seat) => (byte)(seat % SeatCount * SquaresPerSide + 1);

    public static byte[] GetFinishSquares(int seat) => Run(RingLength + 1 + (seat - 1) * SeedsPerSeat, SeedsPerSeat);

    /// <summary>In the order in which a free one is sought.</summary>
    public static byte[] GetHolders(int seat) => Run(FirstHolder + seat % SeatCount * SeedsPerSeat, SeedsPerSeat);

    /// <summary>The 40 squares from the seat's start to its last finish square.</summary>
    public static IReadOnlyList<byte> GetPath(int seat) => Paths[seat - 1];

    /// <summary>The next squares of a seat's path; none if the square is not on it or the path ends too soon.</summary>
    public static byte[] GetSquareHead(int seat, byte currentSquareId, byte length)
    {
        byte[] path = Paths[seat - 1];
        int position = Array.IndexOf(path, currentSquareId);
        return position < 0 || position + length >= path.Length ? [] : path[(position + 1)..(position + 1 + length)];
    }

    /// <summary>The seat whose start, finish or holder square this is; 0 for a square that all share.</summary>
    public static byte SeatOf(byte squareId) => Seats.FirstOrDefault(seat =>
        GetFirstSquare(seat) == squareId || GetFinishSquares(seat).Contains(squareId) || GetHolders(seat).Contains(squareId));

    private static byte[] BuildPath(byte seat)
    {
        byte start = GetFirstSquare(seat);
        var ring = Enumerable.Range(start, RingLength - 1).Select(step => (byte)(step % RingLength + 1));
        return [start, .. ring.Where(id => id % SquaresPerSide != 1), .. GetFinishSquares(seat)];
    }

    private static byte[] Run(int first, int count) => [.. Enumerable.Range(first, count).Select(id => (byte)id)];
}
