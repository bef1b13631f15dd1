namespace Dave.Server;

/// <summary>Leads a new player through the opening of a first match against a bot, one step at each request.</summary>
public sealed class GuidedMatchFeature(GameServer server) : Feature(server), IMatchListener
{
    /// <summary>A client that has resumed shows the turn first, and only then takes a roll.</summary>
    private static readonly TimeSpan RollReminderDelay = TimeSpan.FromMilliseconds(300);

    public override void Start() => Server.Commands.Answer(CMD.GetNextTutorialStep, NextStep);

    public void OnMatchCreated(Match match)
    {
        if (match.Kind.Mode != GameModeByCount.Tutorial)
            return;
        match.FirstSeat = match.Seats.First(seat => !seat.IsBot);
        foreach (byte roll in GuidedScript.BotRolls)
            match.Seats.First(seat => seat.IsBot).RiggedRolls.Enqueue(roll);
    }

    // A client that comes back may not ask for steps at all, on another device for one. If it does, its step pauses anew.
    public void FillGameData(Seat viewer, SfsObject gameData)
    {
        if (viewer.Match.Kind.Mode == GameModeByCount.Tutorial)
            viewer.Match.Turns.Resume();
    }

    private static void Advance(Seat seat, Cursor cursor)
    {
        var turns = seat.Match.Turns;
        switch (cursor.Step)
        {
            case { Roll: { } value } when turns.Current == seat && !turns.HasRoll:
                seat.RiggedRolls.Enqueue(value);
                turns.Roll(seat);
                cursor.Position++;
                break;
            case { Roll: not null }:
                // The match has gone its own way, and the script no longer fits it.
                cursor.Position = GuidedScript.Steps.Count;
                break;
            case { AwaitsMove: true } when turns.HasRoll:
                // The tap has missed the seeds: the step is shown again.
                break;
            case not null:
                cursor.Position++;
                break;
        }
    }

    private static void RemindOfRoll(Seat seat) => seat.Match.After(RollReminderDelay, () =>
    {
        if (seat.Match.Turns is { IsRollForgotten: true } turns && turns.Current == seat)
            turns.Roll(seat);
    });

    private SfsObject NextStep(Account account, SfsObject request)
    {
        var seat = Server.Get<MatchesFeature>().RequireSeat(account);
        var match = seat.Match;
        Refuse.Unless(match.Kind.Mode == GameModeByCount.Tutorial, OperationCode.GameNotFound);

        var cursor = match.State<Cursor>();
        if (request.GetBool("next"))
            Advance(seat, cursor);
        else if (cursor.Step is { AwaitsMove: true })
            RemindOfRoll(seat);

        if (cursor.Step is { NormalTurns: null })
            match.Turns.Pause();
        else
            match.Turns.Resume();
        return Reply.Done().PutObject("data", cursor.Step?.Write() ?? new SfsObject().PutBool("done", true));
    }

    private sealed class Cursor
    {
        public int Position { get; set; }

        /// <summary>Null once the script is over.</summary>
        public GuidedScript.Step? Step => GuidedScript.Steps.ElementAtOrDefault(Position);
    }
}
