namespace Dave.Server.Tests;

public sealed class TurnTests : MatchTest
{
    [Fact]
    public void RequestsAgainstTheRulesGetTheirCodesAndChangeNothing()
    {
        var (player, rival) = Duel((seat, _) =>
        {
            seat.Place(5);
            seat.Rig(3);
        });
        var before = SeatOf(player).Match.Board.Seeds.ToArray();

        Assert.Equal(OperationCode.NotYourTurn, rival.Roll());
        Assert.Equal(OperationCode.NeedTosFirst, player.Move(1));
        Assert.Equal(OperationCode.CannotReRoll, player.ReRoll());
        Assert.Equal(OperationCode.OperationDone, player.Roll());
        Assert.Equal(OperationCode.TosIsAlreadySet, player.Roll());
        Assert.Equal(OperationCode.CannotReRoll, rival.ReRoll());
        Assert.Equal(OperationCode.NotYourSeed, player.Move(4));
        Assert.Equal(OperationCode.MoveUnAvailable, player.Move(2));
        Assert.Equal(OperationCode.GameIsFinished, NewPlayer().Roll());
        Assert.Equal(before, SeatOf(player).Match.Board.Seeds);

        Assert.Equal(OperationCode.OperationDone, player.Move(1));
        Assert.Equal(19, Assert.Single(rival.TakePushes(CMD.MoveSeedData)).GetObject("moveData").GetByte("newSquareId"));
    }

    [Fact]
    public void ThreeTriesForASixAndAnotherRollAfterOne()
    {
        var (player, rival) = Duel((first, second) =>
        {
            first.Rig(2, 4, 1);
            second.Rig(3, 6, 2);
        });
        var turns = new List<int>();
        Until(() =>
        {
            turns.AddRange(player.TakePushes(CMD.ChangeTurn).Select(turn => (int)turn.GetByte("currentTurn")));
            player.PlayIfOnTurn();
            rival.PlayIfOnTurn();
            return turns.Count == 7;
        });

        Assert.Equal([1, 1, 1, 3, 3, 3, 1], turns);
    }

    [Fact]
    public void AReRollIsSoldOnlyInTimeAndNeverOnASix()
    {
        var (player, _) = Duel((seat, _) => seat.Rig(6, 2));
        Assert.False(player.Request(CMD.TosRequest).GetBool("enableReRoll"));
        Assert.Equal(OperationCode.CannotReRoll, player.ReRoll());
        player.Move(1);

        UntilTurnOf(player);
        Assert.True(player.Request(CMD.TosRequest).GetBool("enableReRoll"));
        player.Arrange(account => account.Player.Gems = 0);
        Assert.Equal(OperationCode.NoGem, player.ReRoll());
        Pass(3);
        Assert.Equal(OperationCode.CannotReRoll, player.ReRoll());
    }

    [Fact]
    public void AResumedPlayerGetsTheSameRollAndNothingBeforeTheGameData()
    {
        var (player, rival) = Duel((seat, _) => seat.Rig(6, 1));
        player.Roll();
        player.Inbox.Clear();

        Assert.NotEqual(0, Stored(player, "gameId")[0]);
        Assert.Single(rival.TakePushes(CMD.PlayerDisconnected));
        Assert.Empty(player.Inbox);
        Assert.Equal(1, player.LoadMatch().GetByte("currentTurn"));
        Assert.Single(rival.TakePushes(CMD.PlayerReconnected));

        Assert.Equal(OperationCode.OperationDone, player.Roll());
        Assert.Equal(6, Assert.Single(player.TakePushes(CMD.TosRequestData)).GetByte("tosValue"));
        Assert.Single(rival.TakePushes(CMD.TosRequestData));
    }

    [Fact]
    public void APausedClockKeepsTheTimeThatWasLeft()
    {
        var (player, _) = Duel();
        var turns = SeatOf(player).Match.Turns;
        Pass(10);
        turns.Pause();
        Pass(60);
        Server.Transactions.Run(turns.Resume);
        Pass(4);
        Assert.Empty(player.TakePushes(CMD.LoseLife));
        Pass(2);
        Assert.Single(player.TakePushes(CMD.LoseLife));
    }

    [Fact]
    public void AMatchWithThreeBotsIsPlayedToItsEnd()
    {
        var player = NewPlayer();
        player.Search(GameModeByCount.FourPlayer);
        Pass(2);
        var match = SeatOf(player).Match;
        player.LoadMatch();
        Until(() =>
        {
            player.PlayIfOnTurn();
            return match.IsOver;
        });

        var result = Assert.Single(player.TakePushes(CMD.EndGame));
        Assert.False(result.GetBool("forceFinish"));
        Assert.Equal(3, result.GetArray("players")[0].GetInt("star"));
    }
}
