/*
 * Buys from the shop as a player would, with store money for packs and bundles and with coins for
 * items, and compares the client's holdings with the server's account. The happy paths run from
 * card to payment to reward page, and then on to equipping what was bought. The rest stall, drop
 * or cut the connection in mid-purchase and check that nothing is lost or paid twice. OpenShop and
 * CloseRewardPage frame most of these steps and are shared with the other tests of the class.
 */
namespace Dave.Client.Tests;

public sealed partial class ShopJourney
{
    private const string CoinPack = "dave_coin_2800";

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void The_first_pack_brings_the_bonus_and_a_bundle_sells_once(Languages language)
    {
        using var game = GameDriver.InMenu(language);
        int coins = PlayerData.Coin;
        OpenShop(game);
        // The button of the chosen page is the taller one, and the shop opens on the offers.
        Assert.Equal((110, 75), (game.Find("OffersButton").Size.Y, game.Find("PacksButton").Size.Y));
        int sounding = ClipSource.GroupSfxCount("");
        game.Tap("OffersButton");
        // Tapping the page that is already chosen starts no sound. The count may fall in the
        // meantime as older sounds end, so only a rise is wrong.
        Assert.InRange(ClipSource.GroupSfxCount(""), 0, sounding);
        game.Shot("shop/bundles");
        game.Tap("FirstTimePurchaseBanner");
        game.Wait(2);
        game.Shot("shop/bonus");
        game.Press(Key.Escape);

        game.Tap("PacksButton");
        game.Wait(1);
        game.Shot("shop/packs");
        game.Tap(CoinPack);
        game.Tap("storePay");
        game.Tap("Popup/Ok");
        // The coins arrive about half a second after Ok, and the reward page opens 0.85 to 1
        // second after them, so both moments are measured in turn.
        Assert.InRange(game.Until(() => PlayerData.Coin == coins + 2800), 0.4f, 0.6f);
        Assert.InRange(game.Until(() => RewardPage.Instance.IsOpen), 0.85f, 1);
        CloseRewardPage(game);
        // Seed 11 is the bonus of the first purchase, and with it every sign of the bonus has to
        // leave the shop.
        Assert.True(PlayerSeeds.Instance.HasSeed(11));
        Assert.False(game.Sees("FirstTimePurchaseBanner") || game.Sees("BonusBadge"));

        game.Tap("OffersButton");
        game.Tap("PackBannerbundle3");
        game.Wait(1);
        game.Shot("shop/bundle");
        game.Tap("Buy");
        game.Tap("storePay");
        game.Tap("Popup/Ok");
        // Compares type by type, so the page must show all items of the bundle in the bundle's own
        // order.
        Assert.Equal(
            Bundles.GetBundle(3).Items.Select(item => item.Type),
            RewardPage.Instance.Node.FindAll<RewardItem>().Select(view => view.Type));
        CloseRewardPage(game);
        Assert.False(game.Sees("PackBannerbundle3"));
        game.Scroll("ShopScroll", 20);
        game.Wait(1);
        game.Shot("shop/pass");

        game.Tap("CustomizationButton");
        game.Wait(1);
        game.Scroll("ShopScroll", 20);
        game.Until("diceCard7/State");
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void Items_are_bought_and_equipped_from_their_cards(Languages language)
    {
        // Adds up to 2,300 coins, which the four purchases below use up. Nothing is left for the
        // sticker that is tried afterwards.
        using var game = GameDriver.InMenu(language, account => account.Player.Coins = 600 + 800 + 500 + 400);
        OpenShop(game, "CustomizationButton");
        foreach (var (tab, card) in new[]
        {
            ("Dices", "diceCard2"), ("Heroes", "seedCard2"), ("Frames", "ringCard1"), ("Avatars", "avatarCard4"),
        })
        {
            game.Tap($"{tab}Tab");
            game.Tap(card);
            game.Tap("Buy");
            // The purchase is finished when its dialog has gone. The next tap on the same card
            // then offers to equip the item instead of selling it.
            game.Until(() => !DialogManager.Instance.IsAnyDialogOpen());
            game.Tap(card);
            game.Wait(0.5f);
            if (tab is "Dices" or "Frames")
                game.Shot($"shop/swap-{tab}");
            // A seed goes into one of several slots, here the second, which is Seeds[1] at the
            // end. The other kinds only ask for a yes.
            game.Tap(tab == "Heroes" ? "SwapSlot1" : "equipYes");
            game.Wait(1.5f);
            Assert.Equal(MultiLanguage.Get("shopItemSelected"), game.TextOf($"{card}/State"));
            game.Shot($"shop/{tab}");
        }

        // The avatar worn before can be selected again, so equipping the new one has released it.
        Assert.Equal(MultiLanguage.Get("shopItemSelect"), game.TextOf("avatarCard0/State"));
        game.Tap("StickersTab");
        game.Wait(0.5f);
        game.Shot("shop/Stickers");
        game.Tap("stickerCard4");
        game.Tap("Buy");
        game.Until(MultiLanguage.Get("noCoin"));
        // The sticker was refused by the client, so the count stays at the four purchases that
        // were paid.
        Assert.Equal(4, game.Network.Requests(CMD.Shop).Count);
        game.Tap("Popup/Ok");
        game.Wait(0.5f);
        game.Shot("shop/sticker");
        game.Press(Key.Escape);
        game.Tap("HomeTab");
        game.Wait(1);
        game.Shot("shop/equipped");
        Assert.False(PlayerDeck.Instance.ReloadDiceInHome);

        // After a restart the values come from the server again, which proves that the equipping
        // was stored there.
        game.RestartToMenu();
        Assert.Equal((2, 2), (PlayerDeck.Instance.Dice, PlayerDeck.Instance.Seeds[1]));
        Assert.Equal((1, 4), (PlayerData.AvatarBorderId, PlayerData.AvatarId));
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void What_the_collection_sells_shows_on_the_shelves_too(Languages language)
    {
        using var game = GameDriver.InMenu(language);
        OpenShop(game, "CustomizationButton");
        game.Tap("HeroesTab");
        game.Tap("Collection");
        game.Tap("HeroesAlbum");
        game.Wait(1);
        game.Shot("shop/collection");
        // The path names the page, because the shelves behind it hold a card with the same name.
        game.Tap("CustomizationPage/seedCard3/ZoomIn");
        game.Tap("ShopSeedPopUp/Buy");
        game.UntilGone("ShopSeedPopUp");
        game.Tap("DicesAlbum");
        game.Until("CustomizationPage/diceCard1");
        game.Press(Key.Escape);
        game.UntilGone("CustomizationPage/diceCard1");
        // The shelf has to know of the seed bought in the collection without being reopened.
        Assert.Equal(MultiLanguage.Get("shopItemSelect"), game.TextOf("seedCard3/State"));

        // A tap on the header folds its section, which takes the seed card off the screen.
        game.Tap("Common/Header");
        Assert.False(game.Sees("seedCard3"));
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void A_rarity_with_nothing_of_its_kind_keeps_its_header(Languages language)
    {
        // The driver is built without going to the menu, so that the interceptor is in place
        // before the login reply arrives.
        using var game = new GameDriver(new() { Language = language, Player = Players.Seasoned });
        game.Network.InterceptMessage = message =>
        {
            // Takes the stickers of rarity 2 out of the JoinZone reply. The Legendary section is
            // then empty but must keep its header.
            if (message is ExtensionResponse(CMD.JoinZone, var reply))
                reply.PutArray("stickers", [.. reply.GetArray("stickers").Where(row => row.GetInt("rarity") != 2)]);
            return message;
        };
        game.UntilScene(SceneNames.Menu);
        OpenShop(game, "CustomizationButton");
        game.Tap("StickersTab");
        game.Wait(2);
        game.Scroll("ShopScroll", 30);
        game.Until("stickerSection/Legendary/Header");
        Assert.Empty(game.Find("stickerSection/Legendary").FindAll<ShopItemHandler>());
        game.Shot("shop/empty-rarity");
    }

    /// <summary>
    /// The last value is the number of sounds besides the dialog's own. Owned dice, frames and
    /// avatars add none, the owned seed adds one, and so does diceCard3, which is still for sale.
    /// </summary>
    [Theory]
    [InlineData("HeroesTab", "seedCard1", 1)]
    [InlineData("DicesTab", "diceCard1", 0)]
    [InlineData("FramesTab", "ringCard0", 0)]
    [InlineData("AvatarsTab", "avatarCard0", 0)]
    [InlineData("DicesTab", "diceCard3", 1)]
    public void Only_an_owned_seed_opens_its_swap_with_a_sound(string tab, string card, int sounds)
    {
        using var game = GameDriver.InMenu();
        OpenShop(game, "CustomizationButton");
        game.Tap(tab);
        game.Until(card);
        // Lets the sounds of the tab end first, or they would drop out of the count while it is
        // compared.
        game.Wait(1);
        int before = ClipSource.GroupSfxCount("");
        game.Tap(card);

        // The dialog that opens has a sound of its own.
        Assert.Equal(before + 1 + sounds, ClipSource.GroupSfxCount(""));
    }

    [Fact]
    public void An_item_bought_from_a_slow_server_arrives_after_the_time_out()
    {
        using var game = GameDriver.InMenu();
        OpenShop(game, "CustomizationButton");
        game.Tap("diceCard2");
        game.Network.IsStalled = true;
        game.Tap("Buy");
        // This popup appears because the reply is late. The player goes on and opens another item
        // while the purchase is still under way.
        game.Tap("Popup/Ok");
        game.Press(Key.Escape);
        game.Tap("diceCard3");

        game.Network.IsStalled = false;
        // The late reply must deliver the first item and leave the dialog of the second one open
        // and usable.
        game.Until("diceCard2/State");
        Assert.True(game.CanTap("Buy"));
    }

    [Fact]
    public void A_purchase_that_waits_behind_a_stalled_one_is_dropped_by_Retry()
    {
        using var game = GameDriver.InMenu(arrange: account => account.Player.Coins = 2000);
        OpenShop(game, "CustomizationButton");
        game.Network.IsStalled = true;
        // The first request reaches the server, while the second has to wait in the client until
        // the first is answered.
        BuyBehindTheLast(game, "diceCard2");
        BuyBehindTheLast(game, "diceCard3");

        // The cut comes before the stall is lifted. In the other order the first reply would
        // arrive and send the second purchase on its way.
        game.Network.Cut();
        game.Network.IsStalled = false;
        game.Tap("Yes");
        game.UntilScene(SceneNames.Menu);
        game.Wait(2);
        // Only the first item, at 600, was paid: 2,000 becomes 1,400 on both sides, and the
        // waiting purchase is forgotten.
        Assert.Equal((1400, 1400), (PlayerData.Coin, game.ReadAccount(account => account.Player.Coins)));
        Assert.Equal(OwnedDice(game), PlayerDices.Instance.dices.Order());
    }

    [Fact]
    public void A_store_purchase_whose_redemption_waited_behind_another_comes_back_after_Retry()
    {
        using var game = GameDriver.InMenu(new DriverOptions
        {
            Settings = Configuration.Settings.From(("market", $"{MarketType.CafeBazaar}")),
            Player = Players.Seasoned + (Action<Server.Account>)(account => account.Player.Coins = 2000),
        });
        OpenShop(game, "CustomizationButton");
        // The server carries out the purchase, but its reply is dropped, so the redemption of the
        // coin pack stays queued behind it.
        game.Network.InterceptMessage = message => message is ExtensionResponse { Cmd: CMD.Shop } ? null : message;
        BuyBehindTheLast(game, "diceCard2");
        game.Tap("PacksButton");
        game.Tap(CoinPack);
        game.Tap("storePay");
        game.Wait(1);
        game.Network.Cut();
        game.Network.InterceptMessage = null;
        game.Tap("Popup/Panel/Yes");
        game.UntilScene(SceneNames.Menu);

        // The store purchase was paid but never redeemed, so the next login points the player to
        // the shop, where it is delivered.
        game.Until(MultiLanguage.Get("goToShopToClaimCoin"));
        game.Tap("Popup/Ok");
        OpenShop(game);
        game.Tap("Popup/Ok");
        CloseRewardPage(game);
        game.Wait(1);
        // The dice was charged although its reply was lost, and the pack is credited once: 2,000
        // less 600 plus 2,800 makes 4,200.
        Assert.Equal(2000 - 600 + 2800, PlayerData.Coin);
        Assert.Equal([1, 2], OwnedDice(game));
    }

    /// <summary>Buys from a card, and lets the player go on once the panel has given up on the reply.</summary>
    private static void BuyBehindTheLast(GameDriver game, string card)
    {
        game.Tap(card);
        game.Tap("Buy");
        game.Tap("Popup/Ok");
        game.Press(Key.Escape);
    }

    /// <summary>
    /// Reads the server's inventory, not the client's, and sorts it so that the order of buying
    /// does not matter.
    /// </summary>
    private static int[] OwnedDice(GameDriver game) => [.. game.ReadAccount(account => account.State<Server.InventoryState>()
        .Owned.Where(item => item.Type == ItemType.dice).Select(item => item.Value).Order())];

    [Fact]
    public void A_pack_is_credited_when_its_effect_is_skipped()
    {
        using var game = GameDriver.InMenu();
        int coins = PlayerData.Coin;
        OpenShop(game, "PacksButton");
        game.Tap(CoinPack);
        game.Tap("storePay");
        game.Until("Popup/Ok");
        // The first press closes the popup and the second leaves the shop, before the coins have
        // finished their flight. They must be credited all the same.
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        game.Wait(2);
        Assert.Equal((MenuPages.Home, coins + 2800), (MenuManager.Instance.CurrentPage, PlayerData.Coin));
    }

    [Theory]
    [InlineData(MarketType.CafeBazaar)]
    [InlineData(MarketType.GPZarinpal)]
    public void What_was_paid_but_not_delivered_waits_in_the_shop(MarketType store)
    {
        using var game = GameDriver.InMenu(new DriverOptions { Settings = Configuration.Settings.From(("market", $"{store}")) });
        int coins = PlayerData.Coin;
        OpenShop(game, "PacksButton");
        game.Tap(CoinPack);
        // The store takes the payment but hands nothing over, which leaves the purchase open
        // across the restart.
        game.Tap("storePayNoDelivery");
        game.Wait(0.5f);
        game.RestartToMenu();
        game.Until(MultiLanguage.Get("goToShopToClaimCoin"));
        game.Tap("Popup/Ok");

        OpenShop(game);
        game.Tap("Popup/Ok");
        CloseRewardPage(game);
        game.Tap("PacksButton");
        game.Wait(2);
        Assert.Equal(coins + 2800, PlayerData.Coin);
    }

    /// <summary>
    /// Without a page button the shop stays on the page it opens with. The wait lets the page
    /// settle before the next tap.
    /// </summary>
    private static void OpenShop(GameDriver game, string? pageButton = null)
    {
        game.Tap("ShopTab");
        if (pageButton is not null)
            game.Tap(pageButton);
        game.Wait(1);
    }

    private static void CloseRewardPage(GameDriver game)
    {
        game.Tap("rewardPageCollect");
        // Waits until the page has really closed, since an open page would lie over whatever is
        // tapped next.
        game.Until(() => !RewardPage.Instance.IsOpen);
        game.Wait(0.5f);
    }
}
