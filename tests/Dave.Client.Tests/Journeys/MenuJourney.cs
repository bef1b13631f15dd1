/*
 * Plays through the menu's own pages in both languages: tabs, board choice, play menu, rating
 * question and party dialog. Most steps tap or drag on the driver and then read either the
 * client's statics or the server's account, and screenshots are taken along the way. Since Persian
 * mirrors the layout and writes its own digits, drags take their sign from MultiLanguage.Pick and
 * numbers are converted or formatted before they are compared. Slide is the shared helper for the
 * sliders of the offline setup.
 */
using Dave.Server;

namespace Dave.Client.Tests;

public sealed partial class MenuJourney
{
    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void Tabs_switch_pages_and_the_back_key_leads_home_and_then_out(Languages language)
    {
        using var game = GameDriver.InMenu(language);
        game.Wait(1);
        game.Shot("menu/home");

        foreach (var page in Enum.GetValues<MenuPages>().Reverse())
        {
            game.Tap($"{page}Tab");
            Assert.Equal(page, MenuManager.Instance.CurrentPage);
            // The icon of the chosen tab is enlarged to 1.2, so its scale shows that the tab bar
            // followed the page.
            Assert.Equal(1.2f, game.Find($"{page}Tab/Icon").Scale.X);
        }

        ShopEnums.Page? shopPage = null;
        // The coin pill is expected to ask the shop for its packs, and the subscription records
        // which page was asked for.
        Shop.ShopPageChangeAction += page => shopPage = page;
        game.Tap("TopMenu/CoinPill");
        game.Until(() => shopPage == ShopEnums.Page.Packs, timeout: 1);

        // Replacing the check makes the Events page always have news; the dot must follow within
        // 0.6 seconds without the page being opened.
        MenuIndicators.Current.IndicatorChecks[Indicator.Events] = () => true;
        game.Until("EventsTab/Dot", timeout: 0.6f);
        game.Wait(0.5f);
        game.Shot("menu/tabs");

        // The first Escape leads from the current page to Home. Only the second, pressed at Home,
        // asks whether to quit.
        game.Press(Key.Escape);
        Assert.Equal(MenuPages.Home, MenuManager.Instance.CurrentPage);
        game.Press(Key.Escape);
        game.Tap("Yes");
        Assert.True(Game.Current.QuitRequested);
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void A_chosen_board_and_mode_survive_a_restart_and_set_the_prizes_and_the_next_match(Languages language)
    {
        // 20 shards open board 2 but not board 3, which shows 20/35 and offers no Select.
        using var game = GameDriver.InMenu(language, account => account.Player.BoardShards = 20);
        game.Tap("homeBoards");
        game.Tap("Stop3");
        game.Wait(0.6f);
        Assert.Equal("20/35", Utils.ToEnglishNumber(game.TextOf("Board3/Shards")));
        Assert.False(game.Sees("Board3/Select"));
        game.Shot("menu/board-locked");

        // Drags back from board 3 to board 2; the direction is reversed where the layout is
        // mirrored.
        game.Drag(default, new Vector2(MultiLanguage.Pick(200, -200), 0));
        game.Wait(0.4f);
        game.Tap("Board2/Select");
        game.Wait(1);
        game.Shot("menu/board-chosen");
        game.Tap("BoardSelector/Close");
        game.Tap("Home/modeFourPlayers");

        // After the restart the summary and the match can only show board 2 and four players if
        // both choices were stored.
        game.RestartToMenu();
        Assert.Equal("950", Utils.ToEnglishNumber(game.TextOf("BoardSummary/CoinStat")));
        game.Shot("menu/home-second-board");
        game.Tap("BoardSummary/Info");
        game.Wait(0.5f);
        game.Shot("menu/board-info");

        game.Press(Key.Escape);
        game.Tap("homePlay");
        // The match's own kind is read here, so the choice is checked where it takes effect and
        // not just on the home page.
        var kind = game.EnterOnlineMatch().Match.Kind;
        Assert.Equal((2, GameModeByCount.FourPlayer), (kind.BoardId, kind.Mode));
        game.ChecksHoldings = false;
    }

    [Fact]
    public void The_pass_opens_every_board_at_its_own_prices()
    {
        // The largest possible time keeps the pass from running out, and the account gets no
        // shards, so the pass alone can open board 5.
        using var game = GameDriver.InMenu(arrange: account => account.State<BattlePassState>().ExpiresAt = long.MaxValue);
        game.Tap("homeBoards");
        game.Tap("Stop5");
        game.Wait(0.6f);
        Assert.True(game.Sees($"Board5/{Numbers.Format(2000)}"));
        game.Shot("menu/board-pass");
        game.Tap("Board5/Select");
        game.Until(() => PlayerData.LastSelectedBoard == 5);
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void The_play_menu_shows_the_boards_and_sets_up_an_offline_match(Languages language)
    {
        using var game = GameDriver.InMenu(language, account => account.Player.BoardShards = 20);
        game.Tap("homeParty");
        game.Tap("playTabOnline");
        game.Tap("OnlineContent/Next");
        game.Wait(0.3f);
        game.Shot("menu/play-online");
        // One board further lies a locked one. Looking at it must not select it, so board 2 stays
        // the last selected.
        game.Drag(new Vector2(0, -200), new Vector2(MultiLanguage.Pick(-400, 400), -200));
        game.Wait(0.3f);
        Assert.True(game.Sees("boardUnlock"));
        Assert.Equal(2, PlayerData.LastSelectedBoard);
        game.Shot("menu/play-locked");

        game.Tap("playTabOffline");
        // Without a bot the offline match cannot be started.
        Slide(game, "Bots", 0);
        Assert.False(game.CanTap("OfflineContent/Play"));
        Slide(game, "Bots", 2 / 3f);
        game.Shot("menu/play-offline");
        // Moving the players to the far end also takes the bots' places, hence 4 players and 0
        // bots below.
        Slide(game, "Players", 1);
        game.Tap("Seat0/Color3");
        game.Tap("OfflineContent/Play");

        Assert.Equal((4, 0), (Statics.PlayerCountForOffline, Statics.BotCountForOffline));
        // Seat 0 took the colour with index 4, which the last seat held, and that seat got index 1
        // in exchange.
        Assert.Equal([4, 2, 3, 1], Statics.OffinePlayerData!.Select(row => row.GetInt("index")));
        game.UntilScene(SceneNames.Game);
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void A_third_win_flies_in_and_asks_for_a_rating(Languages language)
    {
        using var game = GameDriver.InMenu(language, account => (account.Player.Wins2, account.Player.HasRatedGame) = (3, false));
        int coins = PlayerData.Coin;
        // The 200 coins are added on the server and again on the client, whose top bar is told not
        // to show them yet. With the flags below, the menu then behaves as after a won match and
        // lets them fly in.
        game.EditAccount(account => account.Player.Coins += 200);
        PlayerData.ChangeCoin(ItemType.coin, 200, updateTopMenu: false, instantUpdate: false);
        Statics.PlayerWasInGame = OnlineGameManager.HasWon = true;
        Scenes.Load(SceneNames.Menu);

        game.Wait(1.3f);
        Assert.Equal(Numbers.Format(coins), game.TextOf("TopMenu/CoinPill"));
        game.Shot("menu/fly-in");
        game.Until("rateQuestion");
        Assert.Equal(Numbers.Format(coins + 200), game.TextOf("TopMenu/CoinPill"));
        game.Wait(0.5f);
        game.Shot("menu/rate");

        game.Tap("rateNo");
        game.Tap("rateSend");
        game.Tap("Input");
        game.Type("More frogs🐸");
        game.Shot("menu/rate-comment");
        game.Tap("rateSend");
        game.UntilGone("rateSorry");
        Assert.True(game.ReadAccount(account => account.Player.HasRatedGame));
        // The emoji is dropped from the comment that is stored.
        Assert.Equal("More frogs", game.ReadAccount(account => account.State<FeedbackState>().Comment));
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void A_waiting_guest_leaves_the_party_only_after_a_question(Languages language)
    {
        using var game = GameDriver.InMenu(language);
        MenuManager.Instance.ShowWaitingForOtherPlayersDialog();
        game.Wait(0.5f);
        game.Shot("menu/waiting-for-party");
        game.Press(Key.Escape);
        // Escape only raises the question, so the dialog must still be there until Yes is tapped.
        Assert.True(WaitingForOtherPlayersDialog.IsShowing);
        game.Tap("Yes");
        game.UntilGone("waitingForPartyMessage");
        // Single also fails on a second request, so leaving is sent exactly once.
        Assert.Equal("leaveParty", game.Network.Requests(CMD.PartyGame).Single().GetString("type"));
    }

    /// <summary>
    /// Taps the slider at a fraction of its width, measured from its centre. At 2/3 on a width of
    /// 300 the tap lands 50 from the centre, on the opposite side where the layout is mirrored; 0
    /// and 1 are the two ends.
    /// </summary>
    private static void Slide(GameDriver game, string slider, float fraction)
    {
        var node = game.Find($"Well/{slider}Slider");
        game.TapWhenSteady(node.ToCanvas(new Vector2((fraction - 0.5f) * node.Rect.Width * MultiLanguage.Pick(1, -1), 0)));
        game.Wait(0.4f);
    }
}
