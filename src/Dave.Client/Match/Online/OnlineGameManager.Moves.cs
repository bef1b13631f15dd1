namespace Dave.Client;

// Showing moves, changes of turn, and the turns that the server's bots have already played.
public partial class OnlineGameManager
{
    /// <summary>Moves that the server has made and the board has yet to, oldest first.</summary>
    private readonly Queue<MoveData> unplayed = [];

    private readonly List<Routine> playback = [];

    private bool IsShowingPlay => Board.IsPlayingMove || playback.Exists(routine => routine.IsRunning);

    /// <summary>A change of turn that comes as a push of its own.</summary>
    protected virtual void ChangeTurn(SfsObject change)
    {
        isRequestSent = false;
        goReconnecting.Active = false;
        CompleteHoldBack();
        CatchUp();
        ReplayBotsOrChangeTurn(change);
    }

    protected virtual void ProcessMoveChangeTurnData(SfsObject push)
    {
        if (push.ContainsKey("changeTurnData"))
            ReplayBotsOrChangeTurn(push.GetObject("changeTurnData"));
    }

    protected void ChangeTurnPlainly(SfsObject change) =>
        ChangeTurn(change.GetByte("currentTurn"), change.GetInt("timeNeededForChangeTurn"), change.GetByte("turnTime"));

    /// <summary>Replays the bots' turns. It hands no turn on: the server announces the next.</summary>
    protected virtual IEnumerator<Wait> CorBot(SfsArray turns, float delay)
    {
        foreach (var turn in turns.Where(turn => turn.ContainsKey("moveData")))
            unplayed.Enqueue(MoveData.Read(turn.GetObject("moveData")));

        yield return Wait.Seconds(delay);
        foreach (var turn in turns)
        {
            byte seat = (byte)turn.GetInt("playerIndex");
            ChangeTurn(seat, 0, turn.GetByte("turnTime"));
            yield return Wait.Seconds(SecondsOf(turn, "tosTime"));

            // Of a bot's movable seeds, the listeners only ask whether there are any.
            bool moves = turn.ContainsKey("moveData");
            GameActions.TosRequestDataAction.Raise(seat, turn.GetByte("tosValue"), moves ? new byte[1] : []);
            yield return Wait.Seconds(SecondsOf(turn, "tosAnimTime"));
            if (!moves)
                continue;

            yield return Wait.Seconds(SecondsOf(turn, "selectTime"));
            PlayNextMove();
            yield return Wait.Seconds(SecondsOf(turn, "moveTime"));
        }
    }

    private static float SecondsOf(SfsObject data, string millisecondsKey) => data.GetInt(millisecondsKey) / 1000f;

    private void ProcessMove(SfsObject push)
    {
        CloseOffer();
        CatchUp();
        float delay = 0;
        if (CutHoldBackShort() is { } roll)
        {
            ShowRoll(roll);
            delay = GameValues.DiceAnimationTime;
        }

        unplayed.Enqueue(MoveData.Read(push.GetObject("moveData")));
        playback.Add(After(delay, PlayNextMove));
        ProcessMoveChangeTurnData(push);
    }

    private void ReplayBotsOrChangeTurn(SfsObject change)
    {
        if (change.ContainsKey("botData"))
            ReplayBots(change);
        else
            ChangeTurnPlainly(change);
    }

    private void ReplayBots(SfsObject change) =>
        playback.Add(StartRoutine(CorBot(change.GetArray("botData"), SecondsOf(change, "timeNeededForChangeTurn"))));

    private void PlayNextMove()
    {
        var move = unplayed.Dequeue();
        Board.MoveSeed(move);
        GameActions.MovableSelectAction.Raise(Board.State[move.SeedId].OwnerIndex, move.SeedId);
    }

    /// <summary>After a hold-up pushes come in a bunch; the moves that they overtake are played at once, in order.</summary>
    private void CatchUp()
    {
        playback.ForEach(routine => routine.Stop());
        playback.Clear();
        while (unplayed.Count > 0)
            PlayNextMove();
    }
}
