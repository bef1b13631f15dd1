/*
 * Plays through the deck builder and the dialogs around it: choosing and buying heroes and dice,
 * swapping a seed into the deck, and buying an avatar. The tests tap through GameDriver or open a
 * dialog by its Current instance, then compare PlayerDeck and PlayerData with what is on screen.
 * Many checks are about time, so the waits between them are part of what is tested and add up from
 * the last tap.
 */
namespace Dave.Client.Tests;

public sealed class DeckJourney
{
    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void A_picked_hero_and_a_bought_dice_survive_a_restart(Languages language)
    {
        // 4900 coins pay for the hero and the dice exactly: the balance is 0 after both, which
        // makes the later purchase fail.
        using var game = GameDriver.InMenu(language, account => account.Player.Coins = 4900);
        var bar = game.Find("TopMenu");
        float barY = bar.Position.Y;
        game.Tap("HeroesSlot1");
        var slot = game.Find("HeroesSlot1");
        // Counted from the tap on the slot: at 0.42 the bar has moved up by 300, at 0.55 the slot
        // has swung to -55, and at 1.15 it has come to rest at -37.
        game.Wait(0.42f);
        Assert.Equal(barY - 300, bar.Position.Y, precision: 1);
        game.Wait(0.13f);
        Assert.Equal(-55, slot.Position.Y, precision: 1);
        game.Wait(0.6f);
        Assert.Equal(-37, slot.Position.Y, precision: 1);

        // The slot that is being edited and the page that shows answer no tap, not even with a sound.
        int sounding = ClipSource.GroupSfxCount("");
        game.Tap("HeroesSlot1");
        game.Tap("HeroesTab");
        // Clips that were playing may end meanwhile, so the count may fall; only a rise would mean
        // that a tap made a sound.
        Assert.InRange(ClipSource.GroupSfxCount(""), 0, sounding);

        game.Tap("seed6");
        game.Wait(1);
        game.Shot("deck/bio");
        game.Tap("Buy");
        game.UntilGone("SeedBioDialog");
        Assert.Equal([1, 6, 1], PlayerDeck.Instance.Seeds);
        // Slot numbers are indexes into Seeds. The hero is owned by now, so a tap puts it in slot
        // 2 without Buy, and the deck becomes [1, 6, 6].
        game.Tap("HeroesSlot2");
        game.Tap("seed6");
        game.Wait(1.2f);
        game.Shot("deck/heroes");

        game.Tap("DicesTab");
        game.Tap("dice3");
        game.Wait(0.6f);
        game.Shot("deck/buy-dice");
        game.Tap("Buy");
        game.Until("itemOwned");
        Assert.Equal((0, "animPurchased"), (PlayerData.Coin, game.Get<ShopDicePopUp>().Node.Find<DiceUi>()?.CurrentClip));
        // The popup closes by itself, after staying long enough to show the purchase.
        Assert.InRange(game.UntilGone("ShopDicePopUp"), 3, 3.5f);
        game.Wait(0.2f);
        Assert.True(game.Sees("dice3/Selected"));
        game.Shot("deck/dice");

        game.Tap("dice2");
        game.Tap("Buy");
        game.Until(MultiLanguage.Get("noCoin"));
        // One request for the hero and one for the dice; the purchase without coins sent none.
        Assert.Equal(2, game.Network.Requests(CMD.Shop).Count);
        for (int open = 3; open > 0; open--)
            game.Press(Key.Escape);
        game.Wait(1);
        Assert.False(game.Sees("DeckBuilder"));
        game.Shot("deck/home");

        game.RestartToMenu();
        Assert.Equal([1, 6, 6], PlayerDeck.Instance.Seeds);
        Assert.Equal(3, PlayerDeck.Instance.Dice);
    }

    [Fact]
    public void Another_slot_tapped_while_the_builder_opens_replays_the_opening_from_where_it_is()
    {
        using var game = GameDriver.InMenu();
        game.Tap("HeroesSlot1");
        game.Wait(0.6f);
        var panel = game.Find("Panel");
        game.Tap("HeroesSlot2");
        var grown = panel.Scale;
        // Makes sure the panel was caught halfway, as the checks below would prove nothing on a
        // panel that is fully open.
        Assert.NotEqual(Vector2.One, grown);

        // The list waits out the opening's delay again, then grows on from where it was.
        game.Wait(0.35f);
        Assert.Equal(grown, panel.Scale);
        game.Wait(0.6f);
        Assert.Equal(Vector2.One, panel.Scale);
        Assert.Equal(2, DeckBuilder.CurrentOpenIndex);
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void A_seed_acts_out_its_reactions_and_swaps_into_the_deck_as_it_is_now(Languages language)
    {
        using var game = GameDriver.InMenu(language);
        SeedBioDialog.Current.ShowSeed(12);
        game.Until(() => game.Get<SeedDemo>().Node.Find<SeedUi>() != null);
        var model = game.Get<SeedDemo>().Node.Find<SeedUi>()!;
        // Each wait starts when the one before it ends, so the range is the gap between two
        // reactions, not the time since the dialog opened.
        foreach (var reaction in new[] { "Very Happy", "Idle-Sad", "Cry" })
            Assert.InRange(game.Until(() => model.CurrentAnimation == reaction), 3.2f, 3.4f);
        Assert.False(game.CanTap("Buy"));
        game.Shot("deck/bio-not-for-sale");

        SeedBioDialog.Current.ShowSeed(2);
        game.Tap("Buy");
        game.UntilGone("SeedBioDialog");
        SeedSwapDialog.Current.Show(2);
        game.Tap("SwapSlot0");
        Assert.InRange(game.UntilGone("SeedSwapDialog"), 1, 1.5f);

        // The deck changes outside the dialog, which must read it again when shown. Slot 2 already
        // holds seed 1, so its tap stays silent; slot 1 takes the seed and leaves [2, 1, 1].
        PlayerDeck.Instance.ChangeSeed(1, 2);
        SeedSwapDialog.Current.Show(1);
        game.Wait(0.5f);
        int sounding = ClipSource.GroupSfxCount("");
        game.Tap("SwapSlot2");
        Assert.InRange(ClipSource.GroupSfxCount(""), 0, sounding);
        game.Wait(1);
        game.Shot("deck/swap");
        game.Tap("SwapSlot1");
        Assert.Equal([2, 1, 1], PlayerDeck.Instance.Seeds);
        game.UntilGone("SeedSwapDialog");

        int calls = 0;
        ShopItemPopUp.Current.ShowItem(new DaveItem(ItemType.avatar, 4), () => calls++);
        game.Tap("Buy");
        game.Wait(0.5f);
        game.Shot("deck/bought-avatar");
        game.Press(Key.Escape);
        // Long enough for the popup's own closing to have come as well, so a callback run by both
        // Escape and the timer would count 2.
        game.Wait(4);
        Assert.Equal(1, calls);
    }
}
