namespace Dave.Server;

/// <summary>What a match costs and pays. The client charges and credits itself the same.</summary>
/// <param name="LossCups">Negative. Everybody pays them at the start, and the winner gets them back.</param>
/// <param name="Shards">For everybody who plays to the end.</param>
public sealed record Stakes(int Entry, int EntryWithPass, int LossCups, int WinCoins, int WinCups, int Medals, int Shards)
{
    private const int TutorialEntry = 100;
    private const int TutorialShards = 1;

    public static Stakes None { get; } = new(0, 0, 0, 0, 0, 0, 0);

    public static Stakes Of(BoardRow board, GameModeByCount mode) => mode switch
    {
        GameModeByCount.FourPlayer => new(
            board.EntryCoin, board.EntryCoinPass, board.LooseCup,
            board.RewardCoin, board.WinCup, board.Medal4, board.Shard),
        GameModeByCount.TwoPlayer => new(
            board.EntryCoin2, board.EntryCoinPass2, board.LooseCup2,
            board.RewardCoin2, board.WinCup2, board.Medal2, board.Shard2),
        _ => Of(board, GameModeByCount.TwoPlayer) with
        {
            Entry = TutorialEntry,
            EntryWithPass = TutorialEntry,
            Shards = TutorialShards,
        },
    };
}
