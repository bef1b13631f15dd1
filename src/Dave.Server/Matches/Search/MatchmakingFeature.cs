namespace Dave.Server;

/// <summary>Brings together players who search for the same kind of match, and gives the seats that stay empty to bots.</summary>
public sealed class MatchmakingFeature(GameServer server) : Feature(server), IMatchListener
{
    /// <summary>How long the search of a player who meets only bots seems to take.</summary>
    private static readonly TimeSpan TokenWait = TimeSpan.FromSeconds(1.5);

    private readonly List<Ticket> queue = [];

    private MatchesFeature Matches => Server.Get<MatchesFeature>();

    /// <summary>Well inside the client's countdown, however that is set.</summary>
    private TimeSpan BotWait => TimeSpan.FromSeconds(Math.Min(
        Server.Options.Settings.Get<MatchSettings>().BotWait,
        Math.Min(Server.Values.FindMatchTime, Server.Values.VoiceChatMatchExtraTime) / 2f));

    public override void Start()
    {
        Server.Commands.Accept(CMD.MatchMake, Search);
        Server.Commands.Answer(CMD.CancelMatchMake, Cancel);
    }

    public override void OnDisconnect(Account account) => Dequeue(account);

    void IMatchListener.OnMatchCreated(Match match) =>
        queue.RemoveAll(ticket => match.Seats.Any(seat => seat.Account == ticket.Account));

    private static int SeatsOf(MatchKind kind) => kind.Mode == GameModeByCount.FourPlayer ? BoardTools.SeatCount : 2;

    private void Search(Account account, SfsObject request)
    {
        Dequeue(account);
        var kind = KindOf(account, request);
        var ticket = new Ticket(account, kind, kind.Mode == GameModeByCount.Tutorial
            || account.Player.Cups <= Server.Values.MaxCupForBotOnly);
        if (!Admit(ticket))
            return;

        account.Player.SelectedBoard = kind.BoardId;
        queue.Add(ticket);
        if (TableOf(ticket).Count == SeatsOf(kind))
            SeatTable(ticket);
        else
            Server.Timers.After(ticket.MeetsOnlyBots && TokenWait < BotWait ? TokenWait : BotWait, () => SeatTable(ticket));
    }

    /// <summary>A player who has been seated meanwhile gets no answer, which would close the panel on the match found.</summary>
    private SfsObject? Cancel(Account account, SfsObject request)
    {
        Dequeue(account);
        return Matches.SeatOf(account) is null ? Reply.Done() : null;
    }

    private MatchKind KindOf(Account account, SfsObject request)
    {
        var board = request.GetInt("board");
        if (Server.Values.TutorialEnabled && account.Player is { Games2: 0, Games4: 0 })
            return new MatchKind(GameModeByCount.Tutorial, board);

        var isForFour = request.GetInt("gameMode") == (int)GameModeByCount.FourPlayer;
        return new MatchKind(isForFour ? GameModeByCount.FourPlayer : GameModeByCount.TwoPlayer, board)
        {
            TournamentId = request.ContainsKey("tournamentId") ? request.GetInt("tournamentId") : MatchKind.NoTournament,
            UsesVoice = request.GetFlag("useVoiceChat") && Server.Settings.VoiceChat
                && Server.Get<BoardsFeature>().Find(board) is { VoiceChat: true },
        };
    }

    /// <summary>The search has no reply, so a refusal travels as a push.</summary>
    private bool Admit(Ticket ticket)
    {
        try
        {
            foreach (var listener in Server.All<IMatchListener>())
                listener.CheckSearch(ticket.Account, ticket.Kind);
            return true;
        }
        catch (RefusalException refusal)
        {
            ticket.Account.Push(CMD.MatchMake, Reply.Error(refusal.Code).PutInt("gameMode", (int)ticket.Kind.Mode));
            return false;
        }
    }

    /// <summary>Those who would sit down with this player now, the player included.</summary>
    private List<Ticket> TableOf(Ticket ticket) =>
        ticket.MeetsOnlyBots ? [ticket] : queue.FindAll(other => !other.MeetsOnlyBots && other.Kind == ticket.Kind);

    private void SeatTable(Ticket ticket)
    {
        if (!queue.Contains(ticket))
            return;

        var table = TableOf(ticket);
        queue.RemoveAll(table.Contains);

        // The coins may have been spent during the wait.
        var people = table.FindAll(Admit).ConvertAll(admitted => Matches.ContenderOf(admitted.Account));
        if (people.Count == 0)
            return;

        var bots = Server.Get<BotsFeature>().Pick(SeatsOf(ticket.Kind) - people.Count);
        var match = Matches.Create(ticket.Kind, [.. people, .. bots]);
        foreach (var seat in match.Seats)
            seat.Account?.Push(CMD.MatchMake, MatchMessages.Found(match));
    }

    private void Dequeue(Account account) => queue.RemoveAll(ticket => ticket.Account == account);

    /// <summary>One search. It is compared by identity, so that its timer cannot seat a later search of the player.</summary>
    private sealed class Ticket(Account account, MatchKind kind, bool meetsOnlyBots)
    {
        public Account Account { get; } = account;
        public MatchKind Kind { get; } = kind;
        public bool MeetsOnlyBots { get; } = meetsOnlyBots;
    }
}
