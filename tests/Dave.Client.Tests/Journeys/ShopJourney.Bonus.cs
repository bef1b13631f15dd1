namespace Dave.Client.Tests;

public sealed partial class ShopJourney
{
    // The seed rests 2.7 s on each square, unless a tap sends it on; the rest after that is whole again.
    [Fact]
    public void A_tap_hurries_the_bonus_seed_once_and_reopening_starts_it_afresh()
    {
        using var game = GameDriver.InMenu();
        OpenShop(game);
        game.Tap("FirstTimePurchaseBanner");
        var demo = game.Get<FirstTimePurchasePopUp>().Node.Find<SeedDemo>()!;
        var holder = demo.Node.Find<ModelHolder>()!;
        game.Until(() => holder.Seed is not null);
        float start = holder.Node.Position.X;
        game.Wait(0.5f);
        game.Tap(demo);
        game.Wait(0.8f);
        float landed = holder.Node.Position.X;
        Assert.NotEqual(start, landed);
        game.Wait(2);
        Assert.Equal(landed, holder.Node.Position.X);

        game.Press(Key.Escape);
        game.Tap("FirstTimePurchaseBanner");
        game.Until(() => holder.Seed is not null);
        Assert.Equal((start, 1), (holder.Node.Position.X, holder.Node.FindAll<SeedUi>().Count()));
    }
}
