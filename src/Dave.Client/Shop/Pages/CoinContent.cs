namespace Dave.Client;

/// <summary>The page of coin and gem packs. It credits what its cards sell, with an effect.</summary>
public sealed class CoinContent : ShopContentBase
{
    /// <summary>Packs take their pictures by their place in the catalogue, where the gems begin here.</summary>
    private const int FirstGemPosition = 14;
    private const float RewardPageDelay = 0.9f;

    private readonly SpriteList spIcons = Piles("Shop/Coins");
    private readonly SpriteList gemIcons = Piles("Shop/Gems");
    private readonly CardGrid mainContent = new();
    private readonly CardGrid gemContent = new();
    private readonly Dictionary<string, ShopCoinItem> items = [];

    /// <summary>What the server has credited, and the balances here do not hold yet.</summary>
    private readonly List<DaveItem> owed = [];

    public CoinContent()
        : base(ShopEnums.Page.Packs) => this.Add(Ui.ShopScroll(Ui.Column(
            Ui.SectionTitle("shopPageTitlePacks"), mainContent,
            Ui.SectionTitle("shopPageTitleGems"), gemContent,
            new InstantiateAddressable(StoreBanner.Address).FillWidth().Tall(StoreBanner.Height))));

    /// <summary>Whether a pack that the server has credited waits for its pop-up to go before it is counted here.</summary>
    public bool IsOwing => owed.Count > 0;

    /// <summary>Credits a pack once the pop-up in front has gone, however it was closed and even if the page has.</summary>
    public void CreditAfterPopup(DaveItem goods, string productId)
    {
        owed.Add(goods);
        Market.Instance.StartRoutine(CoinPurchasedCoroutine(goods, items[productId], DialogManager.Instance.PeekFront()));
    }

    protected override void OnEnable() => Analytics.Design("Shop:Coin");

    protected override void OnStart()
    {
        foreach (var (position, pack) in ShopPacks.Instance.Packs.Values.Index().Where(entry => entry.Item.InShop))
        {
            var icon = pack.ItemType == ItemType.coin ? spIcons.Get(position) : gemIcons.Get(position - FirstGemPosition);
            var grid = pack.ItemType == ItemType.gem ? gemContent : mainContent;
            grid.AddCard(items[pack.SKU] = new ShopCoinItem(pack, icon, this));
        }

        mainContent.AddCard(new ShopFreeCoinItem());
        mainContent.FillEmptySpaces();
        mainContent.RequestAd(asFirst: false);
        gemContent.FillEmptySpaces();
        Market.Instance.HasUnConsumedItem(CompletePurchase, RecoverySource.CoinPackPage);
    }

    protected override void OnDestroy() => owed.ForEach(PlayerData.AddReward);

    private static SpriteList Piles(string prefix) => new([.. Enumerable.Range(1, 6).Select(size => prefix + size)]);

    private void CompletePurchase(MarketMessage code, MarketPurchase? purchase)
    {
        if (code != MarketMessage.Success || purchase is null || !items.ContainsKey(purchase.ProductId) || IsDestroyed)
            return;

        Market.Instance.CompletePackPurchase(purchase, goods =>
        {
            DialogManager.Instance.ShowOkPopup(
                MultiLanguage.Get("shopCoinDone"), hideOnClickOverlay: false, hideOnBackButton: false);
            CreditAfterPopup(goods, purchase.ProductId);
        });
    }

    private IEnumerator<Wait> CoinPurchasedCoroutine(DaveItem goods, ShopCoinItem card, Dialog? popup)
    {
        yield return Wait.While(() => popup is { IsOpen: true });
        if (IsLive)
        {
            var particles = MenuRewardParticles.Current;
            particles[goods.Type].PlayAt(card.Node.CanvasPosition);
            yield return Wait.For(particles.CorArrive(Credit, "coinReward", MenuRewardParticles.FlightSeconds));
            yield return Wait.Seconds(RewardPageDelay);
        }
        else
        {
            Credit();
        }

        RewardPage.Instance.HandleRewardDialog(goods);

        void Credit()
        {
            owed.Remove(goods);
            goods.Add();
        }
    }
}
