namespace Dave.Server;

// People arriving, losing their connection, coming back and going for good.
public sealed partial class Match
{
    /// <summary>Covers the reveal of the players in the menu and the loading of the scene.</summary>
    private static readonly TimeSpan LoadingTime = TimeSpan.FromSeconds(25);

    private static readonly TimeSpan FirstTurnDelay = TimeSpan.FromSeconds(1.5);

    private IEnumerable<Seat> People => Seats.Where(seat => seat is { IsBot: false, IsPlaying: true });

    /// <summary>A client has loaded the match, for the first time or again. Returns its game data.</summary>
    internal SfsObject Arrive(Seat seat)
    {
        if (seat.DisconnectedAt is not null)
        {
            seat.DisconnectedAt = null;
            seat.DropTimer?.Cancel();
            seat.Announce(CMD.PlayerReconnected);
        }

        seat.IsPresent = true;
        Turns.NoteArrival(seat);
        var gameData = MatchMessages.GameData(seat);
        StartIfReady();
        return gameData;
    }

    internal void Disconnect(Seat seat)
    {
        seat.IsPresent = false;
        if (seat.DisconnectedAt is not null)
            return;

        seat.DisconnectedAt = Server.Now;
        seat.DropTimer = After(TimeSpan.FromSeconds(Server.Values.DisconnectDropTime), () => Leave(seat));
        seat.Announce(CMD.PlayerDisconnected);
    }

    internal void Leave(Seat seat)
    {
        seat.IsPresent = false;
        Remove(seat, Outcome.Left);
    }

    internal void TakeLife(Seat seat)
    {
        Server.Log.LogDebug("Match {Id}: {Seat} loses a life", Id, seat);
        seat.Announce(CMD.LoseLife);
        if (seat.Lives > 0)
            seat.Lives--;
        else
            Remove(seat, Outcome.OutOfLives);
    }

    /// <summary>Its seeds stay where they are, as they do on the clients' boards.</summary>
    private void Remove(Seat seat, Outcome outcome)
    {
        Settle(seat, outcome);
        seat.Announce(CMD.PlayerLeft);

        var remaining = Seats.Where(other => other.IsPlaying).ToList();
        if (remaining.Count == 1 || !People.Any())
        {
            Finish(remaining.MaxBy(other => other.Stars)!, isForced: true);
            return;
        }

        seat.IsPresent = false;
        Turns.NoteDeparture(seat);
        StartIfReady();
    }

    private void StartIfReady()
    {
        if (People.All(seat => seat.IsPresent))
            Start();
    }

    private void StartWithoutLatecomers()
    {
        foreach (var seat in People.Where(seat => !seat.IsPresent))
            Disconnect(seat);
        Start();
    }

    private void Start()
    {
        if (HasStarted)
            return;

        HasStarted = true;
        Push(CMD.StartGame, new SfsObject());
        Turns.Begin(FirstSeat, FirstTurnDelay);
    }
}
