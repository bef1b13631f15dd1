/*
 * Exercises the reward page of the menu and the one used in a match, by showing rewards and
 * reading the page after set waits. The menu page is a single shared instance, so showing a reward
 * while it is open replaces the content and finishes the earlier reward, whose callback runs then.
 * The last reward is finished by tapping the collect button.
 */
namespace Dave.Client.Tests;

public sealed class RewardPageTests
{
    [Fact]
    public void A_second_reward_replaces_the_first_and_each_callback_runs_once()
    {
        using var game = GameDriver.InMenu();
        var closed = new List<string>();
        RewardPage.Instance.ShowReward(ItemType.seed, 3, () => closed.Add("seed"));
        game.Until("rewardPageCollect");

        // The page is already open: only what it shows changes, and the way out stays.
        RewardPage.Instance.ShowReward(ItemType.coin, 250, () => closed.Add("coins"));
        game.Wait(0.5f);
        // The button must stay usable during the change, half a second in, and not only after it.
        Assert.True(game.CanTap("rewardPageCollect"));
        game.Wait(0.5f);

        // Nothing has been tapped yet, so the seed callback ran because the coins replaced it.
        Assert.Equal(["seed"], closed);
        Assert.Null(RewardPage.Instance.Node.Find<SeedUi>());
        Assert.True(game.Sees("250"));
        game.Shot("rewards/page-coins");

        DaveItem[] cards = [new(ItemType.gem, 5), new(ItemType.coin, 9)];
        RewardPage.Instance.ShowRewards(cards, "", () => closed.Add("cards"));
        game.Wait(0.5f);
        Assert.True(game.CanTap("rewardPageCollect"));
        game.Tap("rewardPageCollect");
        // The list holds each name once and in the order shown, which proves that no callback was
        // skipped or repeated.
        Assert.Equal(["seed", "coins", "cards"], closed);

        RewardPage.Instance.HandleRewardDialog(new DaveItem(ItemType.booster, 1));
        game.Wait(2);
        Assert.True(game.Sees("24 hours"));
        game.Tap("rewardPageCollect");
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void An_offer_is_dealt_as_cards_with_the_first_purchase_bonus_once(Languages language)
    {
        using var game = GameDriver.InMenu(language);
        int items = Bundles.GetBundle(Offers.GetOffer(4).Item.Value).Items.Count;
        PurchaseBonusData.Instance.shouldAdd = true;

        // The first pass expects one card more than the bundle holds, for the bonus; the second
        // shows the same offer again and expects the bonus to be gone.
        foreach (int cards in new[] { items + 1, items })
        {
            RewardPage.Instance.HandleRewardDialog(new DaveItem(ItemType.offer, 4));
            game.Wait(3.6f);
            Assert.Equal(cards, RewardPage.Instance.Node.FindAll<PrizeView>().Count());
            game.Shot($"rewards/page-{cards}-cards");
            game.Tap("rewardPageCollect");
        }
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void The_match_presents_two_cheering_seeds(Languages language)
    {
        using var game = GameDriver.InMenu(language);
        // The menu scene has no such page of its own to rely on here, so the test adds one before
        // using its Instance.
        Scenes.Current.Add(new RewardPageGamePlay());
        int closed = 0;
        RewardPageGamePlay.Instance.ShowReward(9, 6, () => closed++);
        game.Wait(4.5f);

        var seeds = RewardPageGamePlay.Instance.Node.FindAll<SeedUi>();
        Assert.Equal(["Very Happy", "Very Happy"], seeds.Select(seed => seed.CurrentAnimation));
        game.Shot("rewards/page-two-seeds");
        game.Tap("rewardPageCollect");
        Assert.Equal(1, closed);
    }
}
