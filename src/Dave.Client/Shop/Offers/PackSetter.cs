namespace Dave.Client;

/// <summary>The card of an offer, a bundle or a booster. A subclass lays out those of the views that it wants filled.</summary>
public abstract partial class PackSetter : Component
{
    private const int WorthStep = 1000;

    private DaveItem? item;
    private bool initialized;
    private Tween? boosterEnd;

    protected StorePrice? Price { get; init; }

    protected RTLText? Cta { get; init; }

    protected RTLText? Worth { get; init; }

    protected RTLText? Title { get; init; }

    protected PackPicture? Picture { get; init; }

    protected PackContents? Contents { get; init; }

    /// <summary>A plate with one label.</summary>
    protected Row? Tag { get; init; }

    protected PurchaseBonusItemIndicator? FirstPurchaseBonus { get; init; }

    /// <summary>What holds a <see cref="TimerWithDay"/>, and is hidden with it.</summary>
    protected Node? Countdown { get; init; }

    /// <summary>Gives way to the countdown of a running booster.</summary>
    protected IElement? BoosterTitle { get; init; }

    /// <summary>A hidden card is filled when it is next shown.</summary>
    public void SetItem(DaveItem shown)
    {
        if (shown == item && initialized)
            return;

        (item, initialized) = (shown, false);
        this.Named($"{GetType().Name}{shown.Type}{shown.Value}");
        if (Node.ActiveInScene)
            Initialize(shown);
    }

    public void SetTimerBooster(long remainingTime)
    {
        if (Countdown is null || item is null)
            return;

        boosterEnd?.Kill();
        bool isBooster = item.Type == ItemType.booster;
        OnOffTimer(isBooster);
        if (!isBooster)
            return;

        // Scheduled apart from the timer, which forgets its end while its page is hidden. One that has run out still
        // shows, and ends a frame later, as any other does.
        Countdown.Find<TimerWithDay>()?.SetTime(Math.Max(remainingTime, 0), onFinish: null);
        boosterEnd = Schedule(Math.Max(remainingTime, 0), () => OnOffTimer(false));
    }

    /// <summary>A clock and the time left, in a dark pill.</summary>
    protected static Node TimerPill(float size) =>
        Ui.Row(Ui.Picture(Icon.Clock, size * 1.4f), new TimerWithDay(Theme.Caption with { Size = size }))
            .Spaced(10).Padded(new Insets(18, 6)).With(new Box(Theme.Trough.WithAlpha(0.85f), cornerRadius: 40)).Node;

    protected override void OnEnable()
    {
        if (item is null)
            return;

        if (!initialized)
            Initialize(item);
        if (item.Type == ItemType.booster)
            Analytics.ViewBooster(Referer);
    }

    /// <summary>Called once the views are filled, for what only one kind of card shows.</summary>
    protected virtual void OnInitialized(DaveItem shown)
    {
    }

    private void Initialize(DaveItem shown)
    {
        initialized = true;
        Title?.Text = shown.GetTitle() ?? "";
        Picture?.Show(shown);
        Contents?.Show(shown);
        Tag?.Active = shown.GetTag().Length > 0;
        Tag?.Node.Find<RTLText>()?.Text = shown.GetTag();
        FirstPurchaseBonus?.Active = PurchaseBonusData.HasFirstPurchaseBonus && shown.UsesSku();
        int worth = PlayerData.GetItemCoinValue(shown) / WorthStep * WorthStep;
        Worth?.Text = MultiLanguage.Get("packWorth", ("value", $"<size=150%><color=#EEEE00>{Numbers.Format(worth)}</color></size>"));
        ShowPrice(shown);

        if (shown.Type == ItemType.booster && Boosters.GetBooster(shown.Value, out var booster))
            Node.Find<CustomBooster>()?.Init(booster);
        else
            ShowOfferCountdown(shown);
        OnInitialized(shown);
    }

    private void ShowPrice(DaveItem shown)
    {
        Cta?.Active = !shown.UsesSku();
        if (shown.UsesSku())
            Price?.Fetch(shown.GetSku() ?? "", () => Cta?.Active = true);
        else if (shown.GetPrice() is { } cost)
            Price?.Show(MultiLanguage.Get($"packPrice{cost.Type}", ("value", Numbers.Format(cost.Value))));
    }

    private void ShowOfferCountdown(DaveItem shown)
    {
        Countdown?.Active = shown.Type == ItemType.offer;
        if (shown.Type == ItemType.offer)
            Countdown?.Find<TimerWithDay>()?.SetTime(Offers.GetOffer(shown.Value).RemainingTime, Offers.RaiseOffersUpdate);
    }

    private void OnOffTimer(bool canShow)
    {
        Countdown?.Active = canShow;
        BoosterTitle?.Node.Active = !canShow;
        BoosterManager.RaiseBoosterToggle(canShow);
    }
}
