/*
 * Joins three sets of rows from Statics into one object per bundle: its description, its items and
 * the player's purchases. This happens once, on the first use of Instance; after ResetData the
 * next use builds everything again from the tables then in Statics. PlayerData credits bundles
 * from here and raises buyCount, which in turn decides ShouldShow.
 */
namespace Dave.Client;

/// <summary>The bundles of several items, by id, joined with how often the player has bought each.</summary>
public sealed class Bundles
{
    private static Bundles? instance;

    private Bundles()
    {
        var tables = Statics.Required(Statics.BundlesData);
        var infoArray = tables.GetArray("infoArray");
        var infoRows = infoArray.FirstRowsBy("id");
        // FirstRowsBy drops repeats, so ids 1, 2, 2 give two rows out of three. The first row wins
        // and loading goes on.
        if (infoRows.Count < infoArray.Count)
            Log.Warning("info array contains duplicate entries");

        var playerRows = Statics.Required(Statics.PlayerBundlesInfo).FirstRowsBy("bundleId");
        var bundles = new Dictionary<int, BundleData>();
        foreach (var row in tables.GetArray("itemArray"))
        {
            var id = row.GetInt("id");
            // A bundle is created at its first item row, so a description without items yields
            // none. Each item row needs a description with the same id, or the lookup throws.
            if (!bundles.TryGetValue(id, out var bundle))
                bundles[id] = bundle = new BundleData(infoRows[id], playerRows.GetValueOrDefault(id));
            bundle.AddItem(row.GetItem());
        }

        BundlesData = bundles;
    }

    public static Bundles Instance => instance ??= new();

    public IReadOnlyDictionary<int, BundleData> BundlesData { get; }

    public static BundleData GetBundle(int id) => Instance.BundlesData[id];

    public static void ResetData() => instance = null;
}

/// <summary>One bundle. It has no player row until the player has bought it.</summary>
public sealed class BundleData(SfsObject info, SfsObject? playerRow)
{
    private readonly List<DaveItem> items = [];

    public IReadOnlyList<DaveItem> Items => items;
    public int id { get; } = info.GetInt("id");
    public string Name { get; } = info.GetString("name");
    public string Title { get; } = MultiLanguage.Get($"bundleTitle{info.GetInt("id")}");
    public DaveItem Price { get; } = info.GetItem();
    public string sku { get; } = info.GetString("sku");
    public bool usingSku { get; } = info.GetFlag("usedSku");
    public bool isOneTime { get; } = info.GetFlag("isOneTime");
    /// <summary>
    /// Settable because a purchase in this session must count without a new login.
    /// </summary>
    public int buyCount { get; set; } = playerRow?.GetInt("buyCount") ?? 0;
    public string tag { get; } = info.GetTagText();
    public int sorting { get; } = info.GetInt("sorting");
    public bool isInShop { get; } = info.GetFlag("isInShop");

    /// <summary>
    /// Only a one-time bundle is ever hidden; others stay visible however often they are bought.
    /// </summary>
    public bool ShouldShow => !(isOneTime && buyCount > 0);

    public void AddItem(DaveItem item) => items.Add(item);
}
