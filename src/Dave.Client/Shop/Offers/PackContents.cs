namespace Dave.Client;

/// <summary>A row of tiles with what a pack holds.</summary>
public sealed class PackContents : Component
{
    private readonly Row tiles = Ui.Row().Spaced(14);
    private readonly float side;
    private readonly Color backing;

    public PackContents(float side, Color backing)
    {
        (this.side, this.backing) = (side, backing);
        this.With(new Row()).Add(tiles);
    }

    /// <summary>What the player gets for a pack. A booster holds nothing.</summary>
    public static IReadOnlyList<DaveItem> Of(DaveItem pack) => pack.Type switch
    {
        ItemType.offer => Of(Offers.GetOffer(pack.Value).Item),
        ItemType.bundle => Bundles.GetBundle(pack.Value).Items,
        ItemType.booster => [],
        _ => [pack],
    };

    public void Show(DaveItem pack)
    {
        tiles.Node.DestroyChildren();
        var goods = Of(pack);
        if (goods is [var only])
        {
            tiles.Add(LoneTile(only));
            return;
        }

        foreach (var item in goods)
        {
            // A seed's hat rises above its square.
            var view = item.Type == ItemType.seed
                ? new RewardItem(side * 0.72f).At(0, side * 0.12f)
                : new RewardItem(side * 0.9f);
            tiles.Add(new Box(backing, cornerRadius: 28).Sized(side).Add(view));
            view.SetReward(item);
        }
    }

    // The pack's picture shows a lone item already, so its tile spells it out.
    private Row LoneTile(DaveItem item)
    {
        bool isAmount = Utils.IsCurrency(item.Type);
        var icon = isAmount ? VelkoSprites.GetRewardSprite(item.Type) : Ui.SpriteOf(Icon.Sparkle);
        var text = Ui.Heading(size: side * 0.54f).Saying(isAmount ? Numbers.Format(item.Value) : item.GetTitle() ?? "");
        return Ui.Row(new Image(icon).Sized(side * 0.7f), text.NoWiderThan(side * 3))
            .Padded(new Insets(side * 0.25f, 0)).Tall(side).With(new Box(backing, cornerRadius: 28));
    }
}
