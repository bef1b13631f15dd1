namespace Dave.Server;

/// <summary>One running match: who sits at it, and how it begins and ends. It lives in memory only.</summary>
public sealed partial class Match
{
    private readonly Dictionary<Type, object> states = [];
    private readonly ServerTimer timeLimit;

    internal Match(GameServer server, int id, MatchKind kind, IReadOnlyList<Contender> contenders)
    {
        (Server, Id, Kind) = (server, id, kind);

        // Two players face each other.
        var step = contenders.Count == 2 ? 2 : 1;
        Seats = [.. contenders.Select((contender, place) => new Seat(this, (byte)(1 + place * step), contender)
        {
            Lives = server.Values.PlayerMaxLife,
        })];
        Board = BoardState.AtStart(Seats.Select(seat => (seat.Index, seat.Contender.Deck)));
        FirstSeat = Seats[server.Random.Next(Seats.Count)];
        Turns = new Turns(this);
        timeLimit = After(TimeSpan.FromMinutes(Settings.TimeLimit), () => CallOff(CMD.GameTimeOut));
        After(LoadingTime, StartWithoutLatecomers);
    }

    public int Id { get; }

    public MatchKind Kind { get; }

    public IReadOnlyList<Seat> Seats { get; }

    /// <summary>It may be replaced, to set a scene, until a client has fetched the game data.</summary>
    public BoardState Board { get; set; }

    /// <summary>Who begins. It may be changed until the match starts.</summary>
    public Seat FirstSeat { get; set; }

    public Turns Turns { get; }

    public bool HasStarted { get; private set; }

    public bool IsOver { get; private set; }

    internal GameServer Server { get; }

    internal MatchSettings Settings => Server.Options.Settings.Get<MatchSettings>();

    internal IEnumerable<IMatchListener> Listeners => Server.All<IMatchListener>();

    /// <summary>A feature's own notes on this match, which go with it.</summary>
    public T State<T>() where T : class, new() =>
        (T)(states.TryGetValue(typeof(T), out var state) ? state : states[typeof(T)] = new T());

    /// <summary>Sends a message to every seat that is present.</summary>
    public void Push(string cmd, SfsObject parameters)
    {
        foreach (var seat in Seats)
            seat.Push(cmd, parameters);
    }

    /// <summary>Does something later, unless the match is over by then.</summary>
    public ServerTimer After(TimeSpan delay, Action work) => Server.Timers.After(delay, () =>
    {
        try
        {
            if (!IsOver)
                work();
        }
        catch (Exception error)
        {
            // A match is not rolled back, so after a failure nothing about it can be trusted.
            Server.Log.LogError(error, "Match {Id} failed and is discarded", Id);
            Discard();
        }
    });

    /// <summary>Ends the match as if it had never been: the stakes go back, and the clients are sent to log in again.</summary>
    public void Discard()
    {
        foreach (var account in Seats.Where(seat => seat.IsPlaying).Select(seat => seat.Account).OfType<Account>())
            Server.Get<StakesFeature>().Refund(account);
        CallOff(CMD.GameRemoved);
    }

    /// <param name="isForced">The others are gone; the winner has not brought its last seed home.</param>
    public void Finish(Seat winner, bool isForced)
    {
        foreach (var seat in Seats.Where(seat => seat.IsPlaying))
            Settle(seat, seat == winner ? Outcome.Won : Outcome.Lost);
        Close(CMD.EndGame, MatchMessages.Result(winner, isForced));
    }

    private void CallOff(string cmd)
    {
        foreach (var seat in Seats.Where(seat => seat.IsPlaying))
            Settle(seat, Outcome.CalledOff);
        Close(cmd, new SfsObject());
    }

    private void Close(string cmd, SfsObject parameters)
    {
        IsOver = true;
        timeLimit.Cancel();
        Push(cmd, parameters);
        foreach (var seat in Seats)
            seat.IsPresent = false;
    }

    private void Settle(Seat seat, Outcome outcome)
    {
        seat.Outcome = outcome;
        seat.DropTimer?.Cancel();
        foreach (var listener in Listeners)
            listener.OnSeatFinished(seat);
    }
}
