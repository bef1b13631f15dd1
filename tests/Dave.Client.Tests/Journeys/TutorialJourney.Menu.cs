/*
 * Drives the menu through GameDriver and checks how the narrator's hints take turns with dialogs,
 * pop-ups and invitations. A test first arranges an account whose tutorial step, claimed login
 * days or name count put it just before the hint in question, then taps nodes by name and asserts
 * what is lit or can be tapped. The two tests that begin with the login gift share ClaimFirstDay,
 * and Hear dismisses a line of the narrator. The order of taps matters, because a dialog still
 * open holds the next hint back.
 */
using Dave.Server;

namespace Dave.Client.Tests;

// The narrator in the menu.
public sealed partial class TutorialJourney
{
    [Fact]
    public void The_first_days_seed_brings_the_narrator_who_lights_up_the_deck()
    {
        // Step 2 is where WinFromSecondPosition leaves an account, and zero claimed days keeps
        // Day1 open for ClaimFirstDay.
        using var game = GameDriver.InMenu(arrange: account =>
            (account.State<TutorialState>().Step, account.State<Server.RewardState>().LoginDaysClaimed) = (2, 0));
        ClaimFirstDay(game);

        // A quick player has opened something else by the time that she is due.
        game.Tap("homeParty");
        // She must stay silent for these three seconds while the party page is open. Escape then
        // leaves the page, and only after that is her line awaited.
        game.Wait(3);
        Assert.False(game.Sees("tutDeck"));
        game.Press(Key.Escape);

        game.Until("tutDeck");
        // Both halves have to be false: while she speaks, the play button is out of reach and the
        // flag for a finished deck lesson is not yet set. Hearing her out turns both around and
        // moves the step from 2 to 5.
        Assert.False(game.CanTap("homePlay") || MenuManager.Instance.GetFlagDeckTutorialDone());
        Hear(game, "tutDeck");
        game.Wait(0.5f);

        Assert.True(game.CanTap("homePlay") && game.Sees("DeckHighlight") && MenuManager.Instance.GetFlagDeckTutorialDone());
        Assert.Equal(5, game.ReadAccount(account => account.State<TutorialState>().Step));
    }

    /// <summary>After her line the login's pop-ups come without a tap on the team, which is still lit when they have gone.</summary>
    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void The_pop_ups_of_a_login_follow_her_line_and_leave_the_team_lit(Languages language)
    {
        // The combined delegates run from left to right, so this step and day count overwrite
        // whatever Seasoned set, and WithOffers comes last.
        Action<Account> arrange = account =>
            (account.State<TutorialState>().Step, account.State<Server.RewardState>().LoginDaysClaimed) = (2, 0);
        using var game = GameDriver.InMenu(new DriverOptions
        {
            Language = language,
            Player = Players.Seasoned + arrange + Players.WithOffers,
            PromotesTournaments = true,
        });
        ClaimFirstDay(game);
        game.Until("Next");
        game.TapAt(game.Find("Next").CanvasPosition);

        var seen = new List<Type>();
        game.Until(() => DialogManager.Instance.PeekFront() is TournamentPromotePopup);
        // Dismisses pop-ups until five seconds pass without one. A pop-up sets quiet back to 0,
        // and the half second waited after its Escape counts as the first 0.5, so nine empty looks
        // must follow to reach 5.
        for (float quiet = 0; quiet < 5; quiet += 0.5f)
        {
            if (DialogManager.Instance.PeekFront() is { } front)
            {
                (seen, quiet) = ([.. seen, front.GetType()], 0);
                game.Wait(1);
                game.Press(Key.Escape);
            }

            game.Wait(0.5f);
        }

        Assert.Contains(typeof(PackPopupDialog), seen);
        Assert.True(game.Sees("DeckHighlight"));
        // Seeing the highlight proves only that it is shown somewhere, so its centre is checked
        // against the first slot of the team.
        var team = game.Find("HeroesSlot1").CanvasRect;
        Assert.True(team.Contains(game.Find("DeckHighlight").CanvasRect.Centre), "The light is not on the team.");
        game.Shot("tutorial/deck-after-the-pop-ups");

        game.Tap("HeroesSlot1");
        game.Until(() => DeckBuilder.Instance is { IsOpen: true });
        Assert.False(game.Sees("DeckHighlight"));
    }

    [Fact]
    public void The_hint_to_play_waits_until_an_invitation_that_came_with_the_name_is_answered()
    {
        using var game = GameDriver.InMenuAsNewPlayer();
        game.Tap("ChangeName/Input");
        game.Type("Dara");
        game.Tap("profileSave");
        game.Until("Popup/Panel/Yes");

        using var friend = game.Server.AddPlayer();
        // Each account keeps its own list of friends, so the friendship is entered on both sides
        // before the invitation goes out. The confirmation of the name is still open when it
        // arrives.
        game.Server.Edit(PlayerData.DbId, account => account.State<FriendsState>().Friends.Add(friend.Id));
        friend.Arrange(account => account.State<FriendsState>().Friends.Add(PlayerData.DbId));
        friend.Party(PartyCommand.Invite, PlayerData.DbId);
        game.Until("partyNotNow");
        game.Tap("Popup/Panel/Yes");
        game.UntilGone("ChangeName");
        game.Wait(1);

        game.Tap("partyNotNow");
        game.Until("tutPlayOnline");
        Assert.False(DialogManager.Instance.IsAnyDialogOpen());
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void The_first_win_leads_through_the_medal_bar_to_its_prize(Languages language)
    {
        Action<Account> renamed = account => account.Player.ChangeNameCount = 1;
        using var game = GameDriver.InMenu(new DriverOptions { Language = language, Player = Players.New + renamed });
        // The name Highlighted stands for whatever is lit at the moment: here the button to play,
        // later the medal bar and then its prize. The waits in between keep a tap from hitting the
        // previous target.
        game.Tap("Highlighted");
        game.FinishOnlineMatch(win: true);
        game.Tap("EndGameOnline/ok");
        game.Until("tutVictoryReward", timeout: 60);
        game.Wait(3);
        game.Shot("tutorial/medals");
        game.Tap("Highlighted");
        Assert.False(game.Sees("Zirna"));

        game.Until("Highlighted");
        game.Wait(1);
        game.Shot("tutorial/first-prize");
        game.Tap("Highlighted");
        game.Tap("rewardPageCollect");
        game.Wait(1);
        game.Press(Key.Escape);
        game.Wait(1);
        game.Until(() => game.CanTap("homePlay"));
        // The follow-up counts as pending until the prize is collected. With the prize left
        // uncollected, the next test finds the same check true.
        Assert.False(PlayerData.ShouldHandleFirstWinDone());
    }

    /// <summary>While the first win leads to its prize, the offer waits, but the buttons that show the pass open it.</summary>
    [Theory]
    [InlineData("homePass", true)]
    [InlineData("BattlePassShopInfo", true)]
    [InlineData("boardUnlock", true)]
    [InlineData("PassBanner", false)]
    public void During_the_first_wins_follow_up_only_the_offer_waits(string way, bool opens)
    {
        Action<Account> renamed = account => account.Player.ChangeNameCount = 1;
        using var game = GameDriver.InMenu(new DriverOptions { Player = Players.New + renamed });
        game.WinFirstMatchUpToItsPrize();
        game.Press(Key.Escape);
        game.Until(() => !DialogManager.Instance.IsAnyDialogOpen());
        // Escape has closed the dialogs without collecting the prize, so the follow-up is still
        // pending. Without this check the cases below could pass in an ordinary menu.
        Assert.True(PlayerData.ShouldHandleFirstWinDone());

        // The shop's two ways need its tab and the board's needs the list of boards, while
        // homePass is tapped straight from the home page.
        if (way is "BattlePassShopInfo" or "PassBanner")
            game.Tap("tabShop");
        if (way == "boardUnlock")
        {
            game.Tap("homeBoards");
            game.Tap("Stop3");
        }

        game.Tap(way);
        game.Wait(1);
        Assert.Equal(opens, game.Sees("BattlePassPopupDialog/Buy"));
        if (opens)
            game.Shot($"pass/offer-during-first-win-{way}");
    }

    /// <summary>
    /// Needs an account with no login day claimed. The reward has to be collected before the login
    /// window beneath can be closed, and closing it clears the way for her line.
    /// </summary>
    private static void ClaimFirstDay(GameDriver game)
    {
        game.Tap("Day1");
        game.Tap("rewardPageCollect");
        game.Tap("LoginReward/Close");
    }
}
