namespace Dave.Client;

/// <summary>The catalogue of boards, by id from 1, and what a match on each costs and pays.</summary>
public sealed class Boards
{
    // What a mode without figures of its own, such as the tutorial, costs and pays.
    private const int DefaultEntryCoin = 100;
    private const int DefaultCup = -3;
    private const int DefaultBoardShard = 1;

    private static Boards? instance;

    private Boards()
    {
        BoardsData = Statics.Required(Statics.BoardsData).Select(row => new BoardData(row)).ToDictionary(board => board.Id);
        Statics.BoardsData = null;
    }

    public static event Action? onSelectedBoardChanged;

    public static Boards Instance => instance ??= new();

    public IReadOnlyDictionary<int, BoardData> BoardsData { get; }

    public static void ResetData() => instance = null;

    public static void RaiseSelectedBoardChanged() => onSelectedBoardChanged.Raise();

    public static int GetEntryCoin(GameModeByCount gameMode) => GetEntryCoin(gameMode, PlayerData.HasPass);

    public static int GetEntryCoin(GameModeByCount gameMode, bool hasPass) =>
        GetEntryCoin(PlayerData.LastSelectedBoard, gameMode, hasPass);

    public static int GetEntryCoin(int boardId, GameModeByCount gameMode) => GetEntryCoin(boardId, gameMode, PlayerData.HasPass);

    public static int GetEntryCoin(int boardId, GameModeByCount gameMode, bool hasPass) => gameMode switch
    {
        GameModeByCount.FourPlayer => hasPass ? Get(boardId).EntryCoinPass4 : Get(boardId).EntryCoin4,
        GameModeByCount.TwoPlayer => hasPass ? Get(boardId).EntryCoinPass2 : Get(boardId).EntryCoin2,
        _ => DefaultEntryCoin,
    };

    public static int GetCup(int boardId, GameModeByCount gameMode, bool win) => gameMode switch
    {
        GameModeByCount.FourPlayer => win ? Get(boardId).WinCup4 : Get(boardId).LooseCup4,
        GameModeByCount.TwoPlayer or GameModeByCount.Tutorial => win ? Get(boardId).WinCup2 : Get(boardId).LooseCup2,
        _ => DefaultCup,
    };

    public static int GetPrizeCoin(int boardId, GameModeByCount gameMode) => gameMode switch
    {
        GameModeByCount.FourPlayer => Get(boardId).RewardCoin4,
        GameModeByCount.TwoPlayer => Get(boardId).RewardCoin2,
        _ => 0,
    };

    public static int GetBoardShard(int boardId, GameModeByCount gameMode) => gameMode switch
    {
        GameModeByCount.FourPlayer => Get(boardId).WinBoardShard4,
        GameModeByCount.TwoPlayer => Get(boardId).WinBoardShard2,
        _ => DefaultBoardShard,
    };

    /// <summary>The stars that a match can bring: one for each pawn home, on every board.</summary>
    public static string GetStars(int boardId, GameModeByCount gameMode) => "0-3";

    /// <summary>The pass opens every board; without it the player needs the board's shards.</summary>
    public static bool IsUnlocked(int boardId) => PlayerData.HasPass || PlayerData.BoardShard >= GetRequiredShard(boardId);

    public static int GetRequiredShard(int boardId) => Get(boardId).BoardShardRequirement;

    private static BoardData Get(int boardId) => Instance.BoardsData[boardId];
}
