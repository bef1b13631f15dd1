using Dave.Configuration;
using Dave.Server;

namespace Dave.Client.Tests;

/// <summary>Who the monkey plays as, in which language and on which store: all follow from its seed.</summary>
internal static class MonkeyPlayers
{
    /// <summary>Null is a first start, with the terms and the tutorial still to come.</summary>
    private static readonly Action<Account>?[] Kinds = [Rich, null, Players.Seasoned, Rich, Players.New, Broke, Rich];

    public static DriverOptions OptionsFor(int seed)
    {
        var random = new Random(seed);
        var player = Kinds[seed % Kinds.Length];
        var settings = Settings.From();
        settings.Get<ClientSettings>().Market = random.GetItems(Enum.GetValues<MarketType>(), 1)[0];
        settings.Get<GameValueSettings>().TutorialEnabled = random.Next(3) == 0;
        return new DriverOptions
        {
            Seed = seed,
            Settings = settings,
            Language = seed % 2 == 0 ? Languages.English : Languages.Persian,
            Player = player,
            AsksDeviceQuestions = player == null,
            PromotesTournaments = true,
            Microphone = random.Next(2) == 0 ? new ToneMicrophone(440) : null,
            Now = new DriverOptions().Now.AddMinutes(random.Next(7 * 24 * 60)),
        };
    }

    /// <summary>Has everything unlocked, every offer running, a level to claim, and the widest name there is.</summary>
    private static void Rich(Account account)
    {
        Advanced(account);
        account.State<ShopState>().Offers.Clear();
        account.State<Server.RewardState>().LoginDaysClaimed = 3;
        var player = account.Player;
        (player.Coins, player.Gems, player.PlinkoCoins, player.BoardShards) = (2_345_678, 12_345, 3, 500);
        (player.Cups, player.MaxCups, player.Stars, player.Name) = (4321, 4321, 246, "WWWWWWWWWWWW");
    }

    /// <summary>Has everything unlocked, and can pay for next to nothing.</summary>
    private static void Broke(Account account)
    {
        Advanced(account);
        (account.Player.Coins, account.Player.Gems) = (120, 1);
    }

    private static void Advanced(Account account)
    {
        Players.Seasoned(account);
        (account.Player.Level, account.Player.Stars) = (12, 244);
        account.State<Server.RewardState>().ClaimedLevels.UnionWith(Enumerable.Range(1, 11));
    }
}
