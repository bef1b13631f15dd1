/*
 * Checks how a search becomes a match: who is seated with whom, when bots fill the seats, and when
 * a search is refused or cancelled. A test sends searches, lets server time run with Pass and
 * reads the MatchMake push, because the outcome comes as a push and not as the reply to the
 * search. The party test goes round the queue and starts its match directly on the feature.
 */
namespace Dave.Server.Tests;

public sealed class MatchmakingTests : MatchTest
{
    [Fact]
    public void People_who_want_the_same_match_meet_and_the_others_get_bots()
    {
        var (one, two, talker, novice) = (Ranked(), Ranked(), Ranked(), NewPlayer());
        talker.Search(voice: true);
        novice.Search();
        one.Search();
        two.Search();

        // No time passes before this check, so two fitting people are seated as soon as the second
        // one searches. They get the opposite seats 1 and 3.
        var rows = Assert.Single(one.TakePushes(CMD.MatchMake)).GetArray("players");
        Assert.Equal([one.Id, two.Id], IdsOf(rows, "id"));
        Assert.Equal([1, 3], rows.Select(row => (int)row.GetByte("index")));

        Pass(5);
        // The voice search and the player without enough cups fit nobody, so after five seconds
        // each has an opponent with a negative id, which marks a bot.
        Assert.All([talker, novice], player =>
            Assert.True(Assert.Single(player.TakePushes(CMD.MatchMake)).GetArray("players")[1].GetInt("id") < 0));
    }

    [Theory]
    [InlineData(1, 99, OperationCode.NoCoin)]
    [InlineData(2, 5000, OperationCode.CannotChangeBoard)]
    [InlineData(9, 5000, OperationCode.CannotChangeBoard)]
    public void A_search_that_cannot_be_played_is_refused_by_a_push(int board, int coins, OperationCode code)
    {
        var player = Ranked();
        player.Arrange(account => account.Player.Coins = coins);
        player.Search(GameModeByCount.FourPlayer, board);
        Pass(10);

        var refusal = Assert.Single(player.TakePushes(CMD.MatchMake));
        Assert.Equal((code, 1), (refusal.GetEnum<OperationCode>("errorCode"), refusal.GetInt("gameMode")));
        // A refusal must leave no trace: no coins taken, the selected board still 1 and no match
        // joined.
        Assert.Equal([coins, 1, 0], Stored(player, "coin", "lastSelectedBoard", "gameId"));
    }

    [Fact]
    public void Cancelling_is_free_and_is_not_answered_once_seated()
    {
        var player = Ranked();
        player.Search();
        player.Request(CMD.CancelMatchMake);
        // Longer than the five seconds that seat a lone player below, so a search that survived
        // the cancel would show up as a match and a paid stake.
        Pass(10);
        Assert.Equal([StartingCoins, 0], Stored(player, "coin", "gameId"));

        player.Search();
        Pass(5);
        // Send is used here because a seated player gets no answer to wait for.
        player.Send(CMD.CancelMatchMake);
        Assert.Empty(player.TakePushes(CMD.CancelMatchMake));
        Assert.NotNull(player.Seat);
    }

    [Fact]
    public void The_first_match_is_guided_when_that_is_switched_on()
    {
        Server.Values.TutorialEnabled = true;
        var player = NewPlayer();
        player.Search(GameModeByCount.FourPlayer);
        Pass(2);

        var found = Assert.Single(player.TakePushes(CMD.MatchMake));
        // The search asked for four players, but the guided match replaces that with mode 3 and
        // two players.
        Assert.Equal((3, 2), (found.GetInt("gameMode"), found.GetInt("playerCount")));
    }

    [Fact]
    public void A_party_plays_for_nothing()
    {
        var (host, guest, absent) = (Ranked(), Ranked(), Ranked());
        var matches = Server.Get<MatchesFeature>();
        Server.Transactions.Run(() => matches.StartFriendly([Of(host), Of(guest), Of(absent).AsBot()]));
        Assert.Equal(3, Assert.Single(guest.TakePushes(CMD.PartyGameStart)).GetInt("playerCount"));
        Assert.Null(absent.Seat);

        SeatOf(host).SetUpToWin();
        host.LoadMatch();
        guest.LoadMatch();
        UntilTurnOf(host);
        host.PlayIfOnTurn();

        Assert.True(Assert.Single(guest.TakePushes(CMD.EndGame)).GetBool("friendly"));
        Assert.Equal([StartingCoins, StartingCups, 0, 0], Stored(host, "coin", "cup", "starCount", "games2"));

        Contender Of(ProtocolClient player) => matches.ContenderOf(Server.FindAccount(player.Id)!);
    }
}
