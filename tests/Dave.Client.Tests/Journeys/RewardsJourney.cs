/*
 * Plays the login week, the daily dice and the star levels through the menu's own buttons, then
 * checks what the screen shows, what PlayerData holds and which requests went out. Each test
 * builds its own GameDriver, and where a test needs a special starting point it sets the server
 * account before the menu appears. The taps have an order to keep: a gift is opened, its reward
 * page is collected, and only then is the next one touched. The timed waits between taps are part
 * of what is tested, since several tests act in the middle of an animation or a claim.
 */
using Dave.Server;

namespace Dave.Client.Tests;

/// <summary>The ways to earn something: here the login week, the daily dice and the levels.</summary>
public sealed partial class RewardsJourney
{
    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void A_due_gift_is_torn_open_and_the_next_comes_at_midnight(Languages language)
    {
        using var game = GameDriver.InMenu(language, OnLoginDay(1));
        game.Until("loginRewardOpen");
        game.Wait(1);
        // The calendar has no way out while a gift is still due; the same button is tapped further
        // down, once the gift is claimed.
        Assert.False(game.Sees("LoginReward/Close"));
        game.Shot("rewards/tickets");

        // The second tap lands while the first is already opening the gift. It must not claim
        // again, which the single DailyLoginClaim request shows below.
        game.Tap("Day1");
        game.Tap("Day1");
        game.Wait(0.4f);
        game.Shot("rewards/tickets-tear");
        game.Until("RewardStage");
        game.Wait(0.6f);
        game.Shot("rewards/page-gift");
        game.Until("rewardPageCaption");
        // Until returns the seconds it waited, so the collect button has to appear 2.8 to 3.2
        // seconds after the caption.
        Assert.Equal(3, game.Until("rewardPageCollect"), 0.2);
        game.Press(Key.Escape);
        game.Wait(0.5f);
        game.Shot("rewards/page-seed");

        game.Tap("rewardPageCollect");
        game.Wait(0.6f);
        Assert.Single(game.Network.Requests(CMD.DailyLoginClaim));
        Assert.True(game.Sees("Day2/Clock"));
        game.Shot("rewards/tickets-clock");
        game.Tap("LoginReward/Close");
        game.Wait(0.5f);
        Assert.True(game.Sees("GiftClock"));
        game.Shot("rewards/home");
    }

    [Fact]
    public void Midnight_brings_the_last_gift_which_the_back_key_cannot_lose()
    {
        using var game = GameDriver.InMenu(arrange: OnLoginDay(6));
        game.Tap("Day6");
        game.Tap("rewardPageCollect");
        // Day 7 is not due yet, so the tap only describes its seed in a dialog and claims nothing.
        game.Tap("Day7");
        game.Until("SeedBioDialog");
        game.Press(Key.Escape);

        // Moves the clock by just the seconds left until the server's midnight, which makes day 7
        // due without a restart.
        game.Clock.Advance(TimeSpan.FromSeconds(Utils.TimeTill24OnServer));
        game.Until("Day7/loginRewardOpen");
        game.Tap("Day7");
        // Escape is pressed only after the client has counted the claim. The reward page must
        // still come, or the collect button below would never be found.
        game.Until(() => PlayerData.LastLoginDay == 7);
        game.Press(Key.Escape);
        game.Tap("rewardPageCollect");
        Assert.False(game.Sees("homeGifts"));
    }

    [Fact]
    public void A_claim_that_is_lost_with_the_connection_can_be_made_again()
    {
        using var game = GameDriver.InMenu(arrange: OnLoginDay(2));
        // Swallows only the reply: the server has counted day 2, but the client never hears of it.
        game.Network.InterceptMessage = message => message is ExtensionResponse { Cmd: CMD.DailyLoginClaim } ? null : message;
        game.Tap("Day2");
        game.Wait(0.2f);
        game.Network.InterceptMessage = null;
        // Clears the day of the last claim so that the next gift is due at once. Day 3 then opens
        // after the reconnect, because day 2 was already counted.
        game.EditAccount(account => account.State<Server.RewardState>().LastLoginClaimDay = 0);
        game.Network.Cut();
        game.Tap("Yes");
        game.Until("Day3/loginRewardOpen");

        game.Tap("Day3");
        game.Tap("rewardPageCollect");
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void The_daily_dice_pays_once_however_it_is_tapped(Languages language)
    {
        using var game = GameDriver.InMenu(language);
        int coins = PlayerData.Coin;
        game.Tap("dailyDiceButton");
        game.Wait(1);
        Assert.True(game.Sees("DailyReward/Finger"));
        game.Shot("rewards/dice");

        game.Tap("DailyReward/Dice");
        game.Wait(0.2f);
        // Neither a second tap nor the back key may disturb the roll: one request is sent, and the
        // dialog opens 0.6 to 1 second later.
        game.Tap("DailyReward/Dice");
        game.Press(Key.Escape);
        Assert.InRange(game.Until("DailyRewardDialog"), 0.6f, 1);
        game.Wait(1.3f);
        // The coins are already in PlayerData before collect is tapped, so the amount shown must
        // equal the difference from the start.
        Assert.Equal(Numbers.Format(PlayerData.Coin - coins), game.Find("DailyRewardDialog/Coins").Find<RTLText>()?.OriginalText);
        game.Shot("rewards/dice-chest");

        game.Tap("rewardPageCollect");
        game.UntilGone("DailyReward");
        Assert.Single(game.Network.Requests(CMD.DailyReward));
        Assert.False(game.Sees("dailyDiceButton"));
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void Stars_for_several_levels_claim_one_after_the_other(Languages language)
    {
        using var game = GameDriver.InMenu(language);
        game.Tap("ScoreStar");
        game.Tap("StarReward/Close");

        // The stars are set on both sides, on the account and in PlayerData, so that the server
        // agrees to the claims the client is about to make.
        game.EditAccount(account => account.Player.Stars = 20);
        PlayerData.AddStarCount(20, instantUpdate: true);
        MenuManager.Instance.ScoreStar.CheckForLevelUp();
        game.Wait(1.4f);
        // Checks again while the first round of claims is still running. A level claimed twice
        // would show up as a repeated id in the list below.
        MenuManager.Instance.ScoreStar.CheckForLevelUp();
        game.Shot("rewards/level-up");
        game.Until(() => PlayerStarReward.IsClaimed(3));
        // Leaves time for an unwanted fourth request before the list is compared.
        game.Wait(4);
        Assert.Equal([1, 2, 3], game.Network.Requests(CMD.StarReward).Select(request => request.GetInt("id")));
        Assert.Equal(4, PlayerData.Level);

        game.Tap("ScoreStar");
        game.Wait(0.6f);
        var reached = game.Get<StarReward>().Node.FindAll<StarRewardItem>().Where(item => item.IsReached);
        // The page lists the highest level first, and level 4, where the player now stands, does
        // not count as reached.
        Assert.Equal([3, 2, 1], reached.Select(item => item.Id));
        game.Shot("rewards/levels");
    }

    [Fact]
    public void Entering_the_menu_claims_the_last_level_and_goes_no_further()
    {
        // Levels 1 to 18 are marked as claimed and the player stands on 19, so exactly one claim
        // is left however many stars there are.
        using var game = GameDriver.InMenu(arrange: account =>
        {
            (account.Player.Stars, account.Player.Level) = (5000, 19);
            account.State<Server.RewardState>().ClaimedLevels.UnionWith(Enumerable.Range(1, 18));
        });
        game.Until(() => PlayerData.Level == 20);

        // Leaving in mid-show only puts the claim off.
        Scenes.Load(SceneNames.Menu);
        game.Until(() => PlayerStarReward.IsClaimed(19));
        game.Wait(4);
        Assert.Equal(20, PlayerData.Level);

        game.Tap("ScoreStar");
        game.Wait(0.6f);
        Assert.True(game.Sees("Level20"));
        game.Shot("rewards/levels-top");
    }

    /// <summary>
    /// A day is due when all days before it are claimed: OnLoginDay(6) stores 5, and OnLoginDay(1)
    /// stores 0.
    /// </summary>
    private static Action<Account> OnLoginDay(int day) =>
        account => account.State<Server.RewardState>().LoginDaysClaimed = day - 1;
}
