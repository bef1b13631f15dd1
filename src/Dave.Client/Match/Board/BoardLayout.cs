namespace Dave.Client;

/// <summary>Where things lie on every board: a cross of 11 by 11 cells around the dice, which is at the world's origin.</summary>
public static class BoardLayout
{
    public const float Cell = 92;
    public const float Side = 11 * Cell;

    private const int SquaresPerSeat = BoardTools.RingLength / BoardTools.SeatCount;

    /// <summary>What a backdrop must cover, around the origin, to fill the view when it is zoomed out.</summary>
    public static Vector2 WorldSize => new(1320, 2340);

    /// <summary>The middle of a square.</summary>
    public static Vector2 PositionOf(byte squareId)
    {
        if (BoardTools.IsInsideBoardAndNotWin(squareId))
        {
            var (side, step) = int.DivRem(squareId - 1, SquaresPerSeat);
            return TurnedFor(seat: side == 0 ? BoardTools.SeatCount : side, RingCell(step)) * Cell;
        }

        byte seat = BoardTools.SeatOf(squareId);
        return BoardTools.IsInsideBoard(squareId)
            ? TurnedFor(seat, new Vector2(squareId - BoardTools.GetFinishSquares(seat)[0] - 4, 0)) * Cell
            : HolderCentre(seat) + HolderSpot(squareId - BoardTools.GetHolders(seat)[0]);
    }

    /// <summary>Seat 1 has the top left corner, and the others follow clockwise.</summary>
    public static Vector2 HolderCentre(int seat) => TurnedFor(seat, new Vector2(-3.6f)) * Cell;

    /// <summary>The way in which a seat leaves its start square: degrees clockwise from the right.</summary>
    public static float HeadingOf(int seat) => (seat - 1) * 90;

    /// <summary>What stands lower on the board is drawn in front.</summary>
    public static float DepthAt(Vector2 position) => -position.Y;

    // Seat 1's quarter: along the left arm, up the top arm, and over to its middle.
    private static Vector2 RingCell(int step) => step switch
    {
        <= 4 => new(step - 5, -1),
        <= 8 => new(-1, 3 - step),
        _ => new(0, -5),
    };

    private static Vector2 HolderSpot(int index) => index switch { 0 => new(0, -50), 1 => new(-72, 48), _ => new(72, 48) };

    private static Vector2 TurnedFor(int seat, Vector2 cell) =>
        seat == 1 ? cell : TurnedFor(seat - 1, new Vector2(-cell.Y, cell.X));
}
