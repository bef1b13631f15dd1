/*
 * Checks the ways to pay: store tokens, the web gateway, the payment check service and buying with
 * coins or gems. For a store purchase, Pay obtains a token from the simulated store and Redeem
 * hands it to the shop, which credits it once and only to the payer. For the gateway, a payment id
 * leads to a payment key, and the payment counts when the gateway's own request reports it.
 * Requests carry false prices, amounts or currencies on purpose, to show that the server goes by
 * its own records.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dave.Server.Tests;

public sealed class PurchaseTests : ServerTest
{
    private const string Sku = "dave_coin_1000";

    [Fact]
    public void Only_the_payer_gets_the_goods_and_only_once()
    {
        var (payer, other) = (NewPlayer(), NewPlayer());
        var coins = payer.PlayerData.GetInt("coin");
        var token = Pay(payer);
        var unpaid =
            payer.Request(CMD.Zarinpal, new SfsObject().PutString("methodType", "RequestNewPayment").PutString("sku", Sku));

        // Four refusals come before the real redemption: an altered token, another product, a
        // payment begun but not made, and another player. None may use up the token, as it still
        // has to work after the restart.
        Assert.Equal(OperationCode.InvalidOperation, payer.ResultOf(CMD.Shop, Redeem(token[..^1] + "x")));
        Assert.Equal(OperationCode.InvalidOperation, payer.ResultOf(CMD.Shop, Redeem(token, "dave_coin_80000")));
        Assert.Equal(
            OperationCode.InvalidOperation, payer.ResultOf(CMD.Shop, Redeem(unpaid.GetObject("data").GetString("authority"))));
        Assert.Equal(OperationCode.InvalidOperation, other.ResultOf(CMD.Shop, Redeem(token)));

        Restart();
        payer = ProtocolClient.LogIn(Server, payer.Id, payer.Password);
        var data = payer.Request(CMD.Shop, Redeem(token)).GetObject("data");
        // Redeem asks for 999,999, but the product decides and 1000 are credited. ftpStatus is 1
        // for the player's first purchase and 0 for the next one below.
        Assert.Equal((1000, 1), (data.GetInt("itemValue"), data.GetByte("ftpStatus")));
        Assert.Equal(OperationCode.Duplicate, payer.ResultOf(CMD.Shop, Redeem(token)));
        Assert.Equal(coins + 1000, payer.Rejoin().GetObject("playerData").GetInt("coin"));
        Assert.Equal(
            0, payer.Request(CMD.Shop, Redeem(Pay(payer, "dave_gem_30"), "dave_gem_30")).GetObject("data").GetByte("ftpStatus"));
    }

    [Fact]
    public void The_store_keeps_a_purchase_until_it_is_credited_and_does_not_sell_it_twice_meanwhile()
    {
        var player = NewPlayer();
        var token = Pay(player);
        // Consuming comes before the shop has credited the token, so the receipt must stay in the
        // list. Otherwise a client that stopped here would lose what it paid for.
        player.Request(CMD.SimulatedStore, Store(StoreAction.Consume).PutString("token", token));
        Assert.Single(player.Request(CMD.SimulatedStore, Store(StoreAction.ListUnconsumed)).GetArray("receipts"));
        Assert.Equal(OperationCode.Duplicate, player.ResultOf(CMD.SimulatedStore, Store(StoreAction.Pay).PutString("sku", Sku)));
    }

    [Fact]
    public void The_gateway_is_believed_and_the_client_is_not()
    {
        var (player, other) = (NewPlayer(), NewPlayer());
        var id = player.Request(CMD.Ipg, new SfsObject().PutString("action", "GetPaymentId").PutString("sku", Sku))
            .GetInt("paymentId");
        var (own, others) = (GatewayToken(player.Joined), GatewayToken(other.Joined));
        Assert.NotEqual(own, others);
        // Each refused request has one thing wrong: a token that is no token, the token of someone
        // who does not own the payment, the player's id joined to the second half of another's
        // token, and a wrong amount. The correct request then gets a key, and only once for a
        // payment.
        Assert.Null(RequestKey("wrong", 19000));
        Assert.Null(RequestKey(others, 19000));
        Assert.Null(RequestKey($"{player.Id}.{others.Split('.')[1]}", 19000));
        Assert.Null(RequestKey(own, 1));
        var key = RequestKey(own, 19000)!;
        Assert.Null(RequestKey(own, 19000));

        var claim =
            new SfsObject().PutString("action", "SetPaymentResult").PutString("PaymentKey", key).PutBool("Successful", true);
        // Opening the page with a purchased outcome only shows a form. The claim that follows says
        // Successful, yet it is not done until the gateway's request has settled the payment.
        Assert.Contains("<form", Post($"{WebPaths.PaymentPage}?key={key}&outcome=Purchased", ""));
        Assert.False(player.Request(CMD.Ipg, claim).GetBool("done"));
        Post($"{WebPaths.PaymentDone}?key={key}", "outcome=Purchased");
        // A settled payment stays settled: the later cancellation changes nothing, and the
        // client's claim now succeeds.
        Post($"{WebPaths.PaymentDone}?key={key}", "outcome=Canceled");
        Assert.True(player.Request(CMD.Ipg, claim).GetBool("done"));

        string? RequestKey(string? token, int amount)
        {
            var body = new { Identity = new { JsonWebToken = token }, Parameters = new { SaleKey = id, Amount = amount } };
            var reply = JsonNode.Parse(Post(WebPaths.PaymentRequest, JsonSerializer.Serialize(body)));
            // A refusal carries no key, which comes out as null here.
            return (string?)reply?["Parameters"]?["PaymentKey"];
        }
    }

    [Theory]
    [InlineData("dave-market-pass", "Myket", """{"success":true}""")]
    [InlineData("wrong", "Myket", """{"success":false,"message":107}""")]
    [InlineData("dave-market-pass", "AppStore", """{"success":false,"message":102}""")]
    public void The_check_payment_service_reads_the_ledger(string pass, string market, string expected) => Assert.Equal(
        expected,
        Post(
            WebPaths.CheckPayment,
            $"api_pass={pass}&packageName=example.dave&token={Pay(NewPlayer())}&productId={Sku}&market={market}"));

    [Theory]
    [InlineData(ItemType.dice, 2, ItemType.coin, false)]
    [InlineData(ItemType.bundle, 4, ItemType.gem, true)]
    [InlineData(ItemType.offer, 4, ItemType.gem, false)]
    [InlineData(ItemType.booster, 1, ItemType.gem, true)]
    public void An_item_costs_its_catalogue_price(ItemType type, int id, ItemType currency, bool sellsAgain)
    {
        var player = NewPlayer();
        // With both balances at zero the refusal names the currency the item really costs,
        // although Buy always sends coin.
        player.Arrange(account => account.Player.Coins = account.Player.Gems = 0);
        StartNinjaOffer(player);
        Assert.Equal(
            currency == ItemType.gem ? OperationCode.NoGem : OperationCode.NoCoin, player.ResultOf(CMD.Shop, Buy(type, id)));

        Grant(player, currency, 100_000);
        var data = player.Request(CMD.Shop, Buy(type, id)).GetObject("data");
        Assert.Equal(currency, data.GetEnum<ItemType>("currencyType"));
        Assert.InRange(data.GetInt("changedCoin"), int.MinValue, -1);
        // changedCoin is the negative price, in gems as well as coins: a price of 500 would leave
        // 99,500. The enum's name serves as the key of the balance.
        Assert.Equal(100_000 + data.GetInt("changedCoin"), player.Rejoin().GetObject("playerData").GetInt($"{currency}"));
        Assert.Equal(sellsAgain, player.ResultOf(CMD.Shop, Buy(type, id)) == OperationCode.OperationDone);
    }

    [Fact]
    public void What_is_not_on_sale_for_coins_or_gems_is_refused()
    {
        var player = NewPlayer();
        // Enough gems, and the offer is started, so that a refusal cannot come from a lack of
        // either. After eight days offer 4 has run out, and it is refused like the ones never
        // started.
        Grant(player, ItemType.gem, 1000);
        StartNinjaOffer(player);
        Wait(TimeSpan.FromDays(8));
        (ItemType Type, int Value)[] items =
        [
            (ItemType.coin, 500), (ItemType.battlepass, 15), (ItemType.seed, 99), (ItemType.bundle, 1), (ItemType.bundle, 5),
            (ItemType.offer, 3), (ItemType.offer, 4), (ItemType.offer, 5), (ItemType.booster, 2),
        ];
        Assert.All(
            items, item => Assert.Equal(OperationCode.InvalidOperation, player.ResultOf(CMD.Shop, Buy(item.Type, item.Value))));
    }

    private static SfsObject Store(StoreAction action) =>
        new SfsObject().PutEnum("action", action).PutEnum("market", MarketType.Myket);

    private static string Pay(ProtocolClient player, string sku = Sku) =>
        player.Request(CMD.SimulatedStore, Store(StoreAction.Pay).PutString("sku", sku)).GetObject("receipt").GetString("token");

    /// <summary>
    /// The item value is false on purpose; a shop that trusted it would credit far too much.
    /// </summary>
    private static SfsObject Redeem(string token, string sku = Sku) =>
        new SfsObject().PutEnum("buyType", BuyType.Market).PutString("sku", sku).PutString("token", token)
            .PutInt("itemValue", 999_999);

    private static SfsObject Buy(ItemType type, int value) =>
        new SfsObject().PutEnum("buyType", BuyType.Resource).PutEnum("itemType", type).PutInt("itemValue", value)
            .PutString("currencyType", "coin");

    /// <summary>
    /// Written straight into the account, so that no matches have to be played first. The offer
    /// starts now and has not been bought.
    /// </summary>
    private void StartNinjaOffer(ProtocolClient player) =>
        player.Arrange(account => account.State<ShopState>().Offers[4] = new PlayerOffer(4, Server.Now, BuyCount: 0));

    /// <summary>
    /// Calls the web handler directly, without a network. The query needs an absolute address, so
    /// the path is put behind a fixed host.
    /// </summary>
    private string Post(string path, string body) =>
        Encoding.UTF8.GetString(
            Server.Web.Handle(new WebQuery(new Uri($"http://127.0.0.1:9340{path}"), Encoding.UTF8.GetBytes(body))).Body);
}
