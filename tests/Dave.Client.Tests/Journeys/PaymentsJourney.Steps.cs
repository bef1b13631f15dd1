using System.Text;
using Dave.Server;

namespace Dave.Client.Tests;

public sealed partial class PaymentsJourney
{
    private static GameDriver Start(MarketType store, Languages language = Languages.English, string phone = Phone)
    {
        var game = GameDriver.InMenu(new DriverOptions
        {
            Settings = Configuration.Settings.From(("market", $"{store}")),
            Language = language,
            Player = Players.Seasoned + (Action<Account>)(account => account.Player.Phone = phone),
        });
        Settle(game);
        return game;
    }

    /// <param name="coins">What the player had before paying.</param>
    private static GameDriver PaidWithoutDelivery(MarketType store, out int coins)
    {
        var game = Start(store);
        coins = PlayerData.Coin;
        BuyInto(game, Mishap.AfterPaying);
        return game;
    }

    private static void StartPurchase(GameDriver game, string sku = Sku)
    {
        if (!game.Sees("PacksPage"))
            game.Tap("TopMenu/CoinPill");
        game.Tap(sku);
    }

    /// <param name="choice">The text key of a button of the payment form.</param>
    private static void Buy(GameDriver game, string choice)
    {
        if (Market.CurrentMarket != MarketType.IPG)
        {
            StartPurchase(game);
            game.Tap(choice);
            return;
        }

        var outcome = choice switch
        {
            "storeCancel" => OrderState.Canceled,
            "storeDecline" => OrderState.Declined,
            _ => OrderState.Purchased,
        };
        var form = Encoding.UTF8.GetBytes($"{PaymentPage.OutcomeField}={outcome}");
        Assert.True(game.Server.Core.Web.Handle(new WebQuery(OpenInBrowser(game), form)).IsSuccess);
        if (choice != "storePayNoDelivery")
            Refocus(game);
    }

    private static Uri OpenInBrowser(GameDriver game)
    {
        var opened = game.OpenedLinks.Count;
        StartPurchase(game);
        game.Until(() => game.OpenedLinks.Count > opened);
        return new Uri(game.OpenedLinks[^1]);
    }

    private static void Refocus(GameDriver game)
    {
        Game.Current.SetFocus(false);
        Game.Current.SetFocus(true);
        game.Wait(0.2f);
    }

    private static void StallAtShopReply(GameDriver game, bool loseIt = false) => game.Network.InterceptMessage = message =>
    {
        if (message is not ExtensionResponse { Cmd: CMD.Shop })
            return message;

        game.Network.IsStalled = true;
        return loseIt ? null : message;
    };

    /// <summary>Pays, and gets as far as the mishap lets it.</summary>
    private static void BuyInto(GameDriver game, Mishap mishap)
    {
        if (mishap == Mishap.AfterPaying)
        {
            Buy(game, "storePayNoDelivery");
            game.Wait(0.5f);
            return;
        }

        StallAtShopReply(game, loseIt: mishap == Mishap.AfterSending);
        Buy(game, "storePay");
        game.Until(() => game.Network.IsStalled);

        // The game takes what was already on its way, but nothing that it sends from now on arrives.
        game.Network.Cut();
        game.Network.InterceptMessage = null;
        game.Network.IsStalled = false;
        game.Until(() => !SfsManager.IsConnected);
    }

    private static void LogInAgain(GameDriver game, bool isKilled)
    {
        if (isKilled)
        {
            game.RestartToMenu();
        }
        else
        {
            game.Network.Cut();
            game.Tap("Popup/Yes", timeout: 3);
            game.Until(() => Market.GetInstance() is null);
            game.UntilScene(SceneNames.Menu);

            // A pop-up outlives the menu that opened it.
            if (game.Sees(MultiLanguage.Get("CoinPurchaseCompletedMessage")))
                game.Tap("Popup/Ok");
        }

        Settle(game);
    }

    /// <summary>Two of the shop's pages look for unconsumed purchases, and may do so at once.</summary>
    private static void VisitShop(GameDriver game)
    {
        game.Tap("TopMenu/CoinPill");
        Settle(game);
    }

    /// <summary>Lets the replies come, and closes whatever opens, until nothing more does.</summary>
    private static void Settle(GameDriver game)
    {
        for (game.Wait(1); DialogManager.Instance.IsAnyDialogOpen(); game.Wait(1.5f))
            DialogManager.Instance.BackForce();
    }
}
