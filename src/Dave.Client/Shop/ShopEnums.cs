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
}
