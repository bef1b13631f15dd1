namespace Dave.Client;

/// <summary>The gift that comes with the player's first store purchase.</summary>
public sealed class PurchaseBonusData
{
    public const int FirstPurchaseBannerId = 1;

    private static PurchaseBonusData? instance;

    private readonly Dictionary<int, PurchaseBonusBannerData> banners;

    private PurchaseBonusData()
    {
        banners = Statics.Required(Statics.PurchaseBonusBannerData)
            .Select(row => new PurchaseBonusBannerData(row.GetInt("id"), row.GetItem())).ToDictionary(banner => banner.Id);
        isAvailable = banners.Count > 0;
        Statics.PurchaseBonusBannerData = null;
    }

    public static PurchaseBonusData Instance => instance ??= new();

    public static bool HasFirstPurchaseBonus => Instance.isAvailable;

    public IReadOnlyDictionary<int, PurchaseBonusBannerData> purchaseBonusData => banners;

    public bool isAvailable { get; set; }

    /// <summary>The bonus was just granted, and the reward page has yet to show it.</summary>
    public bool shouldAdd { get; set; }

    public static void ResetData() => instance = null;

    /// <summary>Grants the bonus, if there is one. It must not fail: the paid item is credited after it.</summary>
    public void SetPurchaseDone()
    {
        if (!banners.TryGetValue(FirstPurchaseBannerId, out var banner))
            return;

        PlayerData.AddReward(banner.bonusItem);
        shouldAdd = true;
    }

    public void ClearData() => banners.Clear();
}

/// <summary>A bonus and the text keys of the banner that announces it.</summary>
public sealed record PurchaseBonusBannerData(int Id, DaveItem bonusItem)
{
    public string mainTextKey => $"purchaseBonusMainText{Id}";
    public string subTextKey => $"purchaseBonusSubText{Id}";
}
