namespace Dave.Server;

/// <summary>The running matches: it seats players, and takes their requests to their match.</summary>
public sealed class MatchesFeature(GameServer server) : Feature(server), IMatchListener
{
    private readonly Dictionary<int, Seat> seats = [];

    public override void Start()
    {
        Server.Commands.Answer(CMD.GetGameData, GetGameData);
        Server.Commands.Answer(CMD.TosRequest, Roll);
        Server.Commands.Answer(CMD.MoveSeed, Move);
        Server.Commands.Answer(CMD.ExitGame, Exit);
    }

    public override void FillLoginReply(Account account, SfsObject reply) =>
        reply.GetObject("playerData").PutInt("gameId", SeatOf(account)?.Match.Id ?? 0);

    public override void OnDisconnect(Account account)
    {
        if (SeatOf(account) is { } seat)
            seat.Match.Disconnect(seat);
    }

    /// <summary>The seat at which the account is playing, if it is.</summary>
    public Seat? SeatOf(Account account) => seats.GetValueOrDefault(account.Id);

    /// <summary>The account's seat; without one, the command is refused.</summary>
    public Seat RequireSeat(Account account)
    {
        var seat = SeatOf(account);
        Refuse.If(seat is null, OperationCode.GameNotFound);
        return seat;
    }

    public Contender ContenderOf(Account account)
    {
        var (player, inventory) = (account.Player, account.State<InventoryState>());
        byte[] deck = [.. inventory.DeckSeeds.Select(seed => (byte)seed)];
        var hasPass = Server.Get<BattlePassFeature>().HasPass(account);
        return new(account.Id, player.Name, player.Level, player.AvatarId, player.RingId, (byte)inventory.DeckDice, deck, hasPass)
        {
            Account = account,
        };
    }

    /// <summary>Seats a party of two to four, and sends its people into the match. Refuses if one of them is playing.</summary>
    public Match StartFriendly(IReadOnlyList<Contender> party)
    {
        var mode = party.Count == BoardTools.SeatCount ? GameModeByCount.FourPlayer : GameModeByCount.TwoPlayer;
        var match = Create(new MatchKind(mode, BoardId: 1) { IsFriendly = true }, party);
        foreach (var seat in match.Seats)
            seat.Account?.Push(CMD.PartyGameStart, new SfsObject().PutInt("playerCount", party.Count));
        return match;
    }

    void IMatchListener.CheckSearch(Account account, MatchKind kind) =>
        Refuse.If(seats.ContainsKey(account.Id), OperationCode.PlayerInGame);

    void IMatchListener.OnSeatFinished(Seat seat)
    {
        if (seat.Account is { } account)
            seats.Remove(account.Id);
    }

    internal Match Create(MatchKind kind, IReadOnlyList<Contender> contenders)
    {
        Refuse.Unless(contenders.Count is >= 2 and <= BoardTools.SeatCount);
        Refuse.If(contenders.Any(contender => contender.Account is { } account && SeatOf(account) is not null),
            OperationCode.PlayerInGame);

        var match = new Match(Server, ++Server.Store.World<MatchCounter>().LastId, kind, contenders);
        foreach (var listener in match.Listeners)
            listener.OnMatchCreated(match);

        // A match that is rolled back has neither stakes nor timers, and would hold its players for ever.
        foreach (var seat in match.Seats.Where(seat => !seat.IsBot))
            Server.Transactions.AfterCommit(() => seats[seat.Contender.Id] = seat);
        Server.Log.LogDebug("Match {Id} is created for {Seats}", match.Id, match.Seats);
        return match;
    }

    private SfsObject GetGameData(Account account, SfsObject request)
    {
        var seat = RequireSeat(account);
        return Reply.Done().PutObject("gameData", seat.Match.Arrive(seat));
    }

    private SfsObject Roll(Account account, SfsObject request)
    {
        var seat = SeatInPlay(account);
        if (!request.GetBool("rerolled"))
            return Reply.Done().PutBool("enableReRoll", seat.Match.Turns.Roll(seat));

        seat.Match.Turns.ReRoll(seat);
        return Reply.Done();
    }

    private SfsObject Move(Account account, SfsObject request)
    {
        var seat = SeatInPlay(account);
        seat.Match.Turns.Move(seat, request.GetByte("seedId"));
        return Reply.Done();
    }

    /// <summary>Always answered: the client also sends it from an offline match and from the end screen.</summary>
    private SfsObject Exit(Account account, SfsObject request)
    {
        if (SeatOf(account) is { } seat)
            seat.Match.Leave(seat);
        return Reply.Done();
    }

    private Seat SeatInPlay(Account account)
    {
        var seat = SeatOf(account);
        Refuse.If(seat is null, OperationCode.GameIsFinished);
        return seat;
    }

    private sealed class MatchCounter
    {
        public int LastId { get; set; }
    }
}
