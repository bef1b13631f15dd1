namespace Dave.Client;

/// <summary>A dice of the collection. A tap presents it, whoever owns it.</summary>
public sealed class ShopDiceItem(int diceId)
    : ShopItemHandler(new DaveItem(ItemType.dice, diceId), CustomizationTabContent.CardScale, offersSelection: false)
{
    protected override void BtnClick() => ShopDicePopUp.Current.ShowDice(Item.Value, SetItemStatus);
}

/// <summary>A ring of the collection. A tap presents it, whoever owns it.</summary>
public sealed class ShopRingItem(int ringId)
    : ShopItemHandler(new DaveItem(ItemType.ring, ringId), CustomizationTabContent.CardScale, offersSelection: false)
{
    protected override void BtnClick() => ShopItemPopUp.Current.ShowItem(Item, SetItemStatus);
}

/// <summary>A seed of the collection, with a button for a closer look.</summary>
public sealed class ShopSeedItem : ShopItemHandler
{
    public ShopSeedItem(int seedId)
        : base(new DaveItem(ItemType.seed, seedId), CustomizationTabContent.CardScale) =>
        Visual.Add(Ui.IconButton(Icon.ZoomIn, Tone.Night, ShowCloseUp, 76).Pin(Align.TopLeft, 10, 10).Mirrored());

    private void ShowCloseUp()
    {
        ShopSeedPopUp.Current.OpenDialog();
        ShopSeedPopUp.Current.SetData(Item.Value, SetItemStatus);
    }
}
