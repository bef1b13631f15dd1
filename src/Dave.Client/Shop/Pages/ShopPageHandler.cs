namespace Dave.Client;

/// <summary>One tab of a page: the end of its text key, the address of its picture, and its sections.</summary>
public sealed record ShopTabSettings(string Title, string TabIcon, params SectionSettings[] ContentGroups);

/// <summary>A page made of tabs. Whenever it is shown, it completes what was paid but never delivered.</summary>
public sealed class ShopPageHandler : ShopContentBase
{
    private const float TabsHeight = 132;

    private static bool consumingUnconsumed;

    private readonly ShopSubPageButton[] tabButtons;
    private readonly ShopSubPage[] tabs;

    /// <param name="extraButton">Stands at the end of the tabs' buttons, which a page with one tab does not show.</param>
    public ShopPageHandler(ShopEnums.Page page, ShopTabSettings[] tabSettings, IElement? extraButton = null)
        : base(page)
    {
        tabs = [.. tabSettings.Select(tab => new ShopSubPage(tab.ContentGroups))];
        tabButtons = [.. tabSettings.Select((tab, index) => new ShopSubPageButton(tab, () => ChangeTab(index)))];
        var buttons = Ui.Row([.. tabButtons, extraButton]).Spaced(16).FillWidth(Shop.Margin).Tall(TabsHeight);
        this.Add(Ui.Column(tabs.Length > 1 ? buttons : null, Ui.Group(tabs).FillWidth().Grow()).Spaced(16).Fill());
        ChangeTab(0);
    }

    /// <summary>Lets the next showing ask again: a store with nothing pending may never answer.</summary>
    public static void ForgetPendingCheck() => consumingUnconsumed = false;

    public void ChangeTab(int index)
    {
        for (int i = 0; i < tabs.Length; i++)
        {
            tabs[i].Active = i == index;
            tabButtons[i].SetActiveState(i == index);
        }
    }

    protected override void OnEnable() => CheckToConsumeUnConsumedItem();

    private static void CheckToConsumeUnConsumedItem()
    {
        if (consumingUnconsumed)
            return;

        consumingUnconsumed = true;
        Market.Instance.HasUnConsumedItem(
            (code, purchase) =>
            {
                consumingUnconsumed = false;

                // The store may answer after the menu has gone; the next shop completes the purchase then.
                if (code == MarketMessage.Success && purchase is not null && Market.GetInstance() is { } market)
                    market.CompleteAndAnnounce(purchase);
            },
            RecoverySource.ShopPage);
    }
}
