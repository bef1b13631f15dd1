/*
 * Turns a pack's single price in tomans into the text or amount each store shows. Every overload
 * that takes a sku needs one that the shop's packs contain.
 */
namespace Dave.Client;

/// <summary>What each simulated store asks for a product, written as that store writes it.</summary>
public static class StorePrices
{
    private const int RialsPerToman = 10;
    private const decimal TomansPerDollar = 20_000;
    private const decimal Cent = 0.01m;

    public static string InTomans(string sku) => InTomans(Tomans(sku));

    public static string InTomans(long amount) => $"{Numbers.Format(amount)} {MultiLanguage.Get("IranMarketPriceName")}";

    public static string InRials(string sku) => $"{Numbers.Format(Tomans(sku) * RialsPerToman)} {MultiLanguage.Get("storeRial")}";

    /// <summary>
    /// Rounds up to whole dollars and takes off a cent: 50,000 tomans are 2.5 dollars, which become
    /// 3 and then 2.99. The decimal divisor keeps the fraction that integer division would drop
    /// before the rounding.
    /// </summary>
    public static decimal InDollars(string sku) => Math.Ceiling(Tomans(sku) / TomansPerDollar) - Cent;

    public static string InDollars(decimal amount) => MultiLanguage.Get("storeDollars", ("value", Numbers.Format(amount, decimals: 2)));

    private static int Tomans(string sku) => ShopPacks.Instance.Packs[sku].Price;
}
