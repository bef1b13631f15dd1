/*
 * Names the shop's pages, tabs and rarities; a Page name also becomes part of the analytics events
 * on page changes.
 */
namespace Dave.Client;

/// <summary>The shop's enumerations.</summary>
public static class ShopEnums
{
    public enum Page
    {
        Customization,
        Offers,
        Packs,
    }

    public enum CustomizationTab
    {
        Dices,
        Heroes,
        Stickers,
        Frames,
        Avatars,
    }

    public enum Rarity
    {
        Common,
        Rare,
        Legendary,
    }
}
