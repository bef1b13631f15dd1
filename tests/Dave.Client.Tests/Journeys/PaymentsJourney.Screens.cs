/*
 * Walks through purchases as a player sees them, one simulated store and language at a time, and
 * takes a screenshot at each form or message on the way. Every test starts a game with Start,
 * which closes the dialogs of the first login, and then taps by node name or text key. Shoot is
 * the shared pause before a picture. The assertions between the pictures check what the pictures
 * cannot show: coins credited, requests sent and the payment data still kept on the device.
 */
using Dave.Server;

namespace Dave.Client.Tests;

public sealed partial class PaymentsJourney
{
    [Theory]
    [InlineData(Languages.English, MarketType.GooglePlay)]
    [InlineData(Languages.Persian, MarketType.AppStore)]
    public void A_declined_purchase_says_why_and_the_store_takes_a_rating(Languages language, MarketType store)
    {
        using var game = Start(store, language);
        StartPurchase(game);
        Shoot(game, "storePay", "sheet");
        game.Tap("storeDecline");
        Shoot(game, "Popup/Ok", "declined");
        game.Tap("Popup/Ok");

        Market.Instance.OpenScorePanel();
        game.Tap("ReviewPanel/Star4");
        Shoot(game, "storeReviewSend", "review");
        game.Tap("storeReviewSend");
        game.UntilGone("ReviewPanel");
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void The_verifier_completes_a_payment_only_once_it_is_paid(Languages language)
    {
        using var game = Start(MarketType.GPZarinpal, language);
        var coins = PlayerData.Coin;
        // This order is opened for a gem pack and abandoned unpaid, so the verifier has something
        // to ask about that must not be completed.
        StartPurchase(game, "dave_gem_400");
        Shoot(game, "storePay", "web-view");
        game.Press(Key.Escape);
        game.Tap("Popup/Ok");
        Shoot(game, "verifierComplete", "verifier");
        game.Tap("verifierComplete");
        game.Tap("Popup/Ok");
        // Pressing the button on an unpaid order ends in a message, and no purchase has gone to
        // the game server.
        Assert.Empty(game.Network.Requests(CMD.Shop));

        game.Tap("ZarinpalVerifier/Close");
        game.Tap("verifierLeave");
        // Leaving the verifier keeps the payment data, so a later check is still possible.
        Assert.NotNull(ZarinpalPurchaser.PayData);

        // Buy uses the default Sku, not the gem pack from before, so the check has to add 6000
        // coins. Only then is the stored data cleared.
        Buy(game, "storePayNoDelivery");
        game.Tap("verifierCheck");
        game.Tap("Popup/Ok");
        game.Until(() => PlayerData.Coin == coins + Amount);
        Assert.Null(ZarinpalPurchaser.PayData);
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void A_stored_payment_is_checked_once_for_the_whole_shop(Languages language)
    {
        using var game = Start(MarketType.GPZarinpal, language);
        StartPurchase(game, "dave_gem_400");
        game.Until("storePay");
        game.Press(Key.Escape);
        game.Tap("Popup/Ok");
        game.Tap("ZarinpalVerifier/Close");
        game.Tap("verifierLeave");
        game.RestartToMenu();
        Settle(game);

        // Counted after the restart has settled, so that the comparison at the end sees only what
        // opening the shop asks.
        int asked = game.Network.Requests(CMD.Zarinpal).Count;
        game.Tap("TopMenu/CoinPill");
        game.Until("Popup/Ok");
        // Gives a second check, or a second pop-up, time to appear before both are counted.
        game.Wait(2);
        game.Shot("payments/one-check");
        Assert.Single(Game.Current.Root.FindAll<Popup>(), popup => popup.IsOpen);
        Assert.Equal(asked + 1, game.Network.Requests(CMD.Zarinpal).Count);
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void SibApp_sells_only_to_a_linked_phone(Languages language)
    {
        // The empty phone replaces the default that Start gives the account, so the purchase has
        // to begin with linking a number.
        using var game = Start(MarketType.SibApp, language, phone: "");
        StartPurchase(game);
        game.Until("phoneSubmit");
        game.Type(Phone);
        game.Tap("phoneSubmit");
        game.Until("codeSubmit");
        // The login code is never shown to the client, so it is cut from the end of the newest
        // line in the server's outbox file.
        game.Type(File.ReadLines(game.Server.Core.Get<PhoneFeature>().Outbox.FilePath).Last()[^PhoneRules.CodeLength..]);
        game.Tap("codeSubmit");
        game.Tap("Popup/Ok");

        // With the phone linked, a second purchase goes straight to the store's sheet without
        // asking for a number again.
        game.Tap("BattlePassShopInfo");
        game.Tap("Buy");
        Shoot(game, "storePay", "sheet-phone");
        game.Tap("storePay");
        game.Until(() => PlayerData.HasPass);
    }

    [Theory]
    [InlineData(MarketType.GooglePlay, Languages.English, "$4.99")]
    [InlineData(MarketType.AppStore, Languages.Persian, "۴٫۹۹ دلار")]
    [InlineData(MarketType.CafeBazaar, Languages.Persian, "۹۹٬۰۰۰ تومان")]
    [InlineData(MarketType.Myket, Languages.English, "99,000 Toman")]
    [InlineData(MarketType.Myket, Languages.Persian, "۹۹٬۰۰۰ تومان")]
    [InlineData(MarketType.SibApp, Languages.English, "99,000 Toman")]
    [InlineData(MarketType.SibApp, Languages.Persian, "۹۹٬۰۰۰ تومان")]
    [InlineData(MarketType.IPG, Languages.English, "99,000 Toman")]
    [InlineData(MarketType.IPG, Languages.Persian, "۹۹٬۰۰۰ تومان")]
    public void Each_store_names_its_price(MarketType store, Languages language, string expected)
    {
        using var game = Start(store, language);
        VisitShop(game);
        Assert.Equal(expected, game.TextOf($"{Sku}/Price"));

        game.Scroll("ShopScroll", 20);
        game.Until("storeBannerNote");
        game.Shot($"payments/prices-{store}");
    }

    private static void Shoot(GameDriver game, string target, string name)
    {
        // A target can exist before it can be tapped, so this waits for the tappable state and
        // then 0.6 seconds more before the picture is taken.
        game.Until(() => game.CanTap(target));
        game.Wait(0.6f);
        game.Shot($"payments/{name}");
    }
}
