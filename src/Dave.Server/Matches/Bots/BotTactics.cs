namespace Dave.Server;

/// <summary>How a bot picks its move: sensibly, but not without a whim.</summary>
internal static class BotTactics
{
    private const int Capture = 8;
    private const int ComingHome = 7;
    private const int Entering = 5;
    private const int Escape = 3;
    private const int Whim = 5;

    /// <summary>Null if no seed can move.</summary>
    public static MoveData? Choose(BoardState board, byte seat, byte value, Random random) => board.Seeds
        .Select(seed => board.CreateMoveData(seat, seed.Id, value))
        .OfType<MoveData>()
        .MaxBy(move => Merit(board, move) + random.Next(Whim));

    private static int Merit(BoardState board, MoveData move) => move switch
    {
        { Captures: true } => Capture,
        { MovePath: [] } => Entering,
        _ when !BoardTools.IsInsideBoardAndNotWin(move.NewSquareId) => ComingHome,
        _ when board.IsThreatened(move.SeedId, TurnRules.Six) => Escape,
        _ => 0,
    };
}
