namespace Dave.Server;

/// <summary>Hands the turn round a match, and keeps its clock.</summary>
/// <remarks>
/// Every turn, and every further roll within one, is announced by a "&amp;ChangeTurn" of its own at the moment it begins. No
/// client therefore holds a change of turn that a re-roll, a leaver or a reconnection could make stale.
/// </remarks>
public sealed partial class Turns
{
    private readonly Match match;

    /// <summary>The one thing that happens next unless a player acts.</summary>
    private ServerTimer? next;

    private Action? waitingForResume;
    private long? pausedAt;
    private long deadline;

    /// <summary>The rolls of the seat on turn since another had it.</summary>
    private int rollCount;

    internal Turns(Match match) => this.match = match;

    /// <summary>Whose turn it is; null before the first, and while the last roll or move is still being shown.</summary>
    public Seat? Current { get; private set; }

    public long StartedAt { get; private set; }

    private GameServer Server => match.Server;

    /// <summary>Stops the clock: no turn runs out, and no bot begins one.</summary>
    public void Pause() => pausedAt ??= Server.Now;

    public void Resume()
    {
        if (pausedAt is not { } since)
            return;

        var standstill = Server.Now - Math.Max(since, StartedAt);
        (StartedAt, deadline, pausedAt) = (StartedAt + standstill, deadline + standstill, null);
        if (waitingForResume is { } step)
            Next(TimeSpan.Zero, step);
    }

    internal void Begin(Seat first, TimeSpan delay) => Next(delay, () => Give(first));

    internal void NoteDeparture(Seat seat)
    {
        if (seat == Current)
            Pass(seat, Pace.AfterLeaving);
    }

    private void Give(Seat seat)
    {
        if (!seat.IsPlaying)
            Pass(seat, TimeSpan.Zero);
        else if (seat.IsBot && pausedAt is not null)
            waitingForResume = () => Give(seat);
        else if (seat.IsBot)
            PlayBot(seat);
        else
            AwaitPerson(seat);
    }

    private void AwaitPerson(Seat seat)
    {
        match.Push(CMD.ChangeTurn, Open(seat));
        Server.Log.LogDebug("Match {Id}: {Seat} is on turn", match.Id, seat);
        deadline = StartedAt + (long)(TimeSpan.FromSeconds(Server.Values.TurnTime) + Pace.Latency).TotalMilliseconds;
        WatchClock(seat);
    }

    /// <summary>Begins a turn, and returns its announcement.</summary>
    private SfsObject Open(Seat seat)
    {
        (Current, StartedAt, roll) = (seat, Server.Now, null);
        return new SfsObject()
            .PutByte("currentTurn", seat.Index)
            .PutInt("timeNeededForChangeTurn", 0)
            .PutByte("turnTime", Server.Values.TurnTime);
    }

    private void WatchClock(Seat seat)
    {
        if (pausedAt is not null)
        {
            next?.Cancel();
            waitingForResume = () => WatchClock(seat);
        }
        else if (Server.Now < deadline)
        {
            Next(TimeSpan.FromMilliseconds(deadline - Server.Now), () => WatchClock(seat));
        }
        else
        {
            RunOut(seat);
        }
    }

    private void RunOut(Seat seat)
    {
        Pass(seat, seat.IsPresent ? Pace.AfterLifeLost : TimeSpan.Zero);

        // For a player who is away, the drop timer is running already.
        if (seat.IsPresent)
            match.TakeLife(seat);
    }

    /// <summary>Ends a roll; after the delay, the same seat rolls again or the next has its turn.</summary>
    private void Conclude(Seat seat, byte value, TimeSpan delay)
    {
        if (!TurnRules.RollsAgain(match.Board, seat.Index, value, rollCount))
        {
            Pass(seat, delay);
            return;
        }

        (Current, roll) = (null, null);
        Next(delay, () => Give(seat));
    }

    private void Pass(Seat from, TimeSpan delay)
    {
        (Current, roll, rollCount) = (null, null, 0);
        Next(delay, () =>
        {
            var index = TurnRules.NextSeat(from.Index, match.Seats.Where(seat => seat.IsPlaying).Select(seat => seat.Index));
            Give(match.Seats.First(seat => seat.Index == index));
        });
    }

    private void Next(TimeSpan delay, Action step)
    {
        next?.Cancel();
        waitingForResume = null;
        next = match.After(delay, step);
    }
}
