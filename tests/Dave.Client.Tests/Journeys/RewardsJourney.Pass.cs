/*
 * Plays the battle pass on all its screens: the chain of rows, the ladder with its figure, the
 * vault, the offer in the shop and the bar in the play menu. WithMedals writes the progress into
 * the server's account and restarts the game, so the client loads it as a login would. The rows
 * and the ladder show the same claims, and several tests claim on one screen and look at the
 * other. Row indices count from 0 in the account and in the chain, while node names such as Row1
 * and Step1 count from 1.
 */
using Dave.Server;

namespace Dave.Client.Tests;

// The battle pass, whose rows need 1, 4, 9, 16, 26, 40 and 60 medals.
public sealed partial class RewardsJourney
{
    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void New_medals_move_the_chain_and_a_locked_reward_leads_to_the_pass(Languages language)
    {
        using var game = WithMedals(language, 10);
        game.Shot("pass/home");
        game.Tap("PassBar");
        // Medals are counted up one by one, 0.21 seconds each, so ten take 2.1 seconds. With 10
        // medals the rows for 1, 4 and 9 are reached and the next needs 16.
        Assert.Equal(10 * 0.21, game.Until(Numbers.OutOf(10, 16)), 0.1);
        game.UntilGone("MedalsArriving");
        // Counted from 0, so 3 is the fourth row, the one that needs 16 medals.
        Assert.Equal(3, game.Get<PassChain>().Row);

        // Three taps may lead to only one claim: one on the second row while the first is still
        // open, then a double tap on the first.
        game.Tap("Row2/Free");
        game.Tap("Row1/Free");
        game.Tap("Row1/Free");
        game.Tap("rewardPageCollect");
        Assert.Single(game.Network.Requests(CMD.BattlePassClaim));
        game.Wait(0.4f);
        game.Shot("pass/rows");

        // Without the pass, a tap on its reward opens the offer instead of claiming.
        game.Tap("Row1/Pass");
        game.Wait(1);
        var summary = game.Find("PassSummary").FindAll<RewardItem>().Select(item => (item.Type, item.Value));
        // Only the first four items are compared, and their order counts as well as their totals.
        Assert.Equal([(ItemType.gem, 60), (ItemType.coin, 6000), (ItemType.seed, 12), (ItemType.dice, 8)], summary.Take(4));
        game.Shot("pass/offer");
        game.Tap("Buy");
        game.Tap("storePay");
        game.Tap("Popup/Ok");
        Assert.Equal(0.5, game.Until(() => RewardPage.Instance.IsOpen), 0.05);
        // The purchase grants 15 days. Moments later only 14 whole days are left, which is what
        // the timer shows.
        Assert.Contains(RewardPage.Instance.Node.FindAll<RewardItem>(), item => item is { Type: ItemType.battlepass, Value: 15 });
        game.Tap("rewardPageCollect");
        Assert.True(game.Sees("PassTimer") && !game.Sees("PassBuyPanel"));
        Assert.True(game.Sees($"PassTimer/{Utils.CountOf(14, "day")}")); // whole days left, as every countdown counts
        game.Wait(0.4f);
        game.Shot("pass/rows-with-pass");

        // Leaving during the claim loses neither the reward nor its page.
        game.Tap("Row1/Pass");
        // Pressed at once after the tap, while the claim is still under way. The reward page has
        // to open over the menu.
        game.Press(Key.Escape);
        game.Tap("rewardPageCollect");
        game.Wait(0.4f);
        game.Shot("pass/home-with-pass");
        game.Tap("tabShop");
        // The button that opened the offer before now leads to the running pass.
        game.Tap("BattlePassShopInfo");
        game.Until("PassTimer");
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void The_vault_pays_its_open_charges_at_the_pass_rate(Languages language)
    {
        // The last row needs 60 medals, so 77 reaches 17 into the vault. Claim 7 is the first
        // index after the seven rows, 0 to 6, and two charges are still open beside it.
        using var game = WithMedals(language, 77, passDays: 3, claimed: [7]);
        int coins = PlayerData.Coin;
        // Sets where the count-up begins. From 59 the medals cross the last row on their way into
        // the vault, and from 70 they start inside it.
        Prefs.SetInt(PlayerBattlePassInfo.LAST_VIEWED_MEDALS, language == Languages.English ? 59 : 70);
        game.Tap("PassBar");
        game.Until("MedalsArriving");
        game.UntilGone("MedalsArriving");
        Assert.Equal(Numbers.Format(2), game.Find("Charges").Find<RTLText>()?.OriginalText);
        game.Shot("pass/vault");

        game.Tap("Vault/passClaim");
        game.Tap("rewardPageCollect");
        // The three days of the pass make each of the two charges pay the higher reward.
        Assert.Equal(coins + 2 * GameValues.PassVaultPassReward, PlayerData.Coin);
        Assert.False(game.Sees("Charges"));

        // The server has paid what the client credited, and the charges stay collected.
        coins = PlayerData.Coin;
        // The restart loads the balance from the server, so a credit given only by the client
        // would disappear here.
        game.RestartToMenu();
        Assert.Equal(coins, PlayerData.Coin);
        game.Tap("PassBar");
        game.Wait(0.5f);
        Assert.False(game.Sees("Charges"));
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void The_figure_jumps_up_the_ladder_and_its_claims_count_for_the_pass(Languages language)
    {
        // Four medals reach exactly the first two rows, one to claim on the ladder and one to
        // claim on the other screen.
        using var game = WithMedals(language, 4);
        game.Tap("homeParty");
        game.Wait(0.5f);
        game.Shot("pass/play-menu");
        game.Tap("ScoreVictory");
        game.Tap("passPath");
        var (figure, path) = (game.Get<VictoryReward>().Node.Subtree().Single(node => node.Name == "Figure"), PathOf(game));
        var start = figure.Position;
        // The figure rests for about a second before it begins to climb.
        Assert.Equal(1, game.Until(() => figure.Position != start), 0.1);
        game.Wait(1.7f);
        game.Shot("pass/ladder");

        Assert.Equal(1, path.Progress, 0.001);
        game.Tap("Step1/passClaim");
        game.Tap("rewardPageCollect");
        game.Until("Step2/passClaim");
        // Progress 1 is the start of the path, and each step taken moves the view by 0.13, here
        // from 1 to 0.87.
        Assert.Equal(1 - 0.13, path.Progress, 0.001);

        game.Tap("VictoryReward/Info");
        game.Wait(0.5f);
        game.Shot("pass/ladder-info");
        game.Tap("VictoryInfo/ok");
        game.Tap("VictoryReward/Close");
        // The claim made on the ladder also marks the free card of the same row.
        Assert.Equal(RewardState.Claimed, game.Find("Row1/Free").Find<PassRewardCard>()?.StateSetter.State);

        // A step that the other screen has claimed meanwhile is no longer offered.
        game.Tap("Row2/Free");
        game.Tap("rewardPageCollect");
        game.Tap("passPath");
        game.Wait(2.5f);
        Assert.False(game.Sees("VictoryReward/passClaim"));
        // With both reached steps claimed, nothing is offered and the player can scroll the path
        // freely.
        Assert.True(path.Scrollable);
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void The_banner_of_the_shop_sells_the_pass_with_the_gift_of_a_first_purchase(Languages language)
    {
        using var game = GameDriver.InMenu(language);
        game.Tap("tabShop");
        game.Tap("passFirstPurchase");
        // Closing the offer must leave the shop usable, so the purchase goes through the other
        // button.
        game.Tap("BattlePassPopupDialog/Close");
        game.Wait(0.5f);
        game.Shot("pass/banner");

        game.Tap("BattlePassShopInfo");
        game.Tap("BattlePassPopupDialog/Buy");
        game.Tap("storePay");
        game.Until("Popup/Ok");
        // The purchase was the account's first, so the gift is no longer advertised.
        Assert.False(game.Sees("passFirstPurchase"));
    }

    [Fact]
    public void The_victory_bar_counts_arriving_medals_up_and_stops_full_at_its_row()
    {
        // Row 0 is claimed, so the bar aims at the next row, which needs 4 medals.
        using var game = WithMedals(Languages.English, 2, claimed: [0]);
        game.Tap("homeParty");
        game.Until("ScoreVictory/Count");
        List<string> shown = [];
        // Goes one medal past the goal of 4, so the bar has to stop at "4 / 4" and not show 5.
        PlayerBattlePassInfo.RaiseChangeVictoryCount(5);
        // Steps the game by hand for 0.7 seconds and reads the text at each step, because waiting
        // for the end would miss the numbers between.
        for (double end = Time.Now + 0.7; Time.Now < end; game.Step())
        {
            // Compared with the last entry only, so a text that stays for many steps is noted
            // once, but one that came back would be noted again.
            if (shown.LastOrDefault() != game.TextOf("ScoreVictory/Count"))
                shown.Add(game.TextOf("ScoreVictory/Count"));
        }

        Assert.Equal(["2 / 4", "3 / 4", "4 / 4"], shown);
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void Without_medals_the_chain_hangs_below_the_headings_of_the_tracks(Languages language)
    {
        using var game = WithMedals(language, 0);
        game.Tap("PassBar");
        game.Until("passFreeTrack");
        game.Wait(0.6f);
        game.Shot("pass/no-medals");
        // Canvas rectangles are used so that chain and headings, which have different parents, can
        // be compared in the same coordinates.
        var links = game.Get<PassChain>().Node.FindAll<Image>().Select(link => link.Node.CanvasRect).ToList();
        Assert.Equal(0, game.Get<PassChain>().Row);
        Assert.All(
            ["passFreeTrack", "passGoldenTrack", "TrackHeading/Medal"],
            heading => Assert.DoesNotContain(links, game.Find(heading).CanvasRect.Overlaps));
    }

    [Fact]
    public void The_first_win_leads_to_the_first_reward_and_holds_the_offer_back_until_then()
    {
        // Makes the account one that has never won and has not finished the tutorial step, so the
        // next win is its first.
        using var game = GameDriver.InMenu(arrange: account =>
        {
            (account.Player.Wins2, account.Player.Wins4) = (0, 0);
            account.State<TutorialState>().AfterFirstWinDone = false;
        });
        game.PlayOnlineMatch(win: true);
        game.Tap("ok");
        game.UntilScene(SceneNames.Menu);
        game.Tap("Highlighted");
        game.Until("BattlePassDialog");
        game.Until("Highlighted");
        game.Wait(0.5f);
        game.Shot("pass/first-win");

        // The finger goes with the dialog, and the ladder then insists.
        game.Press(Key.Escape);
        // While the step is unfinished, the banner in the shop must not open the offer.
        game.Tap("tabShop");
        game.Tap("PassBanner");
        Assert.False(game.Sees("BattlePassPopupDialog"));
        game.Tap("tabHome");
        game.Tap("PassBar");
        game.Wait(0.3f);

        // The highlight covers the dialog before its buttons have stood the moment that a tap needs, so the ladder's
        // button, which a player could reach only before that, is pressed here directly.
        game.Find("passPath").FindInParents<KitButton>()!.Click();
        game.Until("Step1/passClaim");
        // Escape does not release the player from the ladder yet: the highlighted reward still has
        // to be taken. The same key closes the ladder afterwards.
        game.Press(Key.Escape);
        game.Tap("Highlighted");
        game.Tap("rewardPageCollect");
        game.Press(Key.Escape);
        game.UntilGone("VictoryReward");
        // Read from the server's account, so the finished step also holds after another login.
        Assert.True(game.ReadAccount(account => account.State<TutorialState>().AfterFirstWinDone));
    }

    [Fact]
    public void A_ladder_step_of_a_kind_without_its_own_look_is_paid_and_the_figure_moves_on()
    {
        using var game = GameDriver.InMenu();
        var rows = game.Server.Core.Get<BattlePassFeature>().Tables.Rewards;
        // The record is replaced by a copy with another reward. This must happen before the
        // restart, in which the client loads the table.
        rows[0] = rows[0] with { FreeRewardType = ItemType.gem, FreeRewardValue = 5 };
        game.EditAccount(account => game.Server.Core.Get<BattlePassFeature>().ProgressOf(account).Medals = 4);
        game.RestartToMenu();
        PlayerBattlePassInfo.SetVisualUpdateCompleted();
        int gems = PlayerData.Gem;

        game.Tap("PassBar");
        game.Tap("passPath");
        game.Tap("Step1/passClaim");
        game.Tap("rewardPageCollect");
        game.Until("Step2/passClaim");
        // The path moves by the same 0.13 as for any other step, so the unusual reward has not
        // held the figure up.
        Assert.Equal(1 - 0.13, PathOf(game).Progress, 0.001);
        Assert.Equal(gems + 5, PlayerData.Gem);
    }

    [Fact]
    public void The_ladder_ends_after_its_seventh_step()
    {
        // 60 medals reach all seven rows, and claims 0 to 5 leave only index 6, which is Step7.
        using var game = WithMedals(Languages.English, 60, claimed: [0, 1, 2, 3, 4, 5]);
        PlayerBattlePassInfo.SetVisualUpdateCompleted();
        game.Tap("PassBar");
        game.Tap("passPath");
        game.Tap("Step7/passClaim");
        game.Tap("rewardPageCollect");
        game.Wait(2.5f);
        game.Shot("pass/ladder-top");

        game.Press(Key.Escape);
        game.Press(Key.Escape);
        game.Tap("homeParty");
        // With all seven steps claimed, the play menu says that the ladder is finished instead of
        // showing a count.
        game.Until("victoryFinished");
    }

    [Fact]
    public void Neither_the_back_key_nor_a_lost_reply_blocks_the_pass()
    {
        using var game = WithMedals(Languages.English, 5);
        game.Tap("PassBar");
        game.Wait(1.6f);
        game.Press(Key.Escape);
        // The short time-out is the check: after Escape the bar must take a tap again within a
        // second.
        game.Tap("PassBar", timeout: 1);

        // The claim reaches the server and only its reply is dropped, so the game is left waiting
        // until the connection is cut.
        game.Network.InterceptMessage = message => message is ExtensionResponse { Cmd: CMD.BattlePassClaim } ? null : message;
        game.Tap("Row1/Free");
        game.Wait(0.2f);
        game.Network.InterceptMessage = null;
        game.Network.Cut();
        game.Tap("Yes");
        game.Tap("PassBar");
        // After the new login the game must not still be waiting for the lost reply, so another
        // row can be claimed and collected.
        game.Tap("Row2/Free");
        game.Tap("rewardPageCollect");
    }

    /// <summary>
    /// Single throws unless the ladder holds exactly one scroll view, so a second one would fail
    /// the tests that read its progress.
    /// </summary>
    private static ScrollView PathOf(GameDriver game) => game.Get<VictoryReward>().Node.FindAll<ScrollView>().Single();

    /// <summary>
    /// Claimed holds row indices from 0 and covers only the free track. Without it no claims are
    /// added, and with passDays at 0 no pass is granted.
    /// </summary>
    private static GameDriver WithMedals(Languages language, int medals, int passDays = 0, int[]? claimed = null)
    {
        var game = GameDriver.InMenu(language);
        game.EditAccount(account =>
        {
            var progress = game.Server.Core.Get<BattlePassFeature>().ProgressOf(account);
            progress.Medals = medals;
            progress.FreeClaims.UnionWith(claimed ?? []);
            if (passDays > 0)
                game.Server.Core.Get<ItemsFeature>().Grant(account, new Item(ItemType.battlepass, passDays));
        });
        // The account was changed behind the running client, which takes over medals, claims and
        // pass only when it logs in again.
        game.RestartToMenu();
        return game;
    }
}
