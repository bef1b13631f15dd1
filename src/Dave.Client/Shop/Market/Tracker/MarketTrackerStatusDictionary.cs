using System.Text.Json.Serialization;

namespace Dave.Client;

/// <summary>The last event of one tracked purchase, and whether the server has acknowledged it.</summary>
public sealed record MarketTrackerData(int Status, string Sku, bool Sent, int PaymentId);

/// <summary>The reports that the server has not acknowledged, one for each SKU, kept in the preferences.</summary>
internal sealed class MarketTrackerStatusDictionary
{
    private const string MarketDataPrefKey = "MarketTrackerData";

    private readonly Dictionary<string, MarketTrackerData> pending = [];

    public IReadOnlyList<MarketTrackerData> Entries => [.. pending.Values];

    public static MarketTrackerStatusDictionary Load()
    {
        var map = new MarketTrackerStatusDictionary();
        foreach (var entry in JsonPrefs.Get<Stored>(MarketDataPrefKey)?.Values ?? [])
            map.pending[entry.Sku] = entry;
        return map;
    }

    /// <summary>Keeps an entry that is not yet sent; one that is sent clears its SKU.</summary>
    public void SaveLocalTrackerState(MarketTrackerData entry)
    {
        if (!entry.Sent)
            pending[entry.Sku] = entry;
        else if (!pending.Remove(entry.Sku))
            return;

        JsonPrefs.Set(MarketDataPrefKey, new Stored([.. pending.Keys], [.. pending.Values]));
    }

    private sealed record Stored(
        [property: JsonPropertyName("m_keys")] string[] Keys,
        [property: JsonPropertyName("m_values")] MarketTrackerData[] Values);
}
