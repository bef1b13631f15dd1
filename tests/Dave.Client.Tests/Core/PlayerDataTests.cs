/*
 * Checks the player's static record: how a login fills it, and how amounts are earned, held back
 * and paid. Coins, gems, cups and stars each have a shown amount and a held-back one, which an
 * Update call moves into the shown amount. SetPlayer loads a new record, so it comes first
 * wherever a test needs known amounts.
 */
using static Dave.Client.Tests.LoginData;

namespace Dave.Client.Tests;

public sealed class PlayerDataTests : CoreTest
{
    [Fact]
    public void A_login_replaces_the_record_and_drops_what_was_held_back()
    {
        // These 100 coins are held back, and the login on the next line must clear them.
        PlayerData.ChangeCoin(ItemType.coin, 100, updateTopMenu: false, instantUpdate: false);
        // Each field has its own rule: a negative cup stays, but a negative dailyCup becomes 0. A
        // 2 turns marketScore on but not nameChanged. Board 3 is stored as 2, and games counts as
        // Games4.
        SetPlayer(new { cup = -7, dailyCup = -7, marketScore = 2, nameChanged = 2, lastSelectedBoard = 3, games = 4 });

        Assert.Equal((-7, 0, 0), (PlayerData.Cup, PlayerData.DailyCup, PlayerData.TempCoinToAdd));
        Assert.Equal((true, false), (PlayerData.MarketScore, PlayerData.NameChanged));
        Assert.Equal((4, 0), (PlayerData.Games4, PlayerData.Games2));
        Assert.Equal(2, Prefs.GetInt("SelectedBoard"));
    }

    [Theory]
    [InlineData(6, true)]
    [InlineData(7, false)]
    public void Login_rewards_end_after_seven_days(int lastLoginDay, bool due)
    {
        SetPlayer(new { lastLoginDay });
        // The flag is set in both cases, so the day alone decides: it still holds on day 6 and no
        // longer on day 7.
        PlayerData.SetHasLoginReward(true);
        Assert.Equal(due, PlayerData.HasLoginReward);
    }

    [Fact]
    public void Held_back_amounts_show_only_when_applied()
    {
        SetPlayer(new { coin = 300, cup = 100, starCount = 4 });
        var starChanges = new List<(int, int)>();
        PlayerData.StarCountChangeAction += (before, added) => starChanges.Add((before, added));

        PlayerData.ChangeCoin(ItemType.coin, 100, updateTopMenu: true, instantUpdate: false);
        PlayerData.ChangeCup(30, instantUpdate: false);
        PlayerData.AddStarCount(3, instantUpdate: false);
        // Only MaxCup moves at once, to 100 + 30. The other shown amounts wait.
        Assert.Equal((300, 100, 130, 4), (PlayerData.Coin, PlayerData.Cup, PlayerData.MaxCup, PlayerData.StarCount));
        // 300 shown and 100 held back do not cover a check for 400.
        Assert.False(PlayerData.CheckCoin(ItemType.coin, 400));

        PlayerData.UpdateCoinFromTempValue(ItemType.coin);
        // The second call must add nothing, or the coins would end at 500.
        PlayerData.UpdateCoinFromTempValue(ItemType.coin);
        PlayerData.UpdateCupFromTempValue();
        PlayerData.UpdateStarCountFromTempValue();
        Assert.Equal((400, 130, 7), (PlayerData.Coin, PlayerData.Cup, PlayerData.StarCount));
        Assert.Equal([(4, 3)], starChanges);
        Assert.False(PlayerData.NeedUpdateStarCount());
    }

    [Fact]
    public void Paying_stops_at_zero_and_takes_only_money()
    {
        SetPlayer(new { coin = 300, gem = 50, starCount = 4 });
        // 300 - 500 stops at 0, while 50 - 30 leaves 20 gems. Stars cannot be paid, and the 4 stay
        // untouched when that throws.
        new DaveItem(ItemType.coin, 500).Pay();
        new DaveItem(ItemType.gem, 30).Pay();
        Assert.Throws<NotSupportedException>(new DaveItem(ItemType.star, 1).Pay);
        Assert.Equal((0, 20, 4), (PlayerData.Coin, PlayerData.Gem, PlayerData.StarCount));
    }

    [Fact]
    public void A_price_beyond_the_shown_coins_is_paid_from_what_is_held_back_as_the_server_does()
    {
        SetPlayer(new { coin = 120, gem = 5 });
        PlayerData.ChangeCoin(ItemType.coin, 200, updateTopMenu: false, instantUpdate: false);
        PlayerData.ChangeCoin(ItemType.gem, 10, updateTopMenu: false, instantUpdate: false);
        // The shown 120 go first and the other 130 come from the 200 held back, which leaves 70.
        // For gems, 5 + 10 is less than 20, so both end at 0.
        new DaveItem(ItemType.coin, 250).Pay();
        new DaveItem(ItemType.gem, 20).Pay();
        Assert.Equal((0, 70, 0, 0), (PlayerData.Coin, PlayerData.TempCoinToAdd, PlayerData.Gem, PlayerData.TempGemToAdd));
    }

    [Fact]
    public void The_free_Plinko_drop_comes_only_after_the_whole_interval()
    {
        SetGameValues(("PlinkoFreeInterval", "10"));
        // The interval is in minutes, so 10 is 600,000 milliseconds. Exactly that long is not
        // enough, and one millisecond more is.
        PlayerData.LastPlinkoFreeTime = Utils.CurrentTimeInmiliseconds - 600_000;
        Assert.False(PlayerData.HasFreePlinko());
        PlayerData.LastPlinkoFreeTime--;
        Assert.True(PlayerData.HasFreePlinko());
    }
}
