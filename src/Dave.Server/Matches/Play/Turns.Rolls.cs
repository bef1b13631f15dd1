namespace Dave.Server;

// What a person does with a turn: roll, perhaps pay to roll again, and move.
public sealed partial class Turns
{
    private PendingRoll? roll;

    /// <summary>The seat on turn has rolled, and has yet to move.</summary>
    public bool HasRoll => roll is not null;

    /// <summary>The roller's client has loaded the match anew since; <see cref="Roll"/> then repeats the roll to it.</summary>
    public bool IsRollForgotten => roll is { IsForgotten: true };

    private TimeSpan DiceTime => TimeSpan.FromSeconds(Server.Values.DiceAnimationTime);

    private bool IsOfferOpen => Server.Now < roll?.OfferEndsAt;

    /// <summary>Rolls for the person on turn. Returns whether a re-roll is on offer.</summary>
    public bool Roll(Seat seat)
    {
        Refuse.If(seat != Current, OperationCode.NotYourTurn);
        if (roll is not null)
        {
            // The game data holds no roll, so a client that has resumed asks for the one that it had.
            Refuse.Unless(roll.IsForgotten, OperationCode.TosIsAlreadySet);
            roll = roll with { IsForgotten = false };
            seat.Push(CMD.TosRequestData, Describe(seat, roll));
            return false;
        }

        rollCount++;
        var value = Throw(seat);
        Server.Log.LogDebug("Match {Id}: {Seat} rolls {Value}", match.Id, seat, value);
        var isOffered = value != TurnRules.Six && MayBuyReRoll(seat);
        var offer = isOffered ? TimeSpan.FromSeconds(Server.Values.ReRollTimeout) + Pace.Latency : TimeSpan.Zero;
        match.Push(CMD.TosRequestData, Describe(seat, Await(seat, value, offer)).PutBool("enableReRoll", isOffered));
        return isOffered;
    }

    internal void ReRoll(Seat seat)
    {
        Refuse.Unless(seat == Current && IsOfferOpen && seat.Account is not null, OperationCode.CannotReRoll);
        Server.Get<ItemsFeature>().Charge(seat.Account, ReRollPrice(seat));
        seat.ReRolls++;
        match.Push(CMD.TosRequestData, Describe(seat, Await(seat, Throw(seat), TimeSpan.Zero)).PutBool("reRolled", true));
    }

    internal void Move(Seat seat, byte seedId)
    {
        Refuse.If(seat != Current, OperationCode.NotYourTurn);
        Refuse.If(roll is null, OperationCode.NeedTosFirst);
        Refuse.Unless(match.Board.Seeds.Any(seed => seed.Id == seedId && seed.OwnerIndex == seat.Index),
            OperationCode.NotYourSeed);
        var move = match.Board.CreateMoveData(seat.Index, seedId, roll.Value);
        Refuse.If(move is null, OperationCode.MoveUnAvailable);

        // While a re-roll is on offer the others have not seen the roll, and are shown it first.
        var time = Pace.Of(move) + (IsOfferOpen ? DiceTime : TimeSpan.Zero);
        match.Push(CMD.MoveSeedData, new SfsObject().PutObject("moveData", move.Write()));
        Play(seat, roll.Value, move, time);
    }

    internal Item ReRollPrice(Seat seat) => Item.Gems(Math.Min(
        match.Settings.ReRollMaxCost, Server.Values.ReRollStartingCost + seat.ReRolls * Server.Values.ReRollCostIncrement));

    internal void NoteArrival(Seat seat)
    {
        if (seat == Current && roll is not null)
            roll = roll with { IsForgotten = true };
    }

    private byte Throw(Seat seat) => seat.RiggedRolls.TryDequeue(out var value) ? value : TurnRules.Roll(Server.Random);

    private bool MayBuyReRoll(Seat seat) =>
        match.Kind.Mode != GameModeByCount.Tutorial
        && seat.ReRolls < match.Settings.MaxReRolls
        && seat.Account is { } account
        && Server.Get<ItemsFeature>().CanAfford(account, ReRollPrice(seat));

    /// <summary>Waits for the roll's move or, if it has none, for the dice to be seen.</summary>
    private PendingRoll Await(Seat seat, byte value, TimeSpan offer)
    {
        roll = new PendingRoll(value, match.Board.GetMovableSeeds(seat.Index, value), Server.Now + (long)offer.TotalMilliseconds);
        if (roll.Movable.Length == 0)
        {
            Next(offer + DiceTime + Pace.AfterEmptyRoll, () => Conclude(seat, value, TimeSpan.Zero));
        }
        else
        {
            deadline = Math.Max(deadline, Server.Now + (long)Pace.LeastTimeToMove.TotalMilliseconds);
            WatchClock(seat);
        }

        return roll;
    }

    private void Play(Seat seat, byte value, MoveData move, TimeSpan time)
    {
        Server.Log.LogDebug("Match {Id}: {Seat} moves by {Value}", match.Id, seat, value);
        var stars = seat.Stars;
        match.Board.Apply(move);
        foreach (var listener in match.Listeners)
            listener.OnMove(seat, move, reachedHome: seat.Stars > stars);

        if (move.IsAllIn)
            match.Finish(seat, isForced: false);
        else
            Conclude(seat, value, time);
    }

    private static SfsObject Describe(Seat seat, PendingRoll roll) => new SfsObject()
        .PutByte("playerIndex", seat.Index)
        .PutByte("tosValue", roll.Value)
        .PutByteArray("movableSeeds", roll.Movable);

    /// <param name="IsForgotten">The roller's client has loaded the match anew since.</param>
    private sealed record PendingRoll(byte Value, byte[] Movable, long OfferEndsAt, bool IsForgotten = false);
}
