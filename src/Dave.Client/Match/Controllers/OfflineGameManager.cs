/*
 * Runs a match as a chain of turns, each one a run of CorTurn. A bot rolls and moves within that
 * coroutine; for a person it ends once the turn is given, and taps carry on through TosRequest and
 * MoveRequest. Either way NextStep picks the next seat and starts CorTurn again, until the seat
 * that last acted has all its seeds home. The roll is kept in a field between these steps, so Roll
 * must come before MoveRequest and NextStep.
 */
namespace Dave.Client;

/// <summary>
/// A match on one device, among people who pass it round and bots. It ends with the first seat to get all home.
/// </summary>
public sealed class OfflineGameManager(GameScene scene) : BaseGameManager(scene)
{
    private const float FirstTurnDelay = 2;
    private const float BotThinkSeconds = 1;
    private const float NoMoveSeconds = 0.8f;
    private const float SecondsPerSquare = 0.6f;
    private const float AfterMoveSeconds = 1;
    private const float BotCaptureSeconds = 1;
    private const float CheerSeconds = 2.5f;

    private byte currentTosValue;
    /// <summary>
    /// Rolls in a row by the seat on turn, for TurnRules.RollsAgain to weigh.
    /// </summary>
    private int tosCount;

    public override bool CanLocalyPlay(byte playerIndex) => PlayersData.GetValueOrDefault(playerIndex) is { IsPlayer: true };

    public override void TosRequest()
    {
        // Makes DiceHolder refuse further taps. With no seed to move the state stays WaitTos, so
        // without this a second tap during the pause would roll again.
        GameActions.TosRequestAction.Raise(OperationCode.OperationDone);
        if (Roll().Length > 0)
            CurrentGameState = GameState.WaitMove;
        else
            NextStep(NoMoveSeconds);
    }

    public override void MoveRequest(byte seedId)
    {
        if (Board.State.CreateMoveData(CurrentTurn, seedId, currentTosValue) is not { } move)
            return;
        CurrentGameState = GameState.PlayerTurn;
        Board.MoveSeed(move);
        GameActions.MovableSelectAction.Raise(CurrentTurn, seedId);
        // A bot's capture over a path of four squares waits 0.6 * 4 + 1 + 1 = 4.4 seconds, a
        // person's 3.4.
        float gloat = move.Captures && !LocalPlayer ? BotCaptureSeconds : 0;
        NextStep(SecondsPerSquare * move.MovePath.Length + AfterMoveSeconds + gloat);
    }

    public override void ChangeTurn(byte currentTurn, int timeToChangeTurn, byte turnTime)
    {
        // CurrentTurn still names the previous seat here, so a seat that rolls again keeps its
        // count.
        if (currentTurn != CurrentTurn)
            tosCount = 0;
        base.ChangeTurn(currentTurn, timeToChangeTurn, turnTime);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!GameValues.IsInit)
            GameValues.InitOffline();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Scene.Hud.Social.Active = false;
        Scene.Hud.TurnBanner.Active = true;
        // Fills the seats and CurrentTurn, which the first CorTurn needs.
        CreateData(OfflineMatchData.Start(Statics.OffinePlayerData ?? OfflineMatchData.AgainstOneBot));
        StartRoutine(CorTurn(CurrentTurn, FirstTurnDelay));
    }

    private IEnumerator<Wait> CorTurn(byte seat, float delay)
    {
        yield return Wait.Seconds(delay);
        // CurrentTurn is still the seat that has just moved, as the turn passes only below; the
        // parameter may already name the next one.
        if (Board.State.AreAllSeedsOfPlayerFinished(CurrentTurn))
        {
            PlayersData[CurrentTurn].SetFinished();
            yield return Wait.For(CorFinishGame());
            yield break;
        }

        ChangeTurn(seat, 0, GameValues.TurnTime);
        if (CanLocalyPlay(seat))
            yield break;

        // A change of turn without delay takes effect on the next frame, and Roll reads
        // CurrentTurn, so the bot must not roll at once.
        yield return Wait.Seconds(BotThinkSeconds);
        byte[] movables = Roll();
        yield return Wait.Seconds(BotThinkSeconds);
        if (movables.Length > 0)
            MoveRequest(Rng.Pick(movables));
        else
            NextStep(NoMoveSeconds);
    }

    /// <returns>The seeds that may move.</returns>
    private byte[] Roll()
    {
        currentTosValue = TurnRules.Roll(Rng.Source);
        tosCount++;
        byte[] movables = Board.State.GetMovableSeeds(CurrentTurn, currentTosValue);
        GameActions.TosRequestDataAction.Raise(CurrentTurn, currentTosValue, movables);
        return movables;
    }

    private IEnumerable<byte> PlayingSeats => PlayersData.Values.Where(seat => !seat.IsFinished).Select(seat => seat.Index);

    private void NextStep(float delay)
    {
        bool again = TurnRules.RollsAgain(Board.State, CurrentTurn, currentTosValue, tosCount);
        StartRoutine(CorTurn(again ? CurrentTurn : TurnRules.NextSeat(CurrentTurn, PlayingSeats), delay));
    }

    private IEnumerator<Wait> CorFinishGame()
    {
        Finished = true;
        GameActions.PlayerWinAction.Raise(CurrentTurn);
        yield return Wait.Seconds(CheerSeconds);

        var endData = OfflineMatchData.End(PlayersData.Values, Board.State);
        Scene.Hud.Active = false;
        Scene.EndGameFriendly.Active = true;
        Scene.EndGameFriendly.SetData(endData, offline: true, ownerWin: true);

        Analytics.GameFinish("Offline", OfflineMatchData.BoardId, $"{(GameModeByCount)endData.GetByte("gameMode")}");
        Analytics.Design($"Game:Offline:Finish:{(endData.GetBool("winnerIsBot") ? "Bot" : "Human")}");
    }
}
