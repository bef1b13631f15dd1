namespace Dave.Client;

/// <summary>The scrolling sections of one tab. They fill themselves only once the tab is shown.</summary>
public sealed class ShopSubPage : Component
{
    private readonly PageContentGroup[] pageGroups;

    public ShopSubPage(IEnumerable<SectionSettings> content)
    {
        pageGroups = [.. content.Select(settings => new PageContentGroup(settings))];
        this.Fill().Add(Ui.ShopScroll(Ui.Column(pageGroups)));
    }

    protected override void OnEnable()
    {
        Offers.OnOffersUpdate += ReloadBanners;
        Utils.DoNextFrame(this, () => Array.ForEach(pageGroups, group => group.Setup()));
    }

    protected override void OnDisable() => Offers.OnOffersUpdate -= ReloadBanners;

    // The page listens for its sections, because one that is empty is hidden, and must return when it has something to show.
    private void ReloadBanners()
    {
        foreach (var group in pageGroups.Where(group => group.Settings.Title is ItemType.offer or ItemType.bundle))
            group.Setup();
    }
}
