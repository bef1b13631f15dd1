/*
 * Drives a simulated client through its first moments in the menu and checks what is shown, in
 * which order, and that nothing owed to the player gets lost. A test first shapes the server's
 * account, through the driver's options or through EditAccount and a restart, then taps as a
 * player would and looks at the nodes, the dialogs and PlayerData. BackFromAWin plays and leaves a
 * won match, so its callers start while the prizes still have to fly in. The driver it returns
 * belongs to the caller, who disposes of it.
 */
using Dave.Server;

namespace Dave.Client.Tests;

// What the menu shows on entering it, after a login and after a match.
public sealed partial class MenuJourney
{
    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void The_home_page_has_room_for_everything_at_once(Languages language)
    {
        using var game = GameDriver.InMenu(language);
        game.EditAccount(account =>
        {
            (account.Player.Coins, account.Player.Gems, account.Player.Cups) = (128_450, 1250, 13_200);
            (account.Player.Level, account.Player.Stars) = (2, 6);
            // Level 1 counts as claimed and today's login gift as taken, so neither reward stands
            // between the restart and the home page.
            var rewards = account.State<Server.RewardState>();
            rewards.ClaimedLevels.Add(1);
            (rewards.LoginDaysClaimed, rewards.LastLoginClaimDay) = (2, game.Server.Core.Today);
            rewards.LastFreePlinkoTime = game.Server.Core.Now;
            // Two offers that start now and are not yet bought bring up two pack popups after the
            // restart, which the loop below closes one by one.
            foreach (int id in (int[])[1, 3])
                account.State<ShopState>().Offers[id] = new PlayerOffer(id, game.Server.Core.Now, BuyCount: 0);
            foreach (var item in (Item[])[new(ItemType.battlepass, 15), new(ItemType.medal, 3), new(ItemType.booster, 1)])
                game.Server.Core.Get<ItemsFeature>().Grant(account, item);
        });
        // The restart is what brings the server-side edit into the menu.
        game.RestartToMenu();
        for (int offer = 0; offer < 2; offer++)
        {
            // Escape has to wait for the popup, since on the bare home page it would lead to the
            // question about quitting.
            game.Until(() => PackPopupDialog.Current.IsOpen);
            game.Press(Key.Escape);
        }

        game.Wait(1);
        game.WindowSize = (1080, 1920);
        game.Shot("menu/home-full");

        var widgets = Home.Current.Node.FindAll<Button>().Select(button => button.Node)
            .Where(node => node.ActiveInScene && node.FindInParents<PlayerDeckInHome>() == null && node.CanvasPosition.Y < 0)
            .ToList();
        // The count is exact because the overlap check below would pass just as well with a widget
        // missing.
        Assert.Equal(9, widgets.Count);
        // A rectangle intersects itself, so a single match means no overlap; two widgets that
        // overlapped would each find two.
        Assert.All(widgets, one => Assert.Single(widgets, other => !other.CanvasRect.Intersect(one.CanvasRect).IsEmpty));
    }

    [Fact]
    public void A_login_shows_its_gift_prizes_level_and_tournament_one_after_the_other()
    {
        // The combined delegates run from left to right, so these values replace what Seasoned has
        // set. The cast gives the lambda the delegate type that the addition needs.
        var player = Players.Seasoned + (Action<Account>)(account =>
        {
            (account.Player.Level, account.Player.Stars) = (3, 15);
            // With levels 1 and 2 claimed, only level 3's reward is left to show, and zero claimed
            // login days make Day1 the next gift.
            account.State<Server.RewardState>().ClaimedLevels.UnionWith([1, 2]);
            account.State<Server.RewardState>().LoginDaysClaimed = 0;
            // The amounts 111 and 777 differ so that their text alone tells the daily prize from
            // the weekly one further down.
            account.State<LeaderboardState>().DailyPrizes.Enqueue(new PendingPrize(2, 111));
            account.State<LeaderboardState>().WeeklyPrizes.Enqueue(new PendingPrize(3, 777));
        });
        using var game = GameDriver.InMenu(new DriverOptions { Player = player, PromotesTournaments = true });

        // Leaving the tickets in mid-tear costs neither the gift nor the tutorial that follows it.
        game.Tap("Day1");
        // The claim must have been counted before Escape, so that the page is left with the gift
        // already given but the tearing not finished.
        game.Until(() => PlayerData.LastLoginDay == 1);
        game.Press(Key.Escape);
        game.Tap("rewardPageCollect");
        game.Until("tutDeck");
        Assert.False(DialogManager.Instance.IsAnyDialogOpen());
        // The tutorial moves on with a tap anywhere, so the centre of the canvas is tapped until
        // its text is gone, however many steps that takes.
        while (game.Sees("tutDeck"))
        {
            game.TapAt(default);
            game.Wait(0.5f);
        }

        game.Until("111");
        game.Tap("leaderboardCollect");
        game.Until("777");
        Assert.Equal(3, PlayerData.Level);
        game.Tap("leaderboardCollect");

        game.Until("LevelUpShow");
        Assert.False(DialogManager.Instance.IsAnyDialogOpen());

        // Joining leads to the Events page, which the deck builder must not cover.
        game.Tap("HeroesSlot0");
        game.Until("TournamentPromoteBtn");
        // The level's reward must already count as claimed by the time the tournament is offered.
        Assert.True(PlayerStarReward.IsClaimed(3));
        game.Tap("TournamentPromoteBtn");
        game.UntilGone("DeckBuilder");
    }

    /// <summary>
    /// Leaves the menu in the middle of the fly-in by one of two ways, and expects the client's
    /// counters to hold the full prize all the same.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_before_a_win_has_flown_in_loses_none_of_it(bool byLostConnection)
    {
        using var game = BackFromAWin();
        if (byLostConnection)
        {
            game.Network.Cut();
            game.Tap("Yes");
        }
        else
        {
            DialogManager.Instance.OpenScene(SceneNames.Plinko);
        }

        // Both ways out unload the menu, and only after that are the totals compared, so the
        // counters get no time to finish their flight.
        game.Until(() => !MenuManager.IsLoaded);
        Assert.Equal((game.ReadAccount(account => account.Player.Coins), 1), (PlayerData.Coin, PlayerBattlePassInfo.MedalCount));
    }

    /// <summary>
    /// There is no assert: that the first row's free reward can be tapped and collected, with the
    /// medals arriving while the pass is open, is the proof.
    /// </summary>
    [Fact]
    public void Medals_that_fly_in_behind_the_open_pass_are_counted_there()
    {
        using var game = BackFromAWin();
        game.Tap("PassBar");
        game.Until("MedalsArriving");
        game.Tap("Row1/Free");
        game.Tap("rewardPageCollect");
    }

    /// <summary>
    /// A reward page stays in front until the player collects it: what the menu would open by itself meanwhile (the tournament
    /// that the first win's last step promotes, the rating question that ends a win's fly-in, a friend's request) waits.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases.EachLanguageEitherWay), MemberType = typeof(Cases))]
    public void Nothing_opens_by_itself_over_a_reward_page(Languages language, bool firstWin)
    {
        Action<Account> eligible = account => (account.Player.ChangeNameCount, account.Player.Level) = (1, 3);
        Action<Account> unrated = account => account.Player.HasRatedGame = false;
        var options = new DriverOptions { Language = language };
        // A new player's first win leads to the tournament's promotion, a seasoned player who has
        // not rated to the rating question, so each case has its own dialog trying to open.
        using var game = firstWin
            ? GameDriver.InMenu(options with { Player = Players.New + eligible, PromotesTournaments = true })
            : BackFromAWin(options with { Player = Players.Seasoned + unrated });
        using var asker = game.Server.AddPlayer();
        if (firstWin)
        {
            game.WinFirstMatchUpToItsPrize();
            game.Wait(1);

            // The back key closes the pass while the claim is on its way, which ends the tutorial's step.
            game.Tap("Highlighted");
            game.Press(Key.Escape);
        }
        else
        {
            game.Tap("PassBar");
            game.Until("MedalsArriving");
            game.Tap("Row1/Free");
        }

        game.Until(() => RewardPage.Instance.IsOpen);
        asker.Friends(FriendCommand.Add, PlayerData.DbId);
        // Sixteen checks, half a second apart, also catch a dialog that opens and closes again,
        // which a single look after 8 seconds would miss.
        for (float waited = 0; waited < 8; waited += 0.5f)
        {
            game.Wait(0.5f);
            Assert.IsType<RewardPageAnimatorHandler>(DialogManager.Instance.PeekFront());
            Assert.False(DialogManager.Instance.IsWaiting);
        }

        game.Shot($"menu/reward-in-front-{(firstWin ? "first-win" : "after-win")}");
        game.Tap("rewardPageCollect");

        // What was held back must still come once the page is collected, and the friend's request
        // must have reached the badge.
        game.Until(firstWin ? "TournamentPromoteBtn" : "GetMarketScore");
        Assert.True(Home.Current.NewRequestBadge!.Node.Active);
    }

    [Fact]
    public void A_board_that_only_a_lapsed_pass_had_opened_is_given_up()
    {
        // Board 5 is selected without a running pass. The 20 shards fall short of the 35 that
        // board 3 asks for, so the match is expected on board 2.
        using var game = GameDriver.InMenu(
            arrange: account => (account.Player.SelectedBoard, account.Player.BoardShards) = (5, 20));
        game.Tap("homePlay");
        Assert.Equal(2, game.EnterOnlineMatch().Match.Kind.BoardId);
        // The test ends inside a match that has not been settled, so the driver's check of the
        // holdings is turned off.
        game.ChecksHoldings = false;
    }

    /// <summary>What the menu shows can be tapped while the logo still fades, and must then do what it shows.</summary>
    [Theory]
    [InlineData("Highlighted", false)]
    [InlineData("Home/homePlay", false)]
    [InlineData("Home/homeParty", false)]
    [InlineData("Home/homePlay", true)]
    [InlineData("homePlinko", false)]
    public void A_tap_while_the_logo_fades_away_is_acted_on(string target, bool afterAMatch)
    {
        Action<Account> renamed = account => account.Player.ChangeNameCount = 1;
        Action<Account> atPlinkoLevel = account =>
        {
            (account.Player.Level, account.Player.Stars) = (2, 3);
            account.State<Server.RewardState>().ClaimedLevels.Add(1);
        };
        var player = target switch
        {
            "Highlighted" => Players.New + renamed,
            "homePlinko" => Players.Seasoned + atPlinkoLevel,
            _ => Players.Seasoned,
        };
        // The driver is built directly and not through InMenu, because the test has to choose its
        // own moment: the first one at which the target can be tapped.
        using var game = new GameDriver(new DriverOptions { Player = player });
        if (afterAMatch)
        {
            // Here the fade under test is the one on the way back from a match, not the one after
            // the login.
            game.UntilScene(SceneNames.Menu);
            game.PlayOnlineMatch(win: false);
            game.Tap("EndGameOnline/ok");
        }

        game.Until(() => Scenes.Current.Name == SceneNames.Menu && game.CanTap(target));
        game.Tap(target);
        // Proves that the tap fell within the scene change; without it a tap on a settled menu
        // would pass too.
        Assert.True(DialogManager.Instance.ChangingScene);
        game.Until(
            () => target switch
            {
                "Home/homeParty" => DialogManager.Instance.PeekFront() is PartyMode,
                "homePlinko" => Scenes.Current.Name == SceneNames.Plinko,
                _ => MatchMake.IsShowing,
            },
            timeout: 5);
        game.ChecksHoldings = false;
    }

    /// <summary>
    /// Returns as soon as the menu scene is up, without waiting for the prizes, which is what the
    /// callers rely on.
    /// </summary>
    private static GameDriver BackFromAWin(DriverOptions? options = null)
    {
        var game = GameDriver.InMenu(options ?? new DriverOptions());
        game.PlayOnlineMatch(win: true);
        game.Tap("EndGameOnline/ok");
        game.UntilScene(SceneNames.Menu);
        return game;
    }
}
