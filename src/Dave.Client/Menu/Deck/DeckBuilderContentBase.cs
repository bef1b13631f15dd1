namespace Dave.Client;

/// <summary>A list of the deck builder: the items that the player owns or can buy, with a mark on the one in the slot.</summary>
public abstract class DeckBuilderContentBase : Component
{
    private const float ScrollSeconds = 0.2f;

    private readonly Dictionary<int, DeckBuilderItem> items = [];
    private readonly ScrollView scrollRect;

    protected DeckBuilderContentBase(DeckBuilderPage page)
    {
        Page = page;
        scrollRect = Ui.Scroll(MainContent);
        this.Hidden().Add(scrollRect.Fill());
    }

    public DeckBuilderPage Page { get; }

    protected Column MainContent { get; } = Ui.Column().Spaced(28).Padded(new Insets(0, 24, 0, 32));

    protected abstract IEnumerable<CosmeticData> Catalogue { get; }

    /// <summary>The item in the slot that is being edited.</summary>
    protected abstract int SelectedId { get; }

    private ItemType Type => Page == DeckBuilderPage.Heroes ? ItemType.seed : ItemType.dice;

    /// <summary>Adds the entries that are missing, such as a reward won since the last showing.</summary>
    public void CreateContent()
    {
        foreach (var data in Catalogue.Where(data => !items.ContainsKey(data.Id)))
        {
            var item = new DaveItem(Type, data.Id);
            if (data.InShop || PlayerData.HasDaveItem(item))
                GroupOf(data).Add(items[data.Id] = new DeckBuilderItem(item, data, () => OnTap(item)));
        }
    }

    /// <summary>Marks the slot's item and scrolls to it.</summary>
    public void ShowSelected(bool withLerp)
    {
        Redraw();
        float offset = Page == DeckBuilderPage.Heroes && items.TryGetValue(SelectedId, out var marked)
            ? scrollRect.OffsetOf(marked)
            : 0;
        if (withLerp)
            scrollRect.ScrollTo(offset, ScrollSeconds);
        else
            scrollRect.JumpTo(offset);
    }

    protected static Grid NewGrid() => Ui.Grid(columns: 3, DeckBuilderItem.Width, DeckBuilderItem.Height).Spaced(28);

    protected abstract IElement GroupOf(CosmeticData data);

    protected abstract void OnTap(DaveItem item);

    protected void Redraw()
    {
        foreach (var (id, item) in items)
        {
            item.UpdateLock();
            item.SetSelected(id == SelectedId);
        }
    }

    protected override void OnEnable() => CreateContent();

    // Models that have scrolled out of view stop animating.
    protected override void LateUpdate()
    {
        var view = scrollRect.Node.CanvasRect;
        foreach (var item in items.Values)
            item.IsVisible = !item.Node.CanvasRect.Intersect(view).IsEmpty;
    }
}
