/*
 * Checks the course of a turn: who may roll and move, how often, for how long, and what a
 * reconnecting player sees. Duel hands over a match at the first player's first turn, with dice
 * fixed through Rig and seeds put out through Place before play starts. Rigged values are used up
 * in order, so the sequence of rolls in a test decides what each later step meets. Server time
 * moves only while a test waits.
 */
namespace Dave.Server.Tests;

public sealed class TurnTests : MatchTest
{
    [Fact]
    public void Requests_against_the_rules_get_their_codes_and_change_nothing()
    {
        var (player, rival) = Duel((seat, _) =>
        {
            seat.Place(5);
            seat.Rig(3);
        });
        // Copied, so that the later comparison is with the seeds as they stood before the refused
        // requests.
        var before = SeatOf(player).Match.Board.Seeds.ToArray();

        Assert.Equal(OperationCode.NotYourTurn, rival.Roll());
        Assert.Equal(OperationCode.NeedTosFirst, player.Move(1));
        Assert.Equal(OperationCode.CannotReRoll, player.ReRoll());
        Assert.Equal(OperationCode.OperationDone, player.Roll());
        Assert.Equal(OperationCode.TosIsAlreadySet, player.Roll());
        Assert.Equal(OperationCode.CannotReRoll, rival.ReRoll());
        // Seed 4 is the rival's. Seed 2 in the next check is the player's own but still at home,
        // where a 3 cannot bring it out.
        Assert.Equal(OperationCode.NotYourSeed, player.Move(4));
        Assert.Equal(OperationCode.MoveUnAvailable, player.Move(2));
        Assert.Equal(OperationCode.GameIsFinished, NewPlayer().Roll());
        Assert.Equal(before, SeatOf(player).Match.Board.Seeds);

        Assert.Equal(OperationCode.OperationDone, player.Move(1));
        // Place counts steps from the seat's start, which is square 11 for seat 1: 11 + 5 is 16,
        // and the roll of 3 leads to 19.
        Assert.Equal(19, Assert.Single(rival.TakePushes(CMD.MoveSeedData)).GetObject("moveData").GetByte("newSquareId"));
    }

    [Fact]
    public void Three_tries_for_a_six_and_another_roll_after_one()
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

        // One entry for each roll. Seat 1 fails three times with 2, 4 and 1. Seat 3 fails with 3,
        // enters with 6, rolls again because of the six and moves 2, which ends its turn.
        Assert.Equal([1, 1, 1, 3, 3, 3, 1], turns);
    }

    [Fact]
    public void A_reroll_is_sold_only_in_time_and_never_on_a_six()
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
        // The gems are still 0, yet the answer is no longer NoGem: the time for a reroll ran out
        // within the three seconds, and that is checked first.
        Assert.Equal(OperationCode.CannotReRoll, player.ReRoll());
    }

    [Fact]
    public void A_resumed_player_gets_the_same_roll_and_nothing_before_the_game_data()
    {
        var (player, rival) = Duel((seat, _) => seat.Rig(6, 1));
        player.Roll();
        player.Inbox.Clear();

        // Stored logs the player in again, and that is what breaks the old connection and causes
        // the disconnect push. The inbox must then stay empty until LoadMatch asks for the game
        // data.
        Assert.NotEqual(0, Stored(player, "gameId")[0]);
        Assert.Single(rival.TakePushes(CMD.PlayerDisconnected));
        Assert.Empty(player.Inbox);
        Assert.Equal(1, player.LoadMatch().GetByte("currentTurn"));
        Assert.Single(rival.TakePushes(CMD.PlayerReconnected));

        // A second roll in a turn is normally refused with TosIsAlreadySet, but after a resume it
        // repeats the pending 6 instead of taking the rigged 1. The rival hears of the roll only
        // once.
        Assert.Equal(OperationCode.OperationDone, player.Roll());
        Assert.Equal(6, Assert.Single(player.TakePushes(CMD.TosRequestData)).GetByte("tosValue"));
        Assert.Single(rival.TakePushes(CMD.TosRequestData));
    }

    [Fact]
    public void A_paused_clock_keeps_the_time_that_was_left()
    {
        var (player, _) = Duel();
        var turns = SeatOf(player).Match.Turns;
        Pass(10);
        turns.Pause();
        Pass(60);
        Server.Transactions.Run(turns.Resume);
        // The turn has used 10 + 4 = 14 seconds here and 16 after the next wait, so its limit lies
        // between them. The 60 paused seconds do not count, and resuming does not start the turn
        // afresh.
        Pass(4);
        Assert.Empty(player.TakePushes(CMD.LoseLife));
        Pass(2);
        Assert.Single(player.TakePushes(CMD.LoseLife));
    }

    [Fact]
    public void A_match_with_three_bots_is_played_to_its_end()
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
