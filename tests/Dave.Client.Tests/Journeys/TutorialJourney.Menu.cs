using Dave.Server;

namespace Dave.Client.Tests;

// The narrator in the menu.
public sealed partial class TutorialJourney
{
    [Fact]
    public void The_first_days_seed_brings_the_narrator_who_lights_up_the_deck()
    {
        using var game = GameDriver.InMenu(arrange: account =>
            (account.State<TutorialState>().Step, account.State<Server.RewardState>().LoginDaysClaimed) = (2, 0));
        ClaimFirstDay(game);
        game.Until("tutDeck");
        Assert.False(game.CanTap("homePlay") || MenuManager.Instance.GetFlagDeckTutorialDone());
        Hear(game, "tutDeck");
        game.Wait(0.5f);

        Assert.True(game.CanTap("homePlay") && game.Sees("DeckHighlight") && MenuManager.Instance.GetFlagDeckTutorialDone());
        Assert.Equal(5, game.ReadAccount(account => account.State<TutorialState>().Step));
    }

    private static void ClaimFirstDay(GameDriver game)
    {
        game.Tap("Day1");
        game.Tap("rewardPageCollect");
        game.Tap("LoginReward/Close");
    }
}
