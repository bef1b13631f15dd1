using Dave.Server;

namespace Dave.Client.Tests;

public sealed partial class ShopJourney
{
    // The chosen tab of the collection and the slot that holds the seed already answer no tap, not even with a sound.
    [Fact]
    public void A_tap_that_changes_nothing_is_silent()
    {
        using var game = GameDriver.InMenu(arrange: account =>
        {
            var inventory = account.State<InventoryState>();
            inventory.Owned.Add(new Item(ItemType.seed, 2));
            inventory.DeckSeeds = [2, 1, 1];
        });
        OpenShop(game, "CustomizationButton");
        game.Tap("HeroesTab");
        game.Tap("seedCard1");
        Assert.False(TapSounds(game, "SwapSlot1"));
        Assert.True(TapSounds(game, "SwapSlot0"));
        Assert.InRange(game.UntilGone("SeedSwapDialog"), 1, 1.4f);
        Assert.Equal([1, 1, 1], PlayerDeck.Instance.Seeds);

        game.Tap("Collection");
        var other = CustomizationPage.CurrentTab == ShopEnums.CustomizationTab.Heroes
            ? ShopEnums.CustomizationTab.Stickers
            : ShopEnums.CustomizationTab.Heroes;
        Assert.True(TapSounds(game, $"{other}Album"));
        Assert.False(TapSounds(game, $"{other}Album"));
        Assert.Equal(other, CustomizationPage.CurrentTab);
    }

    // After a pause, in which the sounds of earlier taps end.
    private static bool TapSounds(GameDriver game, string target)
    {
        game.Wait(1);
        int sounding = ClipSource.GroupSfxCount("");
        game.Tap(target);
        return ClipSource.GroupSfxCount("") > sounding;
    }
}
