/*
 * Plays two-player ranked matches to each kind of ending and checks what the players then hold.
 * Duel seats both and stops at the first one's first turn; the test then wins, gives up, restarts
 * the server or lets time run out. Balances are read after a fresh login, so they show what the
 * server stored and not what a client remembers.
 */
namespace Dave.Server.Tests;

public sealed class MatchEndTests : MatchTest
{
    private static readonly string[] Balances =
        ["coin", "cup", "dailyCup", "starCount", "boardShard", "wins2", "games2", "gameId"];

    [Fact]
    public void The_winner_gets_the_prize_and_everybody_stars_and_shards()
    {
        var (winner, loser) = Duel((first, second) =>
        {
            first.SetUpToWin();
            // Step 39 is the last square of a seat's path, so the loser has one seed in, which
            // gives it its single star.
            second.Place(39);
        });
        winner.PlayIfOnTurn();

        var row = Assert.Single(loser.TakePushes(CMD.EndGame)).GetArray("players")[0];
        Assert.Equal((110, 11), (row.GetInt("winnerCup"), row.GetInt("winnerDailyCup")));
        // Both began with 2000 coins and 100 cups, 1 of those won today. The winner nets 100 coins
        // and 10 cups; the loser's 3 lost cups take its daily count from 1 to 0 and not below.
        Assert.Equal([2100, 110, 11, 3, 1, 1, 1, 0], Stored(winner, Balances));
        Assert.Equal([1900, 97, 0, 1, 1, 0, 1, 0], Stored(loser, Balances));

        Wait(TimeSpan.FromDays(1));
        Assert.Equal([0, 11], Stored(winner, "dailyCup", "weeklyCup"));
    }

    [Theory]
    [InlineData("leaves")]
    [InlineData("drops")]
    [InlineData("idles")]
    public void Whoever_gives_up_gets_nothing_and_the_other_wins(string how)
    {
        var (quitter, stayer) = Duel((first, second) =>
        {
            first.Place(39);
            // Thirty ones keep the stayer's seeds at home, since only a six brings one out, so the
            // match cannot end by a normal win.
            second.Rig([.. Enumerable.Repeat<byte>(1, 30)]);
        });
        var match = SeatOf(stayer).Match;
        if (how == "leaves")
            quitter.Request(CMD.ExitGame);
        else if (how == "drops")
            quitter.Dispose();
        Until(() =>
        {
            stayer.PlayIfOnTurn();
            return match.IsOver;
        });

        var result = Assert.Single(stayer.TakePushes(CMD.EndGame));
        Assert.Equal((true, 3), (result.GetBool("forceFinish"), (int)result.GetByte("winnerIndex")));
        Assert.Equal(how == "idles" ? 4 : 0, stayer.TakePushes(CMD.LoseLife).Count);
        Assert.Equal([1900, 97, 0, 0, 0, 0, 1, 0], Stored(ProtocolClient.LogIn(Server, quitter.Id, quitter.Password), Balances));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_restart_or_a_discarded_match_gives_the_stakes_back_once_and_the_game_is_not_counted(bool restarts)
    {
        var (player, _) = Duel();
        if (restarts)
        {
            Restart();
            // Read for its effect between the two restarts: a refund made again by the second
            // would leave more than 2000 coins.
            _ = Server;
            Restart();
        }
        else
        {
            var match = SeatOf(player).Match;
            Server.Transactions.Run(match.Discard);
        }

        var again = ProtocolClient.LogIn(Server, player.Id, player.Password);
        Assert.Equal([StartingCoins, StartingCups, 1, 0, 0], Stored(again, "coin", "cup", "dailyCup", "games2", "gameId"));
        Assert.Equal(OperationCode.GameNotFound, again.ResultOf(CMD.GetGameData));
    }

    [Fact]
    public void An_overlong_match_is_called_off()
    {
        Rules.TimeLimit = 1;
        var (player, _) = Duel();
        Pass(60);

        Assert.Single(player.TakePushes(CMD.GameTimeOut));
        Assert.Null(player.Seat);
    }
}
