/*
 * Checks the claiming of battle pass rewards through client commands: the rows of the free and
 * golden tracks, and the vault that follows them at index Rows.Length. Medals and passes come from
 * Grant, time is moved with Wait, and amounts are taken from the server's own tables, so the tests
 * hold when those are rebalanced.
 */
namespace Dave.Server.Tests;

public sealed class BattlePassTests : ServerTest
{
    private BattlePassRow[] Rows => Server.Get<BattlePassFeature>().Tables.Rewards;

    [Fact]
    public void A_row_needs_its_medals_and_the_rows_before_it_and_pays_once_by_either_command()
    {
        var player = NewPlayer();
        int coins = CoinsOf(player);
        Assert.False(Claims(player, 0));
        Grant(player, ItemType.medal, Rows[1].WinCount);

        int[] indexes = [-1, 1, 99, 0, 0, 2];
        // Select is lazy, so each claim is sent as Assert.Equal reads its result, and the order of
        // the indexes matters. Index 1 is refused here because row 0 is still unclaimed, though
        // the medals suffice.
        Assert.Equal([false, false, false, true, false, false], indexes.Select(index => Claims(player, index)));
        Assert.Equal([false, true, false, false], new[] { 0, 1, 1, Rows.Length }.Select(ClaimsStep));
        Assert.False(Claims(player, 1));
        Assert.Equal(coins + Rows[0].FreeRewardValue, CoinsOf(player));

        bool ClaimsStep(int index) =>
            player.ResultOf(CMD.VictoryReward, new SfsObject().PutInt("index", index)) == OperationCode.OperationDone;
    }

    [Fact]
    public void The_golden_track_needs_a_live_pass_and_a_new_season_starts_again()
    {
        var player = NewPlayer();
        Grant(player, ItemType.medal, Rows[1].WinCount);
        Assert.False(Claims(player, 0, pass: true));

        Grant(player, ItemType.battlepass, 1);
        Assert.True(Claims(player, 0, pass: true));
        Wait(TimeSpan.FromHours(25));
        Assert.False(Claims(player, 1, pass: true));

        Wait(TimeSpan.FromDays(30));
        Grant(player, ItemType.battlepass, 1);
        // The new season has taken the medals away. One medal then suffices for row 0, whose claim
        // in the last season no longer counts.
        Assert.False(Claims(player, 0, pass: true));
        Grant(player, ItemType.medal, 1);
        Assert.True(Claims(player, 0, pass: true));
    }

    [Fact]
    public void The_vault_pays_each_charge_once_at_the_rate_of_the_moment()
    {
        var (player, values) = (NewPlayer(), Server.Values);
        int coins = CoinsOf(player);
        Grant(player, ItemType.medal, Rows[^1].WinCount + values.BattlePassVaultMedal - 1);
        Assert.False(Claims(player, Rows.Length));

        Grant(player, ItemType.medal, 1);
        // Asking with pass: true brings no more than the normal reward while the player holds no
        // pass. Later two charges are paid at the pass rate although the flag is false.
        Assert.True(Claims(player, Rows.Length, pass: true));
        Grant(player, ItemType.battlepass, 1);
        Assert.False(Claims(player, Rows.Length));

        Grant(player, ItemType.medal, 2 * values.BattlePassVaultMedal);
        Assert.False(Claims(player, Rows.Length + 1));
        Assert.True(Claims(player, Rows.Length));
        Assert.Equal(coins + values.PassVaultNormalReward + 2 * values.PassVaultPassReward, CoinsOf(player));
    }

    private static int CoinsOf(ProtocolClient player) => player.Rejoin().GetObject("playerData").GetInt("coin");

    /// <summary>
    /// Any code other than OperationDone reads as false, so a refusal does not tell its reason.
    /// </summary>
    private static bool Claims(ProtocolClient player, int index, bool pass = false) =>
        player.ResultOf(CMD.BattlePassClaim, new SfsObject().PutInt("index", index).PutBool("pass", pass))
        == OperationCode.OperationDone;
}
