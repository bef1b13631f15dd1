/*
 * Gathers a board's stakes for one mode from the Boards lookups and the board's own medal fields.
 */
namespace Dave.Client;

/// <summary>What a match on one board costs and pays in one mode.</summary>
public readonly record struct BoardSelectorItemModeInfo(
    int GameEntranceCoinRequirement, int GameWinRewardCups, int GameWinRewardMedals, int GameWinRewardCoins,
    int GameLosePenaltyCups)
{
    /// <summary>
    /// The arguments match the record's parameters by position and are all numbers, so their order
    /// must be kept. Only the entry fee takes the pass into account.
    /// </summary>
    public static BoardSelectorItemModeInfo Of(BoardData board, GameModeByCount mode, bool hasPass) => new(
        Boards.GetEntryCoin(board.Id, mode, hasPass),
        Boards.GetCup(board.Id, mode, win: true),
        mode == GameModeByCount.FourPlayer ? board.Medal4 : board.Medal2,
        Boards.GetPrizeCoin(board.Id, mode),
        Boards.GetCup(board.Id, mode, win: false));
}
