namespace Dave.Client;

/// <summary>What each simulated store asks for a product, written as that store writes it.</summary>
public static class StorePrices
{
    private const int RialsPerToman = 10;
    private const decimal TomansPerDollar = 20_000;
    private const decimal Cent = 0.01m;
    private const char PersianDecimalMark = '\u066B';

    public static string InTomans(string sku) => InTomans(Tomans(sku));

    public static string InTomans(int amount) => $"{amount:N0} {MultiLanguage.Get("IranMarketPriceName")}";

    public static string InRials(string sku) => $"{Tomans(sku) * RialsPerToman:N0} {MultiLanguage.Get("storeRial")}";

    public static decimal InDollars(string sku) => Math.Ceiling(Tomans(sku) / TomansPerDollar) - Cent;

    public static string InDollars(decimal amount) =>
        MultiLanguage.Get("storeDollars", ("value", $"{amount}".Replace('.', MultiLanguage.Pick('.', PersianDecimalMark))));

    private static int Tomans(string sku) => ShopPacks.Instance.Packs[sku].Price;
}
