namespace Dave.Server;

/// <summary>The collectible looks, and what a new player starts with.</summary>
public sealed record ItemTables(
    Item[] StarterKit,
    SeedRow[] Seeds,
    CollectibleRow[] Dices,
    CollectibleRow[] Avatars,
    CollectibleRow[] Rings,
    CollectibleRow[] Stickers);

/// <summary>A look that can be owned. Its price is in coins; a default one belongs to everybody without being listed.</summary>
/// <param name="ClaimTextId">For one that is not in the shop, the key of the text that says how to get it.</param>
public record CollectibleRow(
    int Id, int Rarity, int Price, int SortKey, bool InShop = true, bool IsDefault = false, string ClaimTextId = "");

/// <summary>A pawn's look. Its caster names its pack of sounds.</summary>
public sealed record SeedRow(
    int Id, int Rarity, int Price, int SortKey, string Gender, string Caster, bool InShop = true, string ClaimTextId = "")
    : CollectibleRow(Id, Rarity, Price, SortKey, InShop, IsDefault: false, ClaimTextId);
