namespace Dave.Server.Tests;

/// <summary>The real server process, killed again and again while players buy and claim as fast as it answers.</summary>
public sealed class CrashTests : ServerTest
{
    private const int Shoppers = 8;

    /// <summary>How many confirmations each life of the server gets to give before it is killed.</summary>
    private static readonly int[] Lives = [1, 23, 41, 57, 70];

    private readonly CancellationToken timeout = new CancellationTokenSource(TimeSpan.FromMinutes(2)).Token;

    [Fact]
    public async Task What_a_killed_server_confirmed_is_there_after_a_restart_and_nothing_twice()
    {
        var expected = HoldingsStepByStep(NewShopper());
        Shopper[] shoppers = [.. Enumerable.Range(0, Shoppers).Select(_ => NewShopper())];
        Restart();

        foreach (int life in Lives.Append(int.MaxValue))
        {
            using var server = ChildProcess.StartServer(Options.DataFolder, out var address);
            var clients = await Task.WhenAll(shoppers.Select(shopper => Return(shopper, address, expected)));
            int confirmations = 0;
            await Task.WhenAll(shoppers.Zip(clients, (shopper, client) => Shop(shopper, client, onConfirmed: () =>
            {
                if (Interlocked.Increment(ref confirmations) == life)
                    server.Kill();
            })));
            Assert.Equal(life != int.MaxValue, server.HasExited);
        }

        foreach (var (player, _) in shoppers)
            Assert.Equal(expected[^1], Holdings(ProtocolClient.LogIn(Server, player.Id, player.Password).Joined));
    }

    private static string Holdings(SfsObject login)
    {
        var player = login.GetObject("playerData");
        return $"coins {player.GetInt("coin")}, gems {player.GetInt("gem")}, level {player.GetInt("level")}, "
            + $"seeds {Ids("playerSeeds", "seedId")}, dice {Ids("playerDices", "diceId")}, "
            + $"claimed levels {Ids("playerStarRewards", "rewardId")}, login days {player.GetInt("lastLoginDay")}";

        string Ids(string table, string key) => string.Join(' ', IdsOf(login.GetArray(table), key).Order());
    }

    /// <summary>What a shopper holds before the first step and after each, on a server that nobody disturbs.</summary>
    private static List<string> HoldingsStepByStep(Shopper twin)
    {
        List<string> holdings = [Holdings(twin.Player.Rejoin())];
        foreach (var step in twin.Steps)
        {
            Assert.Equal(OperationCode.OperationDone, twin.Player.ResultOf(step.Cmd, step.Params));
            holdings.Add(Holdings(twin.Player.Rejoin()));
        }

        return holdings;
    }

    private static async Task Shop(Shopper shopper, SocketClient client, Action onConfirmed)
    {
        using var closing = client;
        while (shopper.Done < shopper.Steps.Length && await client.ResultOf(shopper.Steps[shopper.Done]) is { } result)
        {
            Assert.Equal(OperationCode.OperationDone, result);
            shopper.Done++;
            onConfirmed();
        }
    }

    /// <summary>Logs in after a crash, checks what is there, and asks once more for all that was already given.</summary>
    private async Task<SocketClient> Return(Shopper shopper, Uri server, List<string> expected)
    {
        // Each from a machine of its own, as players are, so that no share of the server's time holds them back.
        var from = System.Net.IPAddress.Parse($"127.0.0.{10 + shopper.Player.Id % 200}");
        var client = await SocketClient.LogIn(server, shopper.Player, timeout, from);

        // The one request that went unanswered may have been committed, but then wholly.
        if (Holdings(client.Joined) == expected.ElementAtOrDefault(shopper.Done + 1))
            shopper.Done++;
        Assert.Equal(expected[shopper.Done], Holdings(client.Joined));

        foreach (var step in shopper.Steps[..shopper.Done])
            Assert.True(await client.ResultOf(step) is not (null or OperationCode.OperationDone), $"{step} was given twice.");
        return client;
    }

    /// <summary>A player with receipts to redeem, seeds to buy and rewards to claim, each of which can be had once.</summary>
    private Shopper NewShopper()
    {
        var player = NewPlayer();
        player.Arrange(account => (account.Player.Coins, account.Player.Stars) = (100_000, 100_000));
        var levels = Server.Get<RewardsFeature>().Tables.Levels;
        string[] skus = ["dave_coin_1000", "dave_gem_30", "dave_coin_6000", "dave_gem_80"];
        MarketType[] markets = [MarketType.Myket, MarketType.GooglePlay, MarketType.AppStore, MarketType.CafeBazaar];
        int[] seeds = [4, 5, 6, 8];

        ExtensionRequest[][] kinds =
        [
            [new(CMD.DailyLoginClaim, new SfsObject().PutInt("day", 1))],
            [.. levels.Select(level => new ExtensionRequest(CMD.StarReward, new SfsObject().PutInt("id", level.Id)))],
            [.. markets.SelectMany(_ => skus, Redeem)],
            [.. seeds.Select(seed => Purchase(BuyType.Resource, new SfsObject()
                .PutEnum("itemType", ItemType.seed).PutInt("itemValue", seed)))],
        ];
        var interleaved = kinds.SelectMany(kind => kind.Index()).OrderBy(step => step.Index).Select(step => step.Item);
        return new Shopper(player, [.. interleaved]);

        ExtensionRequest Redeem(MarketType market, string sku)
        {
            var payment = new SfsObject().PutEnum("action", StoreAction.Pay).PutEnum("market", market).PutString("sku", sku);
            string token = player.Request(CMD.SimulatedStore, payment).GetObject("receipt").GetString("token");
            return Purchase(BuyType.Market, new SfsObject().PutString("sku", sku).PutString("token", token));
        }

        static ExtensionRequest Purchase(BuyType type, SfsObject goods) => new(CMD.Shop, goods.PutEnum("buyType", type));
    }

    private sealed record Shopper(ProtocolClient Player, ExtensionRequest[] Steps)
    {
        /// <summary>How many of the steps the server is known to have committed.</summary>
        public int Done { get; set; }
    }
}
