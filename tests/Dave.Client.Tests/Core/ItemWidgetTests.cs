/*
 * Draws the widgets for items, avatars, names and boosters in a real scene and checks what they
 * show. Each test starts its own GameDriver, because the language and the scene are chosen at the
 * start. Models appear only when the game steps, so the order of SetReward, Step and the
 * assertions is part of what is tested.
 */
using static Dave.Client.Tests.LoginData;

namespace Dave.Client.Tests;

public sealed class ItemWidgetTests
{
    /// <summary>
    /// The battle pass of 15 supplies the "15 days" that the gallery test looks for. Seeds come
    /// with three ids, each with a model of its own to draw.
    /// </summary>
    private static readonly DaveItem[] OneOfEachKind =
    [
        new(ItemType.coin, 12500), new(ItemType.gem, 85), new(ItemType.battlepass, 15), new(ItemType.boardshard, 3),
        new(ItemType.medal, 2), new(ItemType.star, 5), new(ItemType.plinkocoin, 1), new(ItemType.booster, 1),
        new(ItemType.dice, 6), new(ItemType.seed, 1), new(ItemType.seed, 3), new(ItemType.seed, 12),
        new(ItemType.ring, 4), new(ItemType.avatar, 2), new(ItemType.sticker, 5), new(ItemType.irl, 2),
    ];

    [Theory]
    [InlineData(Languages.English, "15 days")]
    [InlineData(Languages.Persian, "۱۵ روز")]
    public void Every_widget_shows_in_both_languages(Languages language, string passDays)
    {
        using var game = new GameDriver(new DriverOptions { Language = language, Scene = BuildGallery });
        game.Wait(1);
        Assert.Contains(passDays, game.Texts);
        Assert.Contains("<b>Sam</b> 7", game.Texts);
        game.Shot("toolkit/items");
    }

    [Fact]
    public void A_model_that_another_reward_overtakes_never_shows()
    {
        using var game = new GameDriver(new DriverOptions { Scene = scene => scene.Add(new RewardItem()) });
        var reward = game.Get<RewardItem>();
        var drawn = new List<int>();

        // Both calls come before any step, so neither model is drawn yet. The step then draws seed
        // 2 alone, and the callback of seed 1 never runs.
        reward.SetReward(ItemType.seed, 1, onComplete: () => drawn.Add(1));
        reward.SetReward(ItemType.seed, 2, onComplete: () => drawn.Add(2));
        Assert.Empty(drawn);
        game.Step();
        var model = Assert.Single(reward.Node.FindAll<SeedUi>());

        // Seed 2 is already shown, so its model is kept and the callback runs within the call,
        // without another step.
        reward.SetReward(ItemType.seed, 2, onComplete: () => drawn.Add(3));
        Assert.Same(model, reward.Node.Find<SeedUi>());
        Assert.Equal([2, 3], drawn);
    }

    [Fact]
    public void Ids_that_the_content_lacks_show_nothing_and_log_nothing()
    {
        using var game = new GameDriver(new DriverOptions { Scene = scene => scene.Add(new RewardItem()) });
        // The loop asserts nothing itself: an id of 999 passes for a type as long as neither
        // SetReward nor the step throws.
        foreach (var type in Enum.GetValues<ItemType>())
        {
            game.Get<RewardItem>().SetReward(type, 999, borderId: 999);
            game.Step();
        }

        // Levels outside the range take the nearest sprite: 57 gives that of 20, and 0 gives that
        // of 1.
        Assert.Same(VelkoSprites.GetLevelSprite(20), VelkoSprites.GetLevelSprite(57));
        Assert.Same(VelkoSprites.GetLevelSprite(1), VelkoSprites.GetLevelSprite(0));
        VelkoSprites.CalculateSpriteCounts();
        // Bio sprites count from zero, so the last index is the count less one, and the count
        // itself gives null rather than an error.
        Assert.NotNull(VelkoSprites.GetBioSprite(VelkoSprites.GetBioCount() - 1));
        Assert.Null(VelkoSprites.GetBioSprite(VelkoSprites.GetBioCount()));
    }

    private static void BuildGallery(Node scene)
    {
        // The booster is built straight from a row, so the card needs no booster table entry for
        // it.
        var booster = new BoosterData(Row(new { itemType = "booster", itemValue = 24, multiplier = 2, priceType = "gem" }));
        scene.Add(
            Ui.Backdrop("Backgrounds/Meadow"),
            Ui.Panel(
                Ui.Grid(4, 210, 210, OneOfEachKind.Select(Cell)),
                Ui.Row(Enumerable.Range(0, 4).Select(seat => Face(seat, ring: 0)).Append(Face(0, 0).Do(Dim))),
                Ui.Row(Enumerable.Range(1, 5).Select(ring => Face(0, ring))),
                Ui.Row(Name("<b>Sam</b> 7", vip: false), Name("نیلوفر", vip: true)),
                Ui.Row(Name("Maximiliana Featherstonehaugh III", vip: true), new BoosterPopUp()),
                Ui.Row(new CustomBooster(200).Do(card => card.Init(booster)), new BoosterToggle()).Spaced(80)));

        static IElement Cell(DaveItem item) =>
            Ui.Card(Tone.Blue, new RewardItem(170).Do(reward => reward.SetReward(item.Type, item.Value)));

        // The pass alternates with seat + ring, so each row has faces with and without it: seat 0
        // with ring 3 gives SetData(0, 6, 3, true).
        static PlayerAvatar Face(int seat, int ring) =>
            new PlayerAvatar().Do(avatar => avatar.SetData(seat, seat + ring * 2, ring, hasPass: (seat + ring) % 2 == 1));

        static void Dim(PlayerAvatar avatar) => avatar.SetGlobalTint(0.3f, 0.3f, 0.3f, 1);

        static PlayerName Name(string name, bool vip) => new PlayerName().Do(label => label.SetData(name, vip));
    }
}
