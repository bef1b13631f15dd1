namespace Dave.Client;

/// <summary>Leads from the coin counter to the shop's packs.</summary>
public sealed class TopMenuCoin : Component
{
    // The shop chooses its own first tab when it opens.
    private const float ShopOpeningSeconds = 0.1f;

    public void OpenPacks()
    {
        MenuActions.MenuPageChangeAction.Raise(MenuPages.Shop);
        After(ShopOpeningSeconds, () => Shop.ShopPageChangeAction.Raise(ShopEnums.Page.Packs));
    }
}
