using Dave.Server;

namespace Dave.Client.Tests;

/// <summary>
/// Each screen whose request credits or charges the player, left for another scene before the reply comes: the game must
/// still hold what the server holds. A Retry needs no case here, since its login brings the server's holdings.
/// </summary>
public sealed class LateReplyJourney : OnlineTest
{
    private static readonly int Today = ServerDay.Number(new DriverOptions().Now.ToUnixTimeMilliseconds());

    /// <summary>How to begin, how to reach the screen, the tap that asks, and the scene that the player is taken to.</summary>
    private sealed record Moment(Func<GameDriver> Start, Action<GameDriver> Reach, string Ask, string LeaveTo = SceneNames.Plinko);

    private static readonly Dictionary<string, Moment> Moments = new()
    {
        ["login gift"] = new(() => GameDriver.InMenu(arrange: OnLoginDay(4)), _ => { }, "Day4"),
        ["free coins"] = new(() => GameDriver.InMenu(), OpenShopPage("PacksButton", then: game => game.Scroll("ShopScroll", 4)),
            "freeCoinFree"),
        ["item for coins"] = new(() => GameDriver.InMenu(), OpenShopPage("CustomizationButton", then: game => game.Tap("diceCard2")),
            "Buy"),
        ["daily dice"] = new(() => GameDriver.InMenu(), game =>
        {
            game.Tap("dailyDiceButton");
            game.Wait(1);
        }, "DailyReward/Dice"),
        ["leaderboard prize"] = new(ChampionAWeekLater, _ => { }, "leaderboardCollect"),
        ["name change"] = new(() => GameDriver.InMenu(arrange: account => account.Player.ChangeNameCount = 1), game =>
        {
            game.Tap("TopMenuAvatar");
            game.Tap("EditName");
            game.Get<ChangeName>().Node.Find<TextField>()!.Text = "Dara";
            game.Tap("profileSave");
        }, "Yes"),
        ["text chat unlock"] = new(InAMatch(account => account.Player.Level = 2), game => game.Tap("TextChat"), "PurchaseChat",
            SceneNames.Menu),
        ["quick chat phrase"] = new(InAMatch(), game =>
        {
            game.Tap("QuickChat");
            game.Wait(0.5f);
        }, "StaticTextChat1050", SceneNames.Menu),
        ["Plinko drop"] = new(() => GameDriver.InMenu(arrange: AtPlinkoLevel), game =>
        {
            game.Tap("homePlinko");
            game.UntilScene(SceneNames.Plinko);
            game.Until(() => PlinkoManager.CanPlay);
        }, "Drop", SceneNames.Menu),
        ["Plinko coin for an ad"] = new(() => GameDriver.InMenu(arrange: AtPlinkoLevel), game =>
        {
            game.Tap("homePlinko");
            game.Tap("PlinkoAd");
        }, "adCollect", SceneNames.Menu),
        ["pass reward"] = new(WithMedals(5), game =>
        {
            game.Tap("PassBar");
            game.Wait(1.6f);
        }, "Row1/Free"),
        ["wheel"] = new(AtWheel, game => game.Tap("wheelClaim"), "adCollect", SceneNames.Menu),
    };

    public static TheoryData<string, bool> Handlers()
    {
        var cases = new TheoryData<string, bool>();
        foreach (var handler in Moments.Keys)
        {
            cases.Add(handler, false);
            cases.Add(handler, true);
        }

        return cases;
    }

    /// <param name="isReplyBeforeTheEnd">The reply comes while the scene is still going, and what it set off is cut short.</param>
    [Theory]
    [MemberData(nameof(Handlers))]
    public void A_reply_that_comes_as_or_after_its_screen_goes_is_in_the_holdings(string handler, bool isReplyBeforeTheEnd)
    {
        var moment = Moments[handler];
        using var game = moment.Start();
        moment.Reach(game);
        game.Network.IsStalled = true;
        game.Tap(moment.Ask);
        DialogManager.Instance.OpenScene(moment.LeaveTo);

        // Coins then fly, or a dice rolls, on a screen that is gone before they are done.
        if (isReplyBeforeTheEnd)
        {
            game.Wait(LoadingLogo.Seconds - MenuRewardParticles.FlightSeconds / 2);
            game.Network.IsStalled = false;
        }

        game.UntilScene(moment.LeaveTo);
        game.Network.IsStalled = false;
        game.Wait(1);
        game.CheckHoldings();
    }

    private static Action<GameDriver> OpenShopPage(string page, Action<GameDriver> then) => game =>
    {
        game.Tap("ShopTab");
        game.Tap(page);
        game.Wait(1);
        then(game);
    };

    private static GameDriver ChampionAWeekLater()
    {
        var game = GameDriver.InMenu(arrange: account => account.Player.AddCups(2000, Today));
        game.Server.Settings.ClockOffset = TimeSpan.FromDays(7);
        game.RestartToMenu();
        game.Until(Numbers.Format(1500));
        return game;
    }

    /// <summary>In a duel, whose rival plays on without a word.</summary>
    private static Func<GameDriver> InAMatch(Action<Account>? arrange = null) => () =>
    {
        var game = InMenu(arrange: arrange);
        StartDuel(game);
        return game;
    };

    private static Func<GameDriver> WithMedals(int medals) => () =>
    {
        var game = GameDriver.InMenu();
        game.EditAccount(account => game.Server.Core.Get<BattlePassFeature>().ProgressOf(account).Medals = medals);
        game.RestartToMenu();
        return game;
    };

    private static GameDriver AtWheel()
    {
        var game = GameDriver.InMenu();
        game.PlayOnlineMatch(win: true);
        game.Until(() => game.Get<WheelMiniGame>().Active);
        return game;
    }

    private static Action<Account> OnLoginDay(int day) =>
        account => account.State<Server.RewardState>().LoginDaysClaimed = day - 1;

    private static void AtPlinkoLevel(Account account)
    {
        (account.Player.Level, account.Player.PlinkoCoins) = (2, 1);
        account.State<Server.RewardState>().LastFreePlinkoTime = new DriverOptions().Now.ToUnixTimeMilliseconds();
    }
}
