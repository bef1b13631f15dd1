namespace Dave.Client;

/// <summary>The timed and one-time offers, by id, joined with when each began for the player.</summary>
public sealed class Offers
{
    private static Offers? instance;

    private Offers()
    {
        var playerRows = Statics.Required(Statics.PlayerOffersInfo).FirstRowsBy("offerId");
        OffersData = Statics.Required(Statics.OffersData).FirstRowsBy("id")
            .ToDictionary(offer => offer.Key, offer => new OfferData(offer.Value, playerRows.GetValueOrDefault(offer.Key)));
    }

    /// <summary>An offer or a bundle was credited, or an offer ran out.</summary>
    public static event Action? OnOffersUpdate;

    public static Offers Instance => instance ??= new();

    public IReadOnlyDictionary<int, OfferData> OffersData { get; }

    public static OfferData GetOffer(int id) => Instance.OffersData[id];

    public static void ResetData() => instance = null;

    public static void RaiseOffersUpdate() => OnOffersUpdate.Raise();
}

/// <summary>One offer. Without a player row it never began, and so is never shown.</summary>
public sealed class OfferData(SfsObject row, SfsObject? playerRow)
{
    private const int MinimumSecondsToShow = 2;

    public int ID { get; } = row.GetInt("id");
    public string Name { get; } = row.GetString("name");
    public string Title { get; } = MultiLanguage.Get($"offerTitle{row.GetInt("id")}");
    public DaveItem Item { get; } = row.GetItem();
    public DaveItem Price { get; } = row.GetItem("priceType", "priceValue");
    public string sku { get; } = row.GetString("sku");
    public bool usingSku { get; } = row.GetFlag("usedSku");
    public bool oneTime { get; } = row.GetFlag("isOneTime");
    public bool isTimed { get; } = row.GetFlag("isTimed");
    public long timeLimit { get; } = Utils.MinuteToMilisecond(row.GetInt("timeLimit"));
    public int buyCount { get; set; } = playerRow?.GetInt("buyCount") ?? 0;
    public long showTime { get; } = playerRow?.GetLong("showTime") ?? 0;
    public string tag { get; } = row.GetTagText();
    public int sorting { get; } = row.GetInt("sorting");

    /// <summary>Seconds until it ends; negative afterwards.</summary>
    public long RemainingTime => Utils.SecondsUntil(showTime + timeLimit);

    public bool ShouldShow => RemainingTime >= MinimumSecondsToShow && !(oneTime && buyCount > 0);
}
