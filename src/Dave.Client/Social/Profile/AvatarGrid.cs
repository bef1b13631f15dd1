/*
 * Builds one cell per catalogue entry and keeps a single selected id for them. Select redraws the
 * cells, reports the id to the preview and scrolls to its cell.
 */
namespace Dave.Client;

/// <summary>A scrolling grid of all avatars or all rings, of which one is selected.</summary>
public sealed class AvatarGrid : Component
{
    private const float ScrollSeconds = 0.2f;
    private const float GridWidth = 828;
    private const float Gap = 20;
    private const float CellAspect = 1.04f;

    private readonly Dictionary<int, AvatarItem> items;
    private readonly ScrollView scroll;
    private readonly Action<int> preview;

    public AvatarGrid(ItemType type, IEnumerable<CosmeticData> catalogue, int columns, Action<int> preview)
    {
        this.preview = preview;
        // Ids must be unique, as a duplicate makes ToDictionary throw.
        items = catalogue.ToDictionary(data => data.Id, data => new AvatarItem(type, data, Select));
        // Four columns leave (828 - 3 * 20) / 4 = 192 for each cell, which makes it 199.68 tall.
        var side = (GridWidth - Gap * (columns - 1)) / columns;
        var grid = Ui.Grid(columns, side, side * CellAspect, items.Values).Spaced(Gap).Padded(new Insets(0, 24));
        this.Fill().Add(scroll = Ui.Scroll(grid).Fill());
        foreach (var item in items.Values)
            item.Tapped += () => StartRoutine(CorScrollTo(item));
    }

    public int SelectedId { get; private set; }

    public void Select(int id)
    {
        SelectedId = id;
        foreach (var item in items.Values)
            item.Redraw(id);
        preview(id);
        // An id outside the catalogue is still stored and previewed, but has no cell to scroll to.
        if (items.TryGetValue(id, out var selected))
            StartRoutine(CorScrollTo(selected));
    }

    private IEnumerator<Wait> CorScrollTo(AvatarItem item)
    {
        // The cells have their places only after the next layout.
        yield return Wait.Seconds(0);
        scroll.ScrollTo(scroll.OffsetOf(item), ScrollSeconds);
    }
}
