/*
 * Runs the client against the test server from a signed-in menu, to check what is sent and what
 * outlasts a reload or a new login. Grant changes the account on the server, while PlayerData and
 * the widgets change the client, so a test must keep both in step. Short waits let requests go out
 * before they are counted.
 */
using Dave.Server;

namespace Dave.Client.Tests;

public sealed class SignedInTests
{
    [Fact]
    public void A_deck_change_is_sent_once_and_survives_a_restart()
    {
        using var game = GameDriver.InMenu();
        // The dice are given on both sides: the server needs them to accept the deck, and the
        // client's record is separate.
        Grant(game, new Item(ItemType.dice, 4));
        PlayerData.AddReward(ItemType.dice, 4);
        // This puts back the seed already in that place, so it must send nothing. The repeated
        // dice change must send nothing either, which leaves one request.
        PlayerDeck.Instance.ChangeSeed(1, PlayerDeck.Instance.Seeds[1]);
        PlayerDeck.Instance.ChangeDice(4);
        PlayerDeck.Instance.ChangeDice(4);
        game.Wait(0.2f);
        Assert.Single(game.Network.Requests(CMD.DeckBuilder));

        // The restart loads the deck anew, so the 4 must come from what the server stored.
        game.RestartToMenu();
        Assert.Equal(4, PlayerDeck.Instance.Dice);
    }

    [Fact]
    public void The_tutorial_step_is_reported_only_when_it_advances()
    {
        using var game = GameDriver.InMenu();
        // Reports sent on the way to the menu are counted first and skipped below.
        var reports = game.Network.Requests(CMD.Tutorial).Count;
        var next = PlayerData.TutorialStep + 3;

        // Only the first step advances. The repeat and the step back must not be reported.
        foreach (var step in new[] { next, next, next - 1 })
            PlayerData.SetTutorialStep(step);

        game.Wait(0.2f);
        Assert.Equal(next, Assert.Single(game.Network.Requests(CMD.Tutorial).Skip(reports)).GetInt("step"));
    }

    [Fact]
    public void A_booster_bought_since_the_login_stays_on_when_the_menu_loads_again()
    {
        using var game = GameDriver.InMenu();
        OpenBoosterScene();
        Assert.False(BoosterManager.IsBoosterActive);

        Grant(game, new Item(ItemType.booster, 1));
        // Showing the reward is what tells the client of the booster, since no login follows the
        // grant.
        game.Get<RewardItem>().SetReward(ItemType.booster, 1);
        game.Until("Booster on");

        OpenBoosterScene();
        Assert.True(BoosterManager.IsBoosterActive);

        void OpenBoosterScene()
        {
            // Each opening gets a new holder and manager, so the booster can stay on only through
            // state kept outside the scene.
            var holder = new Node();
            Scenes.Register(
                "Booster", scene => scene.Add(holder, new BoosterManager(holder), new BoosterToggle(), new RewardItem()));
            Scenes.Load("Booster");
            game.Wait(0.2f);
        }
    }

    [Fact]
    public void A_new_login_builds_the_stickers_and_boosters_again()
    {
        using var game = GameDriver.InMenu();
        var (stickers, boosters) = (Stickers.Instance, Boosters.Instance);

        SfsManager.DisconnectAndRemove();
        Scenes.Load(SceneNames.Login);
        game.Step();
        game.UntilScene(SceneNames.Menu);

        // The comparison is by reference: equal contents would not do, as the catalogues must be
        // built again.
        Assert.NotSame(stickers, Stickers.Instance);
        Assert.NotSame(boosters, Boosters.Instance);
    }

    private static void Grant(GameDriver game, Item item) =>
        game.EditAccount(account => game.Server.Core.Get<ItemsFeature>().Grant(account, item));
}
