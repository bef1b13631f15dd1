/*
 * Follows the free coins card of the shop, which pays once for nothing and then for watched ads
 * until it is spent. The tests claim through the card and compare the coins, the amount on offer
 * and the number of FreeClaim requests, while the ad settings and the server's cooldown are
 * changed to reach the rarer cases.
 */
namespace Dave.Client.Tests;

public sealed partial class ShopJourney
{
    [Fact]
    public void Free_coins_come_at_once_then_for_ads_and_then_not_before_the_refill()
    {
        using var game = GameDriver.InMenu();
        int coins = PlayerData.Coin;
        OpenShop(game, "PacksButton");
        game.Scroll("ShopScroll", 4);
        game.Until("PacksButton/Dot");
        game.Tap("freeCoinFree");
        // The first claim pays 100; the totals 250 and 500 below mean 150 and 250 for the two ads.
        game.Until(() => PlayerData.Coin == coins + 100);
        foreach (int total in new[] { 250, 500 })
        {
            game.Tap("freeCoinWatch");
            game.Until("AdWait");
            game.UntilGone("AdWait");
            game.Tap("RewardedAdScreen/Close");
            game.Until(() => PlayerData.Coin == coins + total);
        }

        game.UntilGone("PacksButton/Dot");
        game.Shot("shop/free-spent");
        // The spent card may still be tapped, but it must not send a fourth claim.
        game.Tap("ShopFreeCoinItem");
        Assert.Equal(3, game.Network.Requests(CMD.FreeClaim).Count);
    }

    [Fact]
    public void The_free_coins_follow_the_server_whose_cycle_begins_only_at_the_claim()
    {
        using var game = GameDriver.InMenu();
        game.Server.Values.FreeClaimCooldown = 1;
        game.RestartToMenu();
        game.Wait(60);
        OpenShop(game, "PacksButton");
        game.Wait(20);
        game.Tap("freeCoinFree");

        // Over 80 seconds passed before the claim and about 45 follow it. The card still offers
        // 150, the second step, so the cycle has not run out and was not counted from the login.
        game.Wait(45);
        game.Tap("OffersButton");
        game.Tap("PacksButton");
        Assert.Equal("150", game.TextOf("ShopFreeCoinItem/Amount"));
    }

    [Fact]
    public void An_ad_that_failed_to_load_is_asked_for_again()
    {
        using var game = GameDriver.InMenu();
        var ads = Platform.Settings.Get<AdSettings>();
        OpenShop(game, "PacksButton");
        // Set before the claim, because the next step needs an ad. Three seconds later loading
        // works again, and the button must appear by itself within 4 to 8 seconds.
        ads.Fail = true;
        game.Tap("freeCoinFree");
        game.Wait(3);
        ads.Fail = false;
        Assert.InRange(game.Until("freeCoinWatch"), 4, 8);
    }
}
