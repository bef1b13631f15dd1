/*
 * Plays whole purchases against simulated stores and a real server core, and checks that paid
 * coins arrive exactly once, whatever breaks on the way. Each test starts a game, pays through Buy
 * or breaks off through BuyInto, then logs in or opens the shop again, which is when an unfinished
 * purchase is picked up. Expected balances are carried in a local variable and compared with the
 * client's PlayerData and, where it matters, with the server's account. Network hooks that drop or
 * stall messages are set before the purchase and cleared before the game may recover.
 */
using Dave.Server;

namespace Dave.Client.Tests;

public sealed partial class PaymentsJourney
{
    /// <summary>
    /// Sku and Amount belong together: a delivered purchase of this pack must raise the balance by
    /// exactly 6000, and the tests add Amount on that basis.
    /// </summary>
    private const string Sku = "dave_coin_6000";
    private const int Amount = 6000;
    private const string Phone = "09120000000";

    /// <summary>
    /// The points at which BuyInto breaks a purchase off, in the order in which a purchase reaches
    /// them.
    /// </summary>
    private enum Mishap
    {
        /// <summary>
        /// The store has taken the money, but the game has not been told.
        /// </summary>
        AfterPaying,
        /// <summary>
        /// The server has handled the purchase, but its reply is dropped, so the game cannot know
        /// that it was credited.
        /// </summary>
        AfterSending,
        /// <summary>
        /// The reply reaches the game, but the connection is cut, so nothing that the game sends
        /// after it arrives.
        /// </summary>
        BeforeConsuming,
    }

    public static TheoryData<MarketType> Stores => [.. Enum.GetValues<MarketType>().Except([MarketType.IranApps])];

    /// <summary>
    /// Runs one long session per store, so that leftovers of an earlier purchase would show up in
    /// the balance of a later one.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stores))]
    public void What_was_paid_for_arrives_once_and_nothing_else_does(MarketType store)
    {
        using var game = Start(store);
        var coins = PlayerData.Coin;

        foreach (var choice in new[] { "storeCancel", "storeDecline", "storePay" })
        {
            Buy(game, choice);
            Settle(game);
            // The expected balance grows inside the comparison, and only for the choice that pays.
            // From 100 coins the three rounds expect 100, 100 and 6100.
            Assert.Equal(choice == "storePay" ? coins += Amount : coins, PlayerData.Coin);
        }

        // Three mishaps, each followed once by a killed game and once by a lost connection, make
        // six more paid purchases, or 36000 coins.
        foreach (var mishap in Enum.GetValues<Mishap>())
        {
            foreach (var isKilled in new[] { true, false })
            {
                BuyInto(game, mishap);
                LogInAgain(game, isKilled);
                VisitShop(game);
                coins += Amount;
                // The mishap stands on both sides only so that a failure names it. Client and
                // server must agree, since a credit on one side alone would vanish or appear at
                // the next login.
                Assert.Equal(
                    (mishap, coins, coins), (mishap, PlayerData.Coin, game.ReadAccount(account => account.Player.Coins)));
            }
        }

        // With everything delivered and consumed, another start and shop visit must find nothing
        // to send, so the number of shop requests stays the same.
        var sent = game.Network.Requests(CMD.Shop).Count;
        game.RestartToMenu();
        VisitShop(game);
        Assert.Equal((coins, sent), (PlayerData.Coin, game.Network.Requests(CMD.Shop).Count));
    }

    [Fact]
    public void A_reply_after_the_time_out_still_delivers_and_a_purchase_made_meanwhile_waits_its_turn()
    {
        using var game = Start(MarketType.CafeBazaar);
        var (coins, firstPurchases) = (PlayerData.Coin, 0);
        MenuActions.OnFirstPurchaseComplete += () => firstPurchases++;
        // Set before buying, because it is the arrival of the shop reply that stalls the network.
        // The reply is held, not lost.
        StallAtShopReply(game);
        Buy(game, "storePay");
        // Until returns the seconds that it waited, so this also pins the time-out to about 20
        // seconds.
        Assert.InRange(game.Until(MultiLanguage.Get("ServerTimeoutPurchase")), 19, 21);
        game.Tap("Popup/Ok");

        // A purchase for coins is made while the first reply is still held, so the two answers
        // come back together.
        game.Tap("CustomizationButton");
        game.Tap("diceCard2");
        game.Tap("Buy");
        // The hook goes first, or another shop reply could stall the network again as soon as it
        // is released.
        game.Network.InterceptMessage = null;
        game.Network.IsStalled = false;
        game.Until(() => !DialogManager.Instance.IsWaiting, timeout: 1);
        Settle(game);
        // Both purchases count: 6000 coins come in and the price of the dice goes out.
        Assert.Equal(coins + Amount - Dices.Instance.DicesData[2].Price, PlayerData.Coin);
        Assert.Equal(1, firstPurchases);
    }

    [Fact]
    public void The_gateway_waits_while_the_page_is_open_and_an_unpaid_key_hides_no_paid_one()
    {
        using var game = Start(MarketType.IPG);
        var coins = PlayerData.Coin;
        // Opens the payment page without deciding the order, which leaves an unpaid key behind.
        // Returning to the game must then show no dialog.
        OpenInBrowser(game);
        Refocus(game);
        Assert.False(DialogManager.Instance.IsAnyDialogOpen());

        // The second order is paid. The restart has to find it although the unpaid key from before
        // is also stored.
        BuyInto(game, Mishap.AfterPaying);
        game.RestartToMenu();
        game.Until(() => PlayerData.Coin == coins + Amount);
    }

    [Fact]
    public void A_purchase_that_the_store_finds_after_the_menu_has_gone_waits_for_the_next_shop()
    {
        using var game = PaidWithoutDelivery(MarketType.GooglePlay, out int coins);
        game.Tap("DownMenu/HomeTab");
        Settle(game);

        // The shop asks the store, whose answer comes only once an offline match has taken the menu's place.
        game.Network.IsStalled = true;
        game.Tap("TopMenu/CoinPill");
        game.Wait(0.5f);
        OfflineMatch.Open(game, "h-b-");
        game.Network.IsStalled = false;
        // Long enough for the released answer to arrive during the match, where there is no menu
        // to deliver it.
        game.Wait(2);

        game.Press(Key.Escape);
        game.Tap("Yes");
        game.UntilScene(SceneNames.Menu);
        VisitShop(game);
        Assert.Equal(coins + Amount, PlayerData.Coin);
        Assert.Equal(coins + Amount, game.ReadAccount(account => account.Player.Coins));
    }

    [Fact]
    public void A_payment_link_that_is_not_encrypted_is_never_opened()
    {
        using var game = Start(MarketType.IPG);
        // The reply reports success and carries a key, so the http scheme of its link is what the
        // client has to refuse.
        game.Network.InterceptWeb = _ => WebReply.Json(new
        {
            Status = new { Code = GatewayCodes.Success },
            Parameters = new { PaymentKey = "key", PaymentLink = "http://pay.example/page" },
        });
        StartPurchase(game);
        game.Until(MultiLanguage.Get("serverErrorPlzContactSupport"));
        Assert.Empty(game.OpenedLinks);
    }

    [Fact]
    public void A_paid_web_payment_is_not_replaced_by_the_next()
    {
        // Leaves a paid coin pack whose delivery has not happened, with the verifier open over the
        // shop.
        using var game = PaidWithoutDelivery(MarketType.GPZarinpal, out int coins);
        game.Tap("ZarinpalVerifier/Close");
        game.Tap("verifierLeave");

        // Asking for a different pack delivers the stored payment first. No new payment form
        // opens, so the paid data is not overwritten.
        StartPurchase(game, "dave_gem_30");
        game.Until(() => PlayerData.Coin == coins + Amount);
        Assert.False(game.Sees("storePay"));
    }

    [Fact]
    public void Without_the_store_or_its_billing_nothing_is_sold()
    {
        using var game = Start(MarketType.Myket);
        SimulatedStore.Settings.Installed = false;
        StartPurchase(game);
        game.Until(MultiLanguage.Get("plzInstallMyket"));

        (SimulatedStore.Settings.Installed, SimulatedStore.Settings.Billing) = (true, false);
        game.RestartToMenu();
        StartPurchase(game);
        game.Wait(1);
        // Single covers both attempts: the one without the store installed sent no report, and the
        // one without billing sent exactly this.
        Assert.Equal(37, Assert.Single(game.Network.Requests(CMD.ReportShopStatus)).GetInt("reason"));
        Assert.False(game.Sees("storePay"));
    }

    [Fact]
    public void A_report_that_was_never_acknowledged_is_sent_at_the_next_start()
    {
        using var game = Start(MarketType.GooglePlay);
        // The server still receives the report. Only its reply is dropped, so the game has to
        // treat the report as unacknowledged.
        game.Network.InterceptMessage = message => message is ExtensionResponse { Cmd: CMD.ReportShopStatus } ? null : message;
        Buy(game, "storeCancel");
        game.Wait(0.5f);
        game.Network.InterceptMessage = null;
        game.RestartToMenu();
        game.Wait(11);
        // The first report and its repeat after the restart, both with the same state.
        Assert.Equal([3, 3], game.Network.Requests(CMD.ReportShopStatus).Select(report => report.GetInt("state")));
    }

    [Fact]
    public void The_check_payment_service_does_not_know_a_forged_token()
    {
        using var game = Start(MarketType.GooglePlay);
        // Null means that no answer has come yet, which keeps a missing callback apart from any
        // real verdict.
        MarketMessage? verdict = null;
        Market.Instance.Node.AddComponent(new CheckPayment()).ValidatePurchase("1-forged", Sku, code => verdict = code);
        game.Until(() => verdict == MarketMessage.PurchaseNotValid, timeout: 1);
    }

    /// <summary>
    /// The expected text lists the reports in the order sent, each as state:reason. "3:32 3:35"
    /// therefore means two reports, both with state 3.
    /// </summary>
    [Theory]
    [InlineData(MarketType.CafeBazaar, "storeCancel", "3:32 3:35")]
    [InlineData(MarketType.GooglePlay, "storeDecline", "3:31")]
    [InlineData(MarketType.AppStore, "storePay", "0:0")]
    [InlineData(MarketType.Myket, "storeCancel", "3:39")]
    [InlineData(MarketType.GPZarinpal, "storePay", "0:1 0:0 0:10")]
    public void The_tracker_reports_each_event_under_the_payment_id(MarketType store, string choice, string expected)
    {
        using var game = Start(store);
        Buy(game, choice);
        Settle(game);
        var reports = game.Network.Requests(CMD.ReportShopStatus);
        Assert.Equal(expected, string.Join(' ', reports.Select(report => $"{report.GetInt("state")}:{report.GetInt("reason")}")));
        Assert.All(reports, report => Assert.Equal(1, report.GetInt("paymentId")));
    }
}
