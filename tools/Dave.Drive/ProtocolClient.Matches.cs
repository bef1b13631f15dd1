using Dave.Server;

namespace Dave.Drive;

// The requests of an online match.
public sealed partial class ProtocolClient
{
    /// <summary>The player's seat as the server has it; null outside a match.</summary>
    public Seat? Seat => server.Transactions.Run(() => server.FindAccount(Id)) is { } account
        ? server.Get<MatchesFeature>().SeatOf(account)
        : null;

    public void Search(
        GameModeByCount mode = GameModeByCount.TwoPlayer, int board = 1, int tournamentId = -1, bool voice = false) =>
        Send(CMD.MatchMake, new SfsObject()
            .PutInt("gameMode", (int)mode).PutInt("board", board)
            .PutInt("tournamentId", tournamentId).PutFlag("useVoiceChat", voice));

    /// <summary>Enters the match, or comes back to it, and returns the game data.</summary>
    public SfsObject LoadMatch() => Request(CMD.GetGameData).GetObject("gameData");

    public OperationCode Roll() => ResultOf(CMD.TosRequest);

    public OperationCode ReRoll() => ResultOf(CMD.TosRequest, new SfsObject().PutBool("rerolled", true));

    public OperationCode Move(byte seedId) => ResultOf(CMD.MoveSeed, new SfsObject().PutByte("seedId", seedId));

    /// <summary>If the dice is waiting for this player, rolls it and moves the first seed that can.</summary>
    public void PlayIfOnTurn()
    {
        if (Seat is { } seat && seat.Match.Turns.Current == seat && Roll() == OperationCode.OperationDone
            && TakePushes(CMD.TosRequestData)[^1].GetByteArray("movableSeeds") is [var seedId, ..])
        {
            Move(seedId);
        }
    }
}
