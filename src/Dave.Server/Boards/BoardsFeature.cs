/*
 * Decides which boards a player may select, by shards or by a running battle pass. Shards arrive
 * as items through GrantShards. The selection is stored on the player, changed by the command and
 * put right at login, since a pass can run out after a board was chosen.
 */
namespace Dave.Server;

/// <summary>The boards, and the shards that unlock them.</summary>
public sealed class BoardsFeature(GameServer server) : Feature(server)
{
    public IReadOnlyList<BoardRow> Boards { get; } = Table.Load<BoardTables>().Boards;

    public override void Start()
    {
        Server.Get<ItemsFeature>().Define(ItemType.boardshard, GrantShards);
        Server.Commands.Answer(CMD.UpdateSelectedBoard, Select);
    }

    public override void CheckTables()
    {
        Table.RequireCounting(Boards.Select(board => board.Id));
        Table.RequireRising(Boards.Select(board => board.ShardRequirement));
        // A first board that needs no shards lets the search in OnLogin find one for a player with
        // none; Last throws when nothing matches.
        Table.Require(Boards is [{ ShardRequirement: 0 }, ..]);
        Table.Require(Boards.All(board => board is { LooseCup: <= 0, LooseCup2: <= 0 }));
        Server.Texts.Require(Boards.SelectMany(board => new[] { $"boardName{board.Id}", $"boardInfo{board.Id}" }));
    }

    /// <summary>A board that only the pass had opened gives way to the best that the shards open.</summary>
    public override void OnLogin(Account account)
    {
        if (Find(account.Player.SelectedBoard) is not { } selected || !IsUnlocked(account, selected))
            account.Player.SelectedBoard = Boards.Last(board => IsUnlocked(account, board)).Id;
    }

    public override void FillLoginReply(Account account, SfsObject reply) => reply.PutArray("boards", Boards.ToRows());

    public BoardRow? Find(int id) => Boards.FirstOrDefault(board => board.Id == id);

    public bool IsUnlocked(Account account, BoardRow board) =>
        account.Player.BoardShards >= board.ShardRequirement || Server.Get<BattlePassFeature>().HasPass(account);

    private SfsObject Select(Account account, SfsObject request)
    {
        var board = Find(request.GetInt("boardIndex"));
        Refuse.If(board is null || !IsUnlocked(account, board), OperationCode.CannotChangeBoard);
        account.Player.SelectedBoard = board.Id;
        return Reply.Done();
    }

    /// <summary>
    /// Shards stop at the last board's requirement: if that is 300, a player with 290 who gains 20
    /// has 300.
    /// </summary>
    private void GrantShards(Account account, int amount) =>
        account.Player.BoardShards = Math.Min(account.Player.BoardShards + amount, Boards[^1].ShardRequirement);
}
