using System.Globalization;

namespace Dave.Client;

/// <summary>
/// The prices that the Iranian stores' purchasers show: the store's figure, in whichever digits it came, written as the
/// game writes every amount, with the name of the unit.
/// </summary>
public sealed class TomanPrices
{
    private const int Polls = 10;
    private const float PollSeconds = 1f;

    private readonly Dictionary<string, string> skuToPrice = [];

    /// <summary>The store has answered.</summary>
    public bool IsLoaded { get; set; }

    public static string Format(string tomans) =>
        long.TryParse(LatinDigits(tomans), NumberStyles.None, CultureInfo.InvariantCulture, out var amount)
            ? StorePrices.InTomans(amount)
            : $"{Digits(tomans)} {MultiLanguage.Get("IranMarketPriceName")}";

    public static string FormatRials(string rials) => Format(Digits(rials) is [.. var tomans, _] ? tomans : "");

    /// <summary>The first price of a product holds.</summary>
    public void Add(string sku, string price) => skuToPrice.TryAdd(sku.ToLowerInvariant(), price);

    /// <summary>Delivers the price as soon as a poll finds it, and gives up after the last.</summary>
    public IEnumerator<Wait> CorDeliver(string sku, Action<string> onComplete)
    {
        for (var poll = 0; poll < Polls; poll++)
        {
            if (skuToPrice.TryGetValue(sku, out var price))
            {
                onComplete(price);
                yield break;
            }

            yield return Wait.Seconds(PollSeconds);
        }
    }

    private static string LatinDigits(string text) => string.Concat(Digits(text).Select(c => (char)('0' + char.GetNumericValue(c))));

    private static string Digits(string text) =>
        string.Concat(text.Where(c => c is (>= '0' and <= '9') or (>= '۰' and <= '۹') or (>= '٠' and <= '٩')));
}
