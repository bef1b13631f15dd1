namespace Dave.Client;

/// <summary>What a section shows, and how.</summary>
/// <param name="Sort">Splits the cards into a group for each rarity.</param>
/// <param name="IsBundle">Shows banners in place of cards.</param>
public sealed record SectionSettings(ItemType Title, bool Sort = false, bool IsBundle = false, bool ShowAd = false);

/// <summary>A titled section of the shop: the cards of one kind of collectible, or a column of banners.</summary>
public sealed class PageContentGroup : Component
{
    /// <summary>The longest that one card's art may hold the next card back.</summary>
    private const float ObjectLoadingTimeout = 0.5f;
    private const int PassBannerId = 1;

    private readonly Column holder = Ui.Column().Spaced(28).FillWidth();
    private readonly List<ShopItemHandler> shopItems = [];
    private bool loadingFinished;

    public PageContentGroup(SectionSettings settings)
    {
        Settings = settings;
        this.Named($"{settings.Title}Section").With(new Column { Spacing = 20 }).FillWidth().Add(
            Ui.SectionTitle($"shopPageTitle{TitleOf(settings.Title)}"),
            holder,
            settings is { IsBundle: true, ShowAd: true } ? new UniqueNativeAdSetter(AdIdentifier.Shop) : null);
    }

    public SectionSettings Settings { get; }

    /// <summary>Builds the banners anew. Cards are built once, unless hiding the section cut that short.</summary>
    public void Setup()
    {
        if (loadingFinished)
            return;

        holder.Node.DestroyChildren();
        shopItems.Clear();
        if (Settings.IsBundle)
            BuildBanners();
        else
            StartRoutine(CorFillCards());
    }

    /// <summary>Redraws every card: equipping one item unselects another.</summary>
    public void UpdateItemStatus() => shopItems.ForEach(card => card.SetItemStatus());

    // Cards out of view keep their place, but neither animate nor draw.
    protected override void LateUpdate()
    {
        if (shopItems.Count == 0 || Node.FindInParents<ScrollView>() is not { } scroll)
            return;

        var viewport = scroll.Node.CanvasRect;
        foreach (var card in shopItems)
            card.Visual.Active = card.Node.ActiveInScene && card.Node.CanvasRect.Overlaps(viewport);
    }

    private static string TitleOf(ItemType type) => type switch
    {
        ItemType.battlepass => "BattlePass",
        ItemType.bundle => "Bundles",
        ItemType.offer => "Offers",
        _ => $"{CollectibleKind.Of(type).Tab}",
    };

    private void BuildBanners()
    {
        if (Settings.Title == ItemType.battlepass)
        {
            var address = Utils.AddressOrFallback(PackTemplates.PassBanner, PassBannerId);
            holder.Add(new InstantiateAddressable(address).With(new Column()).FillWidth());
            return;
        }

        var (prefix, ids) = Settings.Title switch
        {
            ItemType.bundle => (PackTemplates.BundleBanner, Bundles.Instance.BundlesData.Values
                .Where(bundle => bundle is { isInShop: true, ShouldShow: true }).OrderBy(bundle => bundle.sorting)
                .Select(bundle => bundle.id).ToList()),
            ItemType.offer => (PackTemplates.OfferBanner, Offers.Instance.OffersData.Values
                .Where(offer => offer.ShouldShow).OrderBy(offer => offer.sorting).Select(offer => offer.ID).ToList()),
            _ => throw new InvalidOperationException($"There are no banners of type {Settings.Title}."),
        };

        Active = ids.Count > 0;
        foreach (int id in ids)
            PackTemplates.Show(prefix, new DaveItem(Settings.Title, id), holder);
    }

    private IEnumerator<Wait> CorFillCards()
    {
        // A sorted section has a group for every rarity, even one with no cards; one that is not sorted is one group.
        var items = CollectibleKind.Of(Settings.Title).InShopOrder().ToList();
        var groups = Settings.Sort
            ? Enum.GetValues<ShopEnums.Rarity>()
                .Select(rarity => ((ShopEnums.Rarity?)rarity, items.Where(item => CosmeticData.Of(item)?.Rarity == (int)rarity)))
            : [(null, items)];
        foreach (var (rarity, group) in groups)
        {
            var grid = new CardGrid();
            holder.Add(rarity is { } shown ? new RarityGroup(shown, grid) : grid);
            foreach (var item in group)
            {
                var card = new ShopItemHandler(item);
                shopItems.Add(card);
                grid.AddCard(card);
                double deadline = Time.Now + ObjectLoadingTimeout;
                while (!card.IsDrawn && Time.Now < deadline)
                    yield return Wait.Seconds(0);
            }

            grid.FillEmptySpaces();
        }

        if (Settings.ShowAd)
            holder.Node.Find<CardGrid>()?.RequestAd(asFirst: Settings.Sort);
        loadingFinished = true;
    }
}
