namespace Dave.Server;

/// <summary>The looks that a player owns, and the three seeds and the dice taken into matches.</summary>
public sealed class InventoryState
{
    public List<Item> Owned { get; init; } = [];
    public int[] DeckSeeds { get; set; } = [1, 1, 1];
    public int DeckDice { get; set; } = 1;

    public SfsObject ToDeck() => new SfsObject()
        .PutInt("seedId1", DeckSeeds[0])
        .PutInt("seedId2", DeckSeeds[1])
        .PutInt("seedId3", DeckSeeds[2])
        .PutInt("diceId", DeckDice);

    public SfsArray ToOwnedRows(ItemType type) =>
        [.. Owned.Where(item => item.Type == type).Select(item => new SfsObject().PutInt($"{type}Id", item.Value))];
}
