/*
 * Checks the battle pass rules on static data, without a server: the ladder of rows, claims on the
 * free and pass tracks, vault coins, pending medals and pass time. The constructor gives each test
 * the same start, with rows at 1, 3 and 6 medals, a vault row for each 5 medals after that, and a
 * player with 16 medals who has claimed only free row 0.
 */
using static Dave.Client.PlayerBattlePassInfo;
using static Dave.Client.Tests.LoginData;

namespace Dave.Client.Tests;

public sealed class BattlePassStateTests : CoreTest
{
    public BattlePassStateTests()
    {
        SetGameValues(("BattlePassVaultMedal", "5"), ("PassVaultNormalReward", "100"), ("PassVaultPassReward", "300"));
        Statics.BattlePassRewards = Rows(new { winCount = 1 }, new { winCount = 3 }, new { winCount = 6 });
        Statics.PlayerBattlePassInfo = Row(new
        {
            victoryCount = 16,
            freeClaims = Rows(new { itemIndex = 0, isClaimed = 1 }, new { itemIndex = 1, isClaimed = 0 }),
        });
    }

    /// <summary>
    /// Progress is the share of the way from the last threshold to the next: 4.5 medals give (4.5 -
    /// 3) / (6 - 3) = 0.5. Past row 2 the vault counts in fives, so 12 medals are 6 beyond the
    /// ladder, which fills vault row 3 and leaves 1 / 5 = 0.2 of row 4.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, 0f)]
    [InlineData(4.5f, 2, 0.5f)]
    [InlineData(6f, 3, 0f)]
    [InlineData(12f, 4, 0.2f)]
    public void The_ladder_goes_on_into_the_vault(float medals, int nextRow, float progress) =>
        Assert.Equal((nextRow, progress), (GetNextLevelIndex((int)medals), GetCurrentLevelProgress(medals)));

    [Fact]
    public void Rows_are_claimed_in_order_once_seen_and_the_pass_track_needs_the_pass()
    {
        Assert.False(CanClaim(1, pass: false));
        Assert.True(CanReallyClaim(1, pass: false));

        SetVisualUpdateCompleted();
        // Row 2 has its medals, 16 against 6, but has to wait until row 1 is claimed.
        Assert.Equal([false, true, false], Enumerable.Range(0, 3).Select(row => CanClaim(row, pass: false)));
        Assert.False(CanClaim(0, pass: true));

        AddBattlePassTime(2);
        Assert.True(CanClaim(0, pass: true));
    }

    [Fact]
    public void A_vault_row_pays_once_at_the_rate_of_the_players_track()
    {
        SetVisualUpdateCompleted();
        // 16 medals are 10 beyond the ladder, so two vault rows are full, worth 2 * 100 coins
        // without the pass.
        Assert.Equal([3, 4], GetVaultCharges(16));
        Assert.Equal(200, GetVaultCoins());

        SetClaimed(3, pass: true);
        AddBattlePassTime(1);
        Assert.Equal([4], GetVaultCharges(16));
        Assert.Equal(300, GetVaultCoins());
    }

    [Fact]
    public void A_medal_reward_leaves_the_matchs_medals_pending()
    {
        PlayerData.AddWin(GameModeByCount.TwoPlayer, medalCount: 3);
        PlayerData.AddReward(ItemType.medal, 2);
        // The 2 reward medals count at once, 16 + 2, while the 3 from the win wait for
        // UpdateVictoryCount.
        Assert.Equal(18, MedalCount);

        UpdateVictoryCount();
        Assert.Equal(21, MedalCount);
    }

    [Fact]
    public void Pass_time_adds_up_on_the_servers_clock()
    {
        AddBattlePassTime(2);
        AddBattlePassTime(15);
        Assert.Equal(TimeSpan.FromDays(17), TimeSpan.FromSeconds(BattlePassRemainingTime));
    }

    [Fact]
    public void Medals_viewed_in_an_earlier_season_are_forgotten()
    {
        Prefs.SetInt(LAST_VIEWED_MEDALS, 20);
        Assert.Equal(0, LastViewedMedals);
        Assert.True(NeedChainUpdate);
    }
}
