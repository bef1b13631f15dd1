namespace Dave.Client;

/// <summary>The prices that the Iranian stores' purchasers show: digits alone, and the name of the unit.</summary>
internal sealed class TomanPrices
{
    private const int Polls = 10;
    private const float PollSeconds = 1f;

    private readonly Dictionary<string, string> skuToPrice = [];

    /// <summary>The store has answered.</summary>
    public bool IsLoaded { get; set; }

    public static string Format(string tomans) => $"{Digits(tomans)} {MultiLanguage.Get("IranMarketPriceName")}";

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

    private static string Digits(string text) =>
        string.Concat(text.Where(c => c is (>= '0' and <= '9') or (>= '۰' and <= '۹') or (>= '٠' and <= '٩')));
}
