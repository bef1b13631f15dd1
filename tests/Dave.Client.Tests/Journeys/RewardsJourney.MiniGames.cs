/*
 * Plays the two mini games that hand out prizes, the Plinko board and the wheel after an online
 * match, from the menu through to the claim that the server receives. The helpers bring the game
 * to a ready board or a turning wheel, and the tests then drop, stop, watch ads or break the
 * connection. A prize is decided on screen and then claimed by index, so the tests compare what
 * was shown with the index in the single claim request. Several steps are measured in game
 * seconds, because Until returns how long it waited.
 */
using Dave.Server;

namespace Dave.Client.Tests;

// Plinko, and the wheel after a ranked match.
public sealed partial class RewardsJourney
{
    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void Plinko_takes_the_free_drop_then_the_ads_token_then_coins(Languages language)
    {
        using var game = GameDriver.InMenu(language, AtPlinkoLevel);
        game.Until("homePlinko/VideoIcon");
        game.Shot("plinko/home-free");
        game.Tap("homePlinko");
        game.UntilScene(SceneNames.Plinko);
        // Tapped while the board is still opening. The tap must not start a drop, which the empty
        // list of play requests confirms once the board is ready.
        game.Tap("Drop");
        game.Wait(1.2f);
        game.Shot("plinko/opening");
        game.Until(() => PlinkoManager.CanPlay);
        Assert.Empty(game.Network.Requests(CMD.PlinkoGamePlay));
        Assert.True(game.Sees("Cost/plinkoButtonFree"));
        game.Wait(0.6f);
        game.Shot("plinko/ready");

        game.Tap("Drop");
        game.Until(() => !PlinkoManager.CanPlay);
        // The holder opens about 0.55 seconds after the drop has been accepted, not at the tap.
        Assert.Equal(0.55, game.Until(() => game.Get<PlinkoHolder>().IsOpen), 0.05);
        var ball = game.Get<PlinkoBall>();
        // A tap while the ball is falling must not start another drop; only one claim is found
        // further down.
        game.Tap("Drop");
        game.Until(() => ball.Node.Position.Y > 100);
        game.Shot("plinko/falling");
        game.Until(() => ball.Slot != null);
        game.Wait(1.3f);
        game.Shot("plinko/landed");
        // The 1.3 seconds already waited are added to the rest, so the reward stage opens 3
        // seconds after the ball has found its slot.
        Assert.Equal(3, 1.3 + game.Until("RewardStage"), 0.2);
        Assert.Equal(ball.Slot?.Item?.Index, Assert.Single(game.Network.Requests(CMD.PlinkoGameClaim)).GetInt("index"));
        game.Tap("rewardPageCollect");
        Assert.DoesNotContain(game.Get<PlinkoBoard>().Node.FindAll<PlinkoPin>(), pin => pin.IsLit);

        int tokens = PlayerData.PlinkoCoin;
        game.Tap("PlinkoAd");
        game.Tap("adCollect");
        game.UntilGone("PlinkoAd");
        Assert.Equal(tokens + 1, PlayerData.PlinkoCoin);
        Assert.True(game.Sees("Cost/plinkoButtonToken"));
        game.Shot("plinko/token");
        // Uses up all tokens, however many the account began with, because the coin price is shown
        // only when none are left.
        while (PlayerData.PlinkoCoin > 0)
            DropAndCollect(game);

        Assert.True(game.Sees($"Cost/{Numbers.Format(GameValues.PlinkoCoinPrice)}"));
        DropAndCollect(game);
        game.Tap("Info");
        game.Wait(0.5f);
        game.Shot("plinko/info");
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        game.UntilScene(SceneNames.Menu);
        // The prefix leaves the last digit open, so 07:59 and 07:52 both pass and the time spent
        // playing does not matter.
        Assert.StartsWith("07:5", game.Find("PlinkoTimer").Find<RTLText>()?.OriginalText);
        game.Shot("plinko/home-waiting");
    }

    [Fact]
    public void Plinko_is_locked_below_its_level()
    {
        using var game = GameDriver.InMenu();
        Assert.True(game.Sees("homePlinko/LockIcon"));
        game.Tap("homePlinko");
        game.Until("Popup");
        // The tap is answered with a pop-up, and no change of scene has begun.
        Assert.False(DialogManager.Instance.ChangingScene);
    }

    [Fact]
    public void Plinko_plays_on_after_a_refused_claim_an_empty_purse_and_a_lost_connection()
    {
        using var game = InPlinko(account => account.Player.Coins = 0);
        game.Tap("Drop");
        game.Until(() => !PlinkoManager.CanPlay);
        // The open drop is removed on the server after the drop was accepted and before the ball
        // lands, so the claim that follows is refused.
        game.EditAccount(account => account.State<Server.RewardState>().HasOpenDrop = false);
        game.Until(MultiLanguage.Get("OperationCodeError"));
        game.Tap("Ok");

        // The free drop has been spent and the purse is empty, so this one ends in the message
        // about missing coins. The board must be ready again with its holder shut.
        game.Tap("Drop");
        game.Until(MultiLanguage.Get("noCoin"));
        game.Tap("Ok");
        Assert.True(PlinkoManager.CanPlay && !game.Get<PlinkoHolder>().IsOpen);

        // A status that names no payment lets no ball go.
        game.Network.InterceptMessage = message => message is ExtensionResponse { Cmd: CMD.PlinkoGamePlay } reply
            ? reply with { Params = Reply.Done().PutInt("status", 5) }
            : message;
        game.Tap("Drop");
        game.Wait(1);
        game.Network.InterceptMessage = null;
        // One request for each of the three taps on Drop: the refused claim, the empty purse and
        // the altered status.
        Assert.Equal(3, game.Network.Requests(CMD.PlinkoGamePlay).Count);
        Assert.True(PlinkoManager.CanPlay && !game.Get<PlinkoHolder>().IsOpen && !game.Sees("Popup"));

        // Resets the time of the last free drop on the client, and the button has to notice within
        // about a second.
        PlayerData.LastPlinkoFreeTime = 0;
        game.Until("Cost/plinkoButtonFree", timeout: 1.1f);
        game.Network.Cut();
        game.Tap("Yes");
        game.UntilScene(SceneNames.Menu);
    }

    [Fact]
    public void A_prize_that_is_granted_while_leaving_Plinko_is_still_credited()
    {
        using var game = InPlinko();
        game.Tap("Drop");
        var ball = game.Get<PlinkoBall>();
        // Leaves after the ball is gone but without collecting the reward. The claim must have
        // been sent once all the same.
        game.Until(() => ball.IsDestroyed);
        game.Wait(1.5f);
        game.Tap("Exit");
        game.UntilScene(SceneNames.Menu);
        Assert.Single(game.Network.Requests(CMD.PlinkoGameClaim));
    }

    [Theory]
    [InlineData(Languages.English, true)]
    [InlineData(Languages.Persian, false)]
    public void The_wheel_pays_the_slice_that_it_was_stopped_on_for_an_ad(Languages language, bool win)
    {
        using var game = AtWheel(language, win);
        var wheel = game.Get<WheelMiniGame>();
        // The button for leaving without the prize becomes tappable only after about 5 seconds.
        Assert.Equal(5, game.Until(() => game.CanTap("EndGameOnline/ok")), 0.1);
        game.Wait(0.45f);
        game.Shot("wheel/swinging");

        game.Tap("wheelClaim");
        // Read right after the tap that stops the wheel and before the ad, so the claim is
        // compared with the slice that the player saw.
        var prize = wheel.Current?.Item;
        game.Tap("adCollect");
        game.Tap("rewardPageCollect");
        game.UntilScene(SceneNames.Menu);
        Assert.Equal(prize?.Index, Assert.Single(game.Network.Requests(CMD.WheelGameClaim)).GetInt("index"));
    }

    [Fact]
    public void The_wheel_pays_nothing_for_an_ad_that_is_closed_early()
    {
        using var game = AtWheel(Languages.English, win: false);
        game.Tap("wheelClaim");
        game.Tap("RewardedAdScreen/Close");
        game.Until(MultiLanguage.Get("adVideoNotFinished"));
        game.Tap("Ok");
        // After the ad was closed early the player can leave within 2 seconds, and no claim has
        // been sent.
        game.Tap("EndGameOnline/ok", timeout: 2);
        game.UntilScene(SceneNames.Menu);
        Assert.Empty(game.Network.Requests(CMD.WheelGameClaim));
    }

    private static void AtPlinkoLevel(Account account)
    {
        (account.Player.Level, account.Player.Stars) = (2, 3);
        account.State<Server.RewardState>().ClaimedLevels.Add(1);
    }

    private static GameDriver InPlinko(Action<Account>? arrange = null)
    {
        // Delegates run in the order they are added, so arrange can override what AtPlinkoLevel
        // set. A null arrange adds nothing.
        var game = GameDriver.InMenu(arrange: AtPlinkoLevel + arrange);
        game.Tap("homePlinko");
        // Waits for the opening to finish, since a drop tapped before that is ignored.
        game.Until(() => PlinkoManager.CanPlay);
        return game;
    }

    private static void DropAndCollect(GameDriver game)
    {
        game.Tap("Drop");
        game.Tap("rewardPageCollect");
    }

    /// <summary>
    /// The wheel follows a lost match as well as a won one, so win changes only the result.
    /// </summary>
    private static GameDriver AtWheel(Languages language, bool win)
    {
        var game = GameDriver.InMenu(language);
        game.PlayOnlineMatch(win);
        game.Until(() => game.Get<WheelMiniGame>().Active);
        return game;
    }
}
