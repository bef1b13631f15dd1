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
        foreach (var item in goods)
        {
            var view = new RewardItem(side * (item.Type == ItemType.seed ? 0.66f : 0.84f));
            var tile = Ui.Row(Ui.Group(view.At(0, item.Type == ItemType.seed ? side * 0.12f : 0)).Sized(side)).Spaced(0);
            tiles.Add(tile.With(new Box(backing, cornerRadius: 28)));
            view.SetReward(item);

            // A lone item has room for its name.
            if (goods.Count == 1)
                tile.Add(Ui.Heading(size: side * 0.36f).Saying(item.GetTitle() ?? "")).Padded(new Insets(24, 0));
        }
    }
}
