/*
 * Plays a new account from the first questions through the tutorial, a first win, gifts, the shop,
 * a friend and a tournament, then restarts and compares what the player owns. The stages run in a
 * fixed order, since each starts from the home page that the one before has reached. ClickUntil
 * carries the run past whatever appears, by clicking the first target in reach until a condition
 * holds; GetHome uses it to wait for a quiet menu.
 */
namespace Dave.Client.Tests;

/// <summary>
/// A new player's first day, on the shipped settings and by clicking alone. Only the dice of the online matches are rigged.
/// </summary>
public sealed class FirstDayJourney
{
    private const string Name = "Dara";

    /// <summary>What the player clicks, in order of liking, to get through whatever the menu puts in the way.</summary>
    private static readonly string[] WaysOn = ["rewardPageCollect", "Highlighted", "rateNo", "rateCancel", "Ok", "Close"];

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void All_that_the_day_brings_is_still_there_after_a_restart(Languages language)
    {
        // No player is given here, unlike in the other journeys, so the day starts from a fresh
        // account.
        using var game = new GameDriver(new() { Language = language, AsksDeviceQuestions = true, PromotesTournaments = true });
        LearnTheGame(game);
        WinFirstMatchAndSpinTheWheel(game);
        Assert.Equal(2, PlayerData.Level);

        game.Tap("homeGifts");
        game.Tap("Day1");
        game.Tap("rewardPageCollect");
        GetHome(game);
        Assert.Equal(1, PlayerData.LastLoginDay);

        BuyCoins(game);
        MakeAFriend(game);
        // The number of wins is left open, so the test holds if levels come faster or slower.
        while (!PlayerData.ReachedTournamentLevel())
        {
            game.PlayOnlineMatch(win: true);
            LeaveResultScreen(game);
        }

        PlayInTournament(game);
        game.Shot("first-day/evening");

        // Taken once the home page is quiet, so no reward is still on its way when the game
        // restarts.
        var evening = Possessions();
        game.RestartToMenu();
        GetHome(game);
        Assert.Equal(evening, Possessions());
    }

    private static void LearnTheGame(GameDriver game)
    {
        // The targets are a preference and not a sequence: whichever question is up gets its
        // answer, until the intro can be accepted.
        ClickUntil(game, () => game.CanTap("introYes"), "consentAllow", "notifAllow", "termsAccept");
        game.Tap("introYes");
        game.UntilScene(SceneNames.Game);
        // The tutorial match is played by the same clicking and ends when the menu is the current
        // scene.
        ClickUntil(game, () => Scenes.Current.Name == SceneNames.Menu, "rewardPageCollect", "Zirna/Next", "Seed1", "Dice");

        game.Tap("ChangeName/Input");
        game.Type(Name);
        game.Tap("profileSave");
        game.Tap("Yes");
    }

    private static void WinFirstMatchAndSpinTheWheel(GameDriver game)
    {
        game.Tap("Highlighted");
        game.FinishOnlineMatch(win: true);
        game.Tap("wheelClaim");
        game.Tap("adCollect");
        game.Tap("rewardPageCollect");
        game.UntilScene(SceneNames.Menu);
        GetHome(game);
        game.Shot("first-day/after-first-win");
    }

    private static void BuyCoins(GameDriver game)
    {
        int coins = PlayerData.Coin;
        game.Tap("ShopTab");
        game.Tap("PacksButton");
        game.Tap("dave_coin_2800");
        game.Tap("storePay");
        // The store may put messages in between, which are confirmed until the reward page is
        // there.
        ClickUntil(game, () => game.CanTap("rewardPageCollect"), "Ok");
        GetHome(game);
        // Only a rise is asked for, because GetHome may collect further rewards on its way.
        Assert.True(PlayerData.Coin > coins);
    }

    private static void MakeAFriend(GameDriver game)
    {
        game.Tap("FriendsTab");
        game.Tap("FriendsPage/Input");
        game.Type("Nil");
        game.Tap("FriendsPage/Search");
        game.Tap("Results/Add");
        // The friend counts only once PlayerFriends lists one, so messages are confirmed until
        // then.
        ClickUntil(game, () => PlayerFriends.Instance.GetFriendsIds().Count > 0, "Ok");
        GetHome(game);
    }

    private static void PlayInTournament(GameDriver game)
    {
        game.Tap("EventsTab");
        game.Tap("OngoingBanner");
        game.Tap("Pay");
        game.Tap("Yes");
        game.Tap("PlayTournament");
        game.Tap("OnlineContent/Play");
        game.FinishOnlineMatch(win: true);
        LeaveResultScreen(game);
        Assert.True(TournamentScore() > 0);
    }

    private static void LeaveResultScreen(GameDriver game)
    {
        game.Tap("EndGameOnline/ok");
        game.UntilScene(SceneNames.Menu);
        GetHome(game);
    }

    /// <summary>Clicks on until the home page has been left in peace for longer than any pause of the menu's sequences.</summary>
    private static void GetHome(GameDriver game)
    {
        const float Peace = 7;
        // Starts at the present, so even a home page that is free at once has to stay so for the
        // full seven seconds.
        double disturbedAt = Time.Now;
        // HomeTab comes last: it is clicked only when none of the other ways on is in reach.
        ClickUntil(game, IsAtPeace, [.. WaysOn, "HomeTab"]);

        bool IsAtPeace()
        {
            // Anything that covers the play button starts the count again, including a dialog that
            // opens after a few quiet seconds.
            if (!game.CanTap("homePlay"))
                disturbedAt = Time.Now;
            return Time.Now - disturbedAt > Peace;
        }
    }

    /// <summary>Every half second clicks the first of the targets that is in reach. The narrator takes a click anywhere.</summary>
    private static void ClickUntil(GameDriver game, Func<bool> isDone, params string[] targets)
    {
        // The condition is tested before each click, so nothing is clicked once it holds.
        for (int round = 0; !isDone(); round++)
        {
            // 600 rounds of half a second give up after about 300 seconds and print the screen on
            // which the run is stuck.
            Assert.True(round < 600, $"No way on:\n{game.Dump()}");
            game.CheckTexts();
            // With a highlighted target in reach the narrator is not clicked away, as the target
            // itself has to be hit. If nothing is in reach, the round only waits.
            if (game.Sees("Zirna/Next") && !game.CanTap("Highlighted"))
                game.TapAt(new Vector2(0, 600));
            else if (targets.FirstOrDefault(game.CanTap) is { } target)
                game.Tap(target);
            game.Wait(0.5f);
        }
    }

    /// <summary>
    /// Adds up the scores of all known tournaments, counting 0 where the player has no entry, so no
    /// id is needed.
    /// </summary>
    private static int TournamentScore() =>
        Tournaments.Instance.TournamentsData.Keys.Sum(id => PlayerTournamentInfo.Instance.GetTournamentInfo(id)?.MainScore ?? 0);

    /// <summary>
    /// An anonymous object is equal to another when its properties are, which lets one assertion
    /// compare everything. A list would be compared by reference, so the seeds are sorted and
    /// joined into a string, and of the friends only the number is kept.
    /// </summary>
    private static object Possessions() => new
    {
        PlayerData.Name,
        PlayerData.Level,
        PlayerData.Coin,
        PlayerData.Gem,
        PlayerData.Cup,
        PlayerData.StarCount,
        PlayerData.TotalWins,
        PlayerData.LastLoginDay,
        PlayerBattlePassInfo.MedalCount,
        Seeds = string.Join(',', PlayerSeeds.Instance.seeds.Order()),
        Friends = PlayerFriends.Instance.GetFriendsIds().Count,
        Score = TournamentScore(),
    };
}
