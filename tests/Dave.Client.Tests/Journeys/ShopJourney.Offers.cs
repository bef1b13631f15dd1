/*
 * Checks the limited offers and the boosters: how they pop up in the menu, count down, sell and
 * run out. An offer exists for a player once the account's ShopState holds a PlayerOffer with its
 * starting time, and StartOffers writes these and restarts so that the client loads them. The
 * tests then look at the same offer in three places, the popup, the strip in the menu and the
 * banner in the shop.
 */
using Dave.Server;

namespace Dave.Client.Tests;

public sealed partial class ShopJourney
{
    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void Offers_pop_up_once_in_their_order_and_sell_their_goods(Languages language)
    {
        // The gems cover exactly what is bought here, offer 4 and a booster, so none are left at
        // the end.
        using var game = GameDriver.InMenu(language, account => account.Player.Gems = 115);
        StartOffers(game, Utils.CurrentTimeInmiliseconds, 1, 2, 3, 4);
        // They start at the same moment, and the popups still come in this order, not by id.
        foreach (int id in new[] { 1, 3, 2, 4 })
        {
            float waited = game.Until($"PackPopupCardoffer{id}");
            // The first may show at once, but each later one keeps at least 0.9 seconds of
            // distance from the one closed before it.
            Assert.InRange(waited, id == 1 ? 0 : 0.9f, 1.2f);
            game.Wait(1);
            game.Shot($"shop/offer{id}");
            game.Press(Key.Escape);
        }

        string timeLeft = TimeOn(game.Find("OfferMenuCardoffer2"));
        game.Wait(2);
        Assert.NotEqual(timeLeft, TimeOn(game.Find("OfferMenuCardoffer2")));
        game.Tap("OfferMenuCardoffer4");
        game.Tap("Buy");
        game.Tap("Popup/Ok");
        CloseRewardPage(game);
        Assert.True(PlayerSeeds.Instance.HasSeed(8));
        Assert.False(game.Sees("OfferMenuCardoffer4"));

        game.Tap("booster");
        game.Wait(1);
        game.Shot("shop/boosters");
        // The English words are looked for only in English; for Persian the check passes without
        // looking.
        Assert.True(language == Languages.Persian || (game.Sees("24H") && game.Sees("2X")));
        game.Tap("BoosterCardbooster1/Buy");
        game.Tap("Popup/Ok");
        CloseRewardPage(game);
        Assert.Equal((0, true), (PlayerData.Gem, BoosterManager.IsBoosterActive));

        OpenShop(game);
        game.Shot("shop/offers");
        game.Tap("HomeTab");
        game.Wait(2);
        // Coming home again must not start the popups a second time.
        Assert.False(DialogManager.Instance.IsAnyDialogOpen());
    }

    /// <summary>
    /// With 0 or -5 seconds the countdown is over before it begins, yet it reports true and then
    /// false, just like 2 seconds. With 60 it is still running after the wait, so only true is
    /// heard.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { true, false })]
    [InlineData(-5, new[] { true, false })]
    [InlineData(2, new[] { true, false })]
    [InlineData(60, new[] { true })]
    public void A_booster_countdown_shows_and_hides_when_it_ends_even_at_once(long seconds, bool[] toggles)
    {
        using var game = GameDriver.InMenu();
        var card = game.Get<BoosterMenuCard>();
        List<bool> heard = [];
        BoosterManager.OnBoosterToggleEvent += heard.Add;

        card.SetTimerBooster(seconds);
        // Even a countdown that is already over does not report its end within the call; the false
        // comes later.
        Assert.Equal([true], heard);
        game.Wait(3);
        Assert.Equal(toggles, heard);
        Assert.Equal(seconds > 3, game.Sees("BoosterMenuCardbooster1/TimerWithDay"));
    }

    [Fact]
    public void An_offer_that_runs_out_leaves_the_strip_and_cannot_be_bought()
    {
        using var game = GameDriver.InMenu();
        // Places the start so that 20 seconds remain: start plus limit equals now plus 20,000 ms.
        // With a limit of 600,000 the offer would have begun 580,000 ms ago.
        long almostOver = Utils.CurrentTimeInmiliseconds - Offers.GetOffer(4).timeLimit + 20_000;
        StartOffers(game, almostOver, 4);
        game.Until("PackPopupCardoffer4");
        // The strip drops the card, but the open popup stays, so Buy can still be tapped. The
        // client has to refuse it without a Shop request.
        game.UntilGone("OfferMenuCardoffer4");
        game.Tap("Buy");
        game.Until(MultiLanguage.Get("BundleCantBuyMessage"));
        game.Tap("Popup/Ok");
        game.UntilGone("PackPopupDialog");
        Assert.Empty(game.Network.Requests(CMD.Shop));
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void An_offer_that_starts_during_a_run_joins_the_strip_and_the_shop_without_popping_up(Languages language)
    {
        using var game = GameDriver.InMenu(language);
        OpenShop(game);
        Assert.False(game.Sees("offerSection"));
        // The account changes while the game runs and no restart follows, so the offers have to
        // reach the menu and the shop on their own.
        game.EditAccount(account => account.State<ShopState>().Offers[5] = new PlayerOffer(5, game.Server.Core.Now, BuyCount: 0));
        game.EditAccount(Players.WithOffers);

        game.Tap("HomeTab");
        game.Until("OfferMenuCardoffer1");
        game.Wait(2);
        game.Shot("shop/home");
        Assert.False(DialogManager.Instance.IsAnyDialogOpen());
        OpenShop(game);
        Assert.True(game.Sees("PackBanneroffer1"));
    }

    /// <summary>
    /// Joins the text of all labels on the card, so a change in any part of the time is noticed.
    /// </summary>
    private static string TimeOn(Node card) => string.Concat(card.FindAll<Label>().Select(label => label.Text));

    private static void StartOffers(GameDriver game, long showTime, params int[] ids)
    {
        foreach (int id in ids)
            game.EditAccount(account => account.State<ShopState>().Offers[id] = new PlayerOffer(id, showTime, BuyCount: 0));
        // One restart after the loop is enough for all ids; without it the client would go on with
        // the offers it loaded before.
        game.RestartToMenu();
    }
}
