/*
 * Checks the plinko drops and the wheel that follows a match: what a turn costs, which claims are
 * paid and how often. A plinko claim needs a paid drop before it, and a wheel claim needs a
 * finished match that the player did not leave. Drop and Claims send the requests and reduce each
 * reply to a status or a yes or no. Intervals are tested on both sides of their limit by moving
 * the clock.
 */
namespace Dave.Server.Tests;

public sealed class MiniGameTests : MatchTest
{
    /// <summary>
    /// A row id that must be refused: in plinko while no paid drop is open, and on the wheel even
    /// when a claim is due.
    /// </summary>
    private const int JackpotId = 9;

    private static readonly TimeSpan Instant = TimeSpan.FromMilliseconds(1);

    private RewardTables Tables => Server.Get<RewardsFeature>().Tables;

    [Fact]
    public void A_drop_takes_the_free_turn_then_a_token_then_coins()
    {
        var player = PlinkoPlayer();
        player.Arrange(account => (account.Player.PlinkoCoins, account.Player.Coins) = (1, Server.Values.PlinkoCoinPrice + 7));

        // The status tells what paid: 1 the free turn, 2 the token, 3 the coins. 10 is a refusal,
        // here because 7 coins are left.
        Assert.Equal([1, 2, 3, 10], [Drop(player), Drop(player), Drop(player), Drop(player)]);
        Assert.Equal([0, 7], Stored(player, "plinkoCoin", "coin"));

        Wait(TimeSpan.FromMinutes(Server.Values.PlinkoFreeInterval));
        Assert.Equal(10, Drop(player));
        // Exactly one interval is not enough; the free turn returns only once more than that has
        // passed, hence the extra millisecond.
        Wait(Instant);
        Assert.Equal(1, Drop(player));
    }

    [Fact]
    public void A_slot_pays_once_for_a_paid_drop_and_never_without()
    {
        var player = PlinkoPlayer();
        player.Arrange(account => account.Player.Coins = 0);
        Assert.False(Claims(player, CMD.PlinkoGameClaim, JackpotId));

        Drop(player);
        int[] ids = [0, 99, 1, 1];
        // The claims run in this order on one drop. The unknown ids 0 and 99 are refused without
        // using it up, slot 1 is paid, and the repeat finds nothing left to claim.
        Assert.Equal([false, false, true, false], ids.Select(id => Claims(player, CMD.PlinkoGameClaim, id)));

        Assert.Equal(10, Drop(player));
        Assert.False(Claims(player, CMD.PlinkoGameClaim, JackpotId));
        Assert.Equal([Tables.Plinko.Single(row => row.Id == 1).RewardValue], Stored(player, "coin"));
    }

    [Fact]
    public void Plinko_needs_its_level_and_an_ad_pays_once_in_its_interval()
    {
        Assert.All([CMD.PlinkoGamePlay, CMD.PlinkoAdForCoin], cmd => Assert.False(Claims(NewPlayer(), cmd)));

        var player = PlinkoPlayer();
        Assert.True(Claims(player, CMD.PlinkoAdForCoin));
        Wait(TimeSpan.FromMinutes(Server.Values.PlinkoAdInterval));
        Assert.False(Claims(player, CMD.PlinkoAdForCoin));
        Wait(Instant);
        Assert.True(Claims(player, CMD.PlinkoAdForCoin));
        Assert.Equal([2], Stored(player, "plinkoCoin"));
    }

    [Fact]
    public void The_wheel_pays_winner_and_loser_once_when_the_match_is_over()
    {
        var (winner, loser) = Duel((first, _) => first.SetUpToWin());
        var gems = Tables.Wheel.First(row => row.RewardType == ItemType.gem);
        // Asked too early, the claim is refused but not lost: the same player is paid for it
        // below.
        Assert.False(Claims(winner, CMD.WheelGameClaim, gems.Id));
        winner.PlayIfOnTurn();

        foreach (var player in new[] { winner, loser })
        {
            // Stored logs in again, so the right to spin must also outlast the connection on which
            // the match was played.
            int before = Stored(player, "gem")[0];
            int[] ids = [0, JackpotId, gems.Id, gems.Id];
            Assert.Equal([false, false, true, false], ids.Select(id => Claims(player, CMD.WheelGameClaim, id)));
            Assert.Equal([before + gems.RewardValue], Stored(player, "gem"));
        }
    }

    [Fact]
    public void Leaving_a_match_earns_no_wheel()
    {
        var (quitter, _) = Duel();
        quitter.Request(CMD.ExitGame);
        Assert.False(Claims(quitter, CMD.WheelGameClaim, Tables.Wheel[0].Id));
    }

    private static int Drop(ProtocolClient player) => player.Request(CMD.PlinkoGamePlay).GetInt("status");

    private static bool Claims(ProtocolClient player, string cmd, int index = 0) =>
        player.ResultOf(cmd, new SfsObject().PutInt("index", index)) == OperationCode.OperationDone;

    private ProtocolClient PlinkoPlayer()
    {
        var player = NewPlayer();
        // Exactly the minimum level, so the limit itself must be enough.
        player.Arrange(account => account.Player.Level = Server.Values.MinimumLevelForPlinko);
        return player;
    }
}
