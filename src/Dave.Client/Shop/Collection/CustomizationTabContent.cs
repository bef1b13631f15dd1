/*
 * OnCreate turns the kind's catalogue into cards of a suitable type and sets them in a scrolling
 * grid. Each later showing reuses them.
 */
namespace Dave.Client;

/// <summary>The cards of one tab of the collection, made when it is first shown.</summary>
public sealed class CustomizationTabContent(CollectibleKind kind) : Component
{
    public const float CardScale = 0.81f;

    protected override void OnCreate()
    {
        var grid = new CardGrid(CardScale);
        foreach (var card in Cards())
            grid.AddCard(card);

        // Must follow the last AddCard, as the gaps are known only then.
        grid.FillEmptySpaces();
        this.Fill().Add(Ui.Scroll(Ui.Column(grid).Padded(new Insets(0, 12))).Fill());
    }

    protected override void OnEnable()
    {
        if (kind.Type is ItemType.dice or ItemType.seed)
            Analytics.Design(kind.Type == ItemType.dice ? "Shop:Dice" : "Shop:Seed");
    }

    /// <summary>
    /// Dice that are not in the shop are left out. Seeds go by rarity, and those of equal rarity
    /// keep the catalogue's order because OrderBy is stable.
    /// </summary>
    private IEnumerable<ShopItemHandler> Cards() => kind.Type switch
    {
        ItemType.dice => kind.Catalogue.Where(dice => dice.InShop).Select(dice => new ShopDiceItem(dice.Id)),
        ItemType.seed => kind.Catalogue.OrderBy(seed => seed.Rarity).Select(seed => new ShopSeedItem(seed.Id)),
        ItemType.ring => kind.Catalogue.Select(ring => new ShopRingItem(ring.Id)),
        _ => kind.Catalogue.Select(data => new ShopItemHandler(new DaveItem(kind.Type, data.Id), CardScale)),
    };
}
