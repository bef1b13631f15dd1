/*
 * Drives the real client through GameDriver, with a server reachable as game.Server, and checks
 * tournaments from both ends: what the screen shows, and what PlayerData, Entry or the server's
 * account hold. Most tests seed an entry with Entered, open its dialog with OpenEvent, and go on
 * from there with Pay or Search; Settle waits before it takes a named shot. The order matters,
 * because Pay and Search tap buttons of the dialog that is already open. Tournament ids also fix
 * dates, so the clocks of the tests about an ending are worked out from Running.
 */
using Dave.Server;

namespace Dave.Client.Tests;

/// <summary>The Events and Bests pages: here a tournament, from its promotion to its prize.</summary>
public sealed partial class CompetitionJourney
{
    // On the driver's date a tournament for coins is on its last day, and one for headphones has ended.
    private const int Running = 6840;
    private const int Ended = Running - 1;

    /// <summary>
    /// Looked up again at each use, so an assertion after a match or a payment reads the present
    /// state. It needs an entry that was seeded or joined before; without one the lookup gives null
    /// and reading a member throws.
    /// </summary>
    private static TournamentInfo Entry => PlayerTournamentInfo.Instance.GetTournamentInfo(Running)!;

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void A_promoted_tournament_is_joined_played_and_started_again(Languages language)
    {
        // The two arrangements are joined as delegates and run from left to right, so the level
        // set by Eligible is the one that stands.
        using var game = GameDriver.InMenu(
            new DriverOptions { Language = language, PromotesTournaments = true, Player = Players.Seasoned + Eligible() });
        game.Until("TournamentPromoteBtn");
        Settle(game, "promotion");
        game.Tap("TournamentPromoteBtn");
        game.Until("TournamentJoinDesc");
        Settle(game, "join");
        game.Press(Key.Escape);
        Settle(game, "preview");
        // Fifty rows are listed before joining although no leaderboard page was requested, so the
        // preview must not depend on GetTournamentLB.
        Assert.Equal(50, game.Get<RecyclingList<TournamentLBItemSetter>>().Count);
        Assert.Empty(game.Network.Requests(CMD.GetTournamentLB));

        int coins = PlayerData.Coin;
        game.Tap("TournamentInfoDialog/TournamentJoinBtn");
        Pay(game);
        // Joining costs 300 coins and gives ten lives. The coins were read just before the tap, so
        // the difference is the price alone.
        Assert.Equal((coins - 300, 10), (PlayerData.Coin, OwnPips(game)));
        Assert.True(game.Sees("FingerUi"));
        Settle(game, "joined");
        game.Tap("Rank2");
        game.Until("tournamentTotal");
        Settle(game, "scores");
        // The total of the opened breakdown is compared with the row as displayed text, which
        // holds for the digits of either language.
        Assert.Equal(game.TextOf("Rank2/Score"), game.TextOf("Total"));
        game.Press(Key.Escape);

        Search(game);
        game.FinishOnlineMatch(win: false);
        // A lost match takes one life, 10 to 9. It is checked in the client's record here and in
        // the drawn hearts after the restart.
        Assert.Equal(9, Entry.RemainingLife);
        game.RestartToMenu();
        OpenEvent(game, "OngoingBanner");
        Assert.Equal(9, OwnPips(game));

        coins = PlayerData.Coin;
        game.Tap("TournamentRetryBtn");
        Settle(game, "retry");
        Pay(game);
        // Starting again is cheaper than joining, 200 coins against 300; it refills the ten lives
        // and sets the score back to 0. The finger that pointed the way after joining must not
        // come back.
        Assert.Equal((coins - 200, 10, 0), (PlayerData.Coin, OwnPips(game), Entry.MainScore));
        Assert.False(game.Sees("FingerUi"));
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void The_match_prizes_asked_for_on_the_players_turn_show_at_once_and_step_aside_on_the_next(Languages language)
    {
        using var game = GameDriver.InMenu(language, Entered(Running, score: 100));
        OpenEvent(game, "OngoingBanner");
        Settle(game, "entered");
        Search(game);
        game.EnterOnlineMatch(own => own.Rig(3));
        var match = game.Get<OnlineGameManager>();
        // Asked anew at each poll. The turn alone is not enough: the game must also be in WaitTos.
        bool IsOwnTurn() => match.CanLocalyPlay(match.CurrentTurn) && match.CurrentGameState == GameState.WaitTos;
        game.PlayOnlineTurn();
        // The turn has to be seen to pass before its return is awaited; otherwise the second wait
        // could be met by the turn that was just played.
        game.Until(() => !IsOwnTurn());
        game.Until(IsOwnTurn, 60);

        game.Tap("--");
        // The limit of 1 is the "at once" of the test's name, and the next line shows that the
        // popup did not wait for the turn to end.
        game.Until("TournamentPopupInfoInGame", 1);
        Assert.True(IsOwnTurn());

        // Still open as the next turn of the player's begins, it waits on the strip under its name, to come back from there.
        game.Until(() => !IsOwnTurn(), 60);
        game.Until(IsOwnTurn, 60);
        game.Wait(0.6f);
        Assert.False(game.Sees("TournamentPopupInfoInGame"));
        game.Shot("competition/match-prizes-aside");
        game.Tap("TournamentStrip/StripUnfold");
        game.Until("TournamentPopupInfoInGame", 1);
    }

    [Theory]
    [InlineData(Languages.English, 1, 0.9)]
    [InlineData(Languages.Persian, 2, 1.4)]
    public void Points_fly_to_the_score_once_the_seed_has_stopped(Languages language, int booster, double flight)
    {
        using var game = GameDriver.InMenu(language, Entered(Running, score: 100));
        // The booster is granted to the server's account before the match is searched for, and
        // only in the row that expects doubled points.
        if (booster > 1)
            game.EditAccount(account => game.Server.Core.Get<ItemsFeature>().Grant(account, new Item(ItemType.booster, 1)));
        OpenEvent(game, "OngoingBanner");
        Settle(game, "entered");
        Search(game);
        game.EnterOnlineMatch(own =>
        {
            // Fixing the place and the roll makes the turn's gain certain: 5 points, times the
            // booster.
            own.Place(36);
            own.Rig(1);
        });
        game.Tap("--");
        game.Until("TournamentPopupInfoInGame");
        Settle(game, "match-prizes");
        game.Press(Key.Escape);
        game.Wait(0.5f);

        bool hasStopped = false;
        // Attached before the turn is played, so the stop cannot be missed; the flag stays set for
        // the polling wait to find.
        GameActions.SeedMoveFinished += () => hasStopped = true;
        game.PlayOnlineTurn();
        game.Until(() => hasStopped);
        game.Wait(0.5f);
        game.Shot("competition/match");
        // Half a second of the flight has already been waited out, so the old score may stay only
        // for the rest: 0.9 - 0.5 = 0.4 without a booster and 1.4 - 0.5 = 0.9 with one, within
        // 0.12.
        Assert.Equal(flight - 0.5, game.UntilGone(Numbers.Format(100)), 0.12);
        game.Wait(1);
        Assert.True(game.Sees(Numbers.Format(100 + 5 * booster)));
        Assert.Equal(100 + 5 * booster, Entry.MainScore);
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void A_real_prize_asks_for_a_whole_phone_number(Languages language)
    {
        using var game = GameDriver.InMenu(language, Entered(Ended, score: 9000));
        game.Tap("EventsTab");
        game.Until("TopPlayers");
        Settle(game, "events");
        string[] banners = ["OngoingBanner", "NotStartedBanner", "FinishedBanner"];
        // Compared as a sequence, so the order of the banners counts as well as their presence.
        Assert.Equal(banners, game.Get<Events>().Node.FindAll<TournamentBanner>().Select(banner => banner.Node.Name));
        Assert.True(game.Sees($"TopPlayers/{PlayerData.Name}"));

        OpenEvent(game, "FinishedBanner");
        Settle(game, "finished");
        game.Tap("TournamentWinBtnClaim");
        game.Tap("TournamentPrizePopup/Input");
        // Ten digits, one short of a whole number. The refusal must come from the client, which is
        // why no claim may have been requested by then.
        game.Type("۰۹۱۲۳۴۵۶۷۸");
        Settle(game, "phone");
        game.Tap("Claim");
        game.Until(MultiLanguage.Get("TournamentPhoneErrorDesc"));
        Assert.Empty(game.Network.Requests(CMD.ClaimTournamentPrize));
        game.Tap("Ok");
        game.Tap("TournamentPrizePopup/Input");
        // The caret goes to the end so that the missing eleventh digit is appended to what was
        // typed before.
        game.Press(Key.End);
        game.Type("9");
        game.Tap("Claim");
        game.Until(MultiLanguage.Get("TournamentPhoneSuccessDesc"));
        game.Tap("Ok");
        game.Until("tournamentClaimed");
        // The number is stored as it was typed, Persian digits and the Latin 9 together.
        Assert.Equal("۰۹۱۲۳۴۵۶۷۸9", game.ReadAccount(account => account.State<TournamentEntries>().ById[Ended].Phone));
    }

    /// <summary>The same moment as the other screens' late replies, for a fresh start that is paid and a prize that is won.</summary>
    [Theory]
    [InlineData("entry")]
    [InlineData("prize")]
    public void A_reply_that_comes_after_the_menu_has_gone_is_in_the_holdings(string reply)
    {
        // The tournament ends as day (6840 + 1) * 3 = 20523 of ServerDay begins. Starting twenty
        // seconds earlier, the dialog opens on a running tournament and the prize falls due while
        // it is open.
        var lastSeconds = DateTimeOffset.FromUnixTimeMilliseconds(ServerDay.StartOf((Running + 1) * 3)).AddSeconds(-20);
        using var game = reply == "entry"
            ? GameDriver.InMenu(arrange: Entered(Running, 100))
            : GameDriver.InMenu(new DriverOptions { Now = lastSeconds, Player = Players.Seasoned + Entered(Running, 9000) });
        OpenEvent(game, "OngoingBanner");
        if (reply == "entry")
        {
            game.Tap("TournamentRetryBtn");
            game.Tap("Pay");
        }
        else
        {
            game.Tap("TournamentWinBtnClaim");
        }

        // The stall begins before the tap that sends the request and ends only once Plinko has
        // loaded, so the reply cannot arrive while the menu is still there.
        game.Network.IsStalled = true;
        game.Tap(reply == "entry" ? "Yes" : "Claim");
        DialogManager.Instance.OpenScene(SceneNames.Plinko);
        game.UntilScene(SceneNames.Plinko);
        game.Network.IsStalled = false;
        game.Wait(1);
        game.CheckHoldings();
    }

    [Fact]
    public void A_tournament_that_ends_on_screen_pays_its_winner_once()
    {
        var lastSeconds = DateTimeOffset.FromUnixTimeMilliseconds(ServerDay.StartOf((Running + 1) * 3)).AddSeconds(-20);
        using var game = GameDriver.InMenu(
            new DriverOptions { Now = lastSeconds, Player = Players.Seasoned + Entered(Running, 9000) });
        int coins = PlayerData.Coin;
        OpenEvent(game, "OngoingBanner");
        game.Tap("TournamentWinBtnClaim");
        game.Tap("Claim");
        game.Tap("rewardPageCollect");
        game.Until("tournamentClaimed");
        Settle(game, "claimed");
        // An exact sum, so a prize paid twice would fail here; the claim button must be gone too.
        Assert.Equal(coins + 10000, PlayerData.Coin);
        Assert.False(game.Sees("TournamentInfoDialog/TournamentWinBtnClaim"));

        // The next one has begun behind the dialog.
        game.Press(Key.Escape);
        Assert.Equal("Gem Rush", game.TextOf("OngoingBanner/Name"));
        game.Wait(1);
        game.Shot("competition/events-next");
    }

    [Fact]
    public void A_thousand_entrants_load_page_by_page_and_a_failed_page_is_asked_for_again()
    {
        using var game = GameDriver.InMenu(arrange: Entered(Running, score: 1));
        // Scores 2 to 1001 make a thousand other entrants, and all of them stand above the player,
        // whose score is 1.
        game.EditAccount(_ =>
        {
            for (int score = 2; score <= 1001; score++)
                Entered(Running, score)(game.Server.Core.Get<AccountsFeature>().Create());
        });
        // Set before the dialog opens, so it is the first page that fails. Its rows show "-" until
        // the page has been asked for again.
        FailOnce(game, CMD.GetTournamentLB);
        OpenEvent(game, "OngoingBanner");
        Assert.Equal("-", game.TextOf("Rank2/Score"));
        game.Until(() => game.TextOf("Rank1/Score") != "-");
        Assert.NotEqual("-", game.TextOf("Rank4/Score"));

        while (!game.Sees("Rank50"))
            game.Scroll("Standings", 6);
        Assert.NotEqual("-", game.TextOf("Rank50/Score"));
        // Page 1 is listed twice because its first reply was turned into an error; the later pages
        // are asked for once, in order, as the list scrolls down to Rank50.
        Assert.Equal(
            [1, 1, 2, 3, 4, 5], game.Network.Requests(CMD.GetTournamentLB).Select(request => request.GetInt("pageNumber")));
        // Fifty ranks have been passed, yet at most nine rows may exist: the list has to reuse its
        // rows instead of adding one per entrant.
        Assert.InRange(game.Get<TournamentLeaderboardDataSource>().Node.FindAll<TournamentLBItemSetter>().Count(), 1, 9);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, true)]
    [InlineData(1, false)]
    public void A_count_without_entrants_leaves_the_leaderboard_loading(int count, bool isLoading)
    {
        using var game = GameDriver.InMenu(arrange: Entered(Running, score: 1));
        game.Network.InterceptMessage = message =>
        {
            if (message is not ExtensionResponse(CMD.GetTournamentPlayerCount, var reply))
                return message;
            // A count of -1 stands for a reply that lacks the field. It must be treated like 0:
            // the spinner stays and no rank is shown.
            if (count < 0)
                reply.Remove("playerCount");
            else
                reply.PutInt("playerCount", count);
            return message;
        };
        OpenEvent(game, "OngoingBanner");
        game.Wait(1);
        Assert.Equal((isLoading, !isLoading), (game.Sees("TournamentLeaderboardDataSource/Spinner"), game.Sees("Rank1")));
    }

    [Theory]
    [InlineData(10, 5, 5)]
    [InlineData(7, 5, 2)]
    [InlineData(5, 5, 0)]
    [InlineData(3, 3, 0)]
    [InlineData(0, 0, 0)]
    public void A_row_shows_its_first_five_lives_apart_from_the_rest(int lives, int first, int rest)
    {
        using var game = GameDriver.InMenu();
        var tournament = Tournaments.Instance.GetTournament(Running)!;
        var row = new TournamentLBItemSetter();
        Scenes.Current.Add(row);
        row.ConfigureCell(new TournamentLBData(7, "Nilou", 1, 1, false, 40, lives), 3, tournament);
        // Keyed by node name, so two groups of hearts with the same name in one row would throw
        // here.
        var rows = row.Node.FindAll<LifeManager>().ToDictionary(hearts => hearts.Node.Name, hearts => hearts.Life);
        // The first five lives are in "vipLife" and only those beyond them in "life": 7 gives 5
        // and 2, 3 gives 3 and 0.
        Assert.Equal((first, rest), (rows["vipLife"], rows["life"]));
    }

    [Fact]
    public void A_beginner_is_told_the_level_that_opens_tournaments()
    {
        using var game = GameDriver.InMenu();
        Assert.True(PlayerTournamentInfo.Instance.HasNotifiableTournament());
        OpenEvent(game, "OngoingBanner");
        // Opening the event is enough to clear the notice; the player need not be able to join.
        Assert.False(PlayerTournamentInfo.Instance.HasNotifiableTournament());
        game.Tap("Pay");
        game.Until("Tournaments open at level 3.");
        // The level is checked before anything is sent, so the refusal costs no request.
        Assert.Empty(game.Network.Requests(CMD.JoinTournament));
    }

    /// <summary>
    /// Level 3 is the lowest that may join, as the beginner's message says.
    /// </summary>
    private static Action<Account> Eligible() => account => account.Player.Level = 3;

    /// <summary>
    /// Gives back an arrangement that runs later on a server account. It also makes the account
    /// eligible, and replaces any entry already stored under the id. Only the Win score is filled
    /// in.
    /// </summary>
    private static Action<Account> Entered(int id, int score) => account =>
    {
        Eligible()(account);
        account.State<TournamentEntries>().ById[id] = new TournamentEntry { Scores = { [(int)ScoreKind.Win] = score } };
    };

    /// <summary>
    /// A row splits its lives over two groups of hearts, so they are added up: ten lives are 5 + 5.
    /// </summary>
    private static int OwnPips(GameDriver game) => game.Find("OwnRow").FindAll<LifeManager>().Sum(row => row.Life);

    private static void OpenEvent(GameDriver game, string banner)
    {
        game.Tap("EventsTab");
        game.Tap(banner);
        game.Until("OwnRow");
        game.Wait(0.5f);
    }

    /// <summary>
    /// Taps the price, then the confirmation. The second of waiting lets the reply arrive, because
    /// callers read the coins straight afterwards.
    /// </summary>
    private static void Pay(GameDriver game)
    {
        game.Tap("Pay");
        game.Tap("Yes");
        game.Wait(1);
    }

    private static void Search(GameDriver game)
    {
        game.Tap("PlayTournament");
        game.Tap("OnlineContent/Play");
    }

    private static void Settle(GameDriver game, string shot)
    {
        game.Wait(0.8f);
        game.Shot($"competition/{shot}");
    }

    /// <summary>
    /// Spoils the first reply to the command and then removes itself, so that the repeated request
    /// gets its true answer. Only the parameters are swapped, which keeps the reply tied to its
    /// command. It takes the one InterceptMessage slot, so it cannot be combined with another
    /// interceptor.
    /// </summary>
    private static void FailOnce(GameDriver game, string cmd) => game.Network.InterceptMessage = message =>
    {
        if (message is not ExtensionResponse reply || reply.Cmd != cmd)
            return message;

        game.Network.InterceptMessage = null;
        return reply with { Params = Reply.Error(OperationCode.ExceptionError) };
    };
}
