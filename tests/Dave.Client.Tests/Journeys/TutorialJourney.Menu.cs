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

        // A quick player has opened something else by the time that she is due.
        game.Tap("homeParty");
        game.Wait(3);
        Assert.False(game.Sees("tutDeck"));
        game.Press(Key.Escape);

        game.Until("tutDeck");
        Assert.False(game.CanTap("homePlay") || MenuManager.Instance.GetFlagDeckTutorialDone());
        Hear(game, "tutDeck");
        game.Wait(0.5f);

        Assert.True(game.CanTap("homePlay") && game.Sees("DeckHighlight") && MenuManager.Instance.GetFlagDeckTutorialDone());
        Assert.Equal(5, game.ReadAccount(account => account.State<TutorialState>().Step));
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void The_first_win_leads_through_the_medal_bar_to_its_prize(Languages language)
    {
        Action<Account> renamed = account => account.Player.ChangeNameCount = 1;
        using var game = GameDriver.InMenu(new DriverOptions { Language = language, Player = Players.New + renamed });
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
        Assert.False(PlayerData.ShouldHandleFirstWinDone());
    }

    private static void ClaimFirstDay(GameDriver game)
    {
        game.Tap("Day1");
        game.Tap("rewardPageCollect");
        game.Tap("LoginReward/Close");
    }
}
