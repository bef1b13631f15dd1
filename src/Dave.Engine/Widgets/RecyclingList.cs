namespace Dave.Engine;

/// <summary>A scrolling column of any length. Only the rows in view exist; one that leaves is bound to another index.</summary>
public class RecyclingList<TRow> : ScrollView
    where TRow : IElement
{
    private readonly ObjectPool<TRow> pool;
    private readonly Action<TRow, int> bind;
    private readonly Func<int, float> heightOf;
    private readonly Dictionary<int, TRow> shown = [];
    private readonly List<float> tops = [];

    public RecyclingList(Func<TRow> build, Action<TRow, int> bind, float rowHeight)
        : this(build, bind, _ => rowHeight)
    {
    }

    /// <param name="bind">Fills a row for an index. It must set everything: the row may have shown another.</param>
    public RecyclingList(Func<TRow> build, Action<TRow, int> bind, Func<int, float> heightOf)
        : base(new Node("Rows"))
    {
        (this.bind, this.heightOf) = (bind, heightOf);
        pool = new ObjectPool<TRow>(() => Adopt(build()))
        {
            OnGet = row => row.Node.Active = true,
            OnRelease = row => row.Node.Active = false,
        };
    }

    public int Count => tops.Count;

    /// <summary>Like <see cref="Spacing"/>, it counts from the next <see cref="Reload"/>.</summary>
    public Insets Padding { get; set; }

    public float Spacing { get; set; }

    /// <summary>The rows in view, by index.</summary>
    public IReadOnlyDictionary<int, TRow> Rows => shown;

    /// <summary>Lays out so many rows and binds those in view anew. It stays scrolled where it was, as far as it can.</summary>
    public void Reload(int count)
    {
        tops.Clear();
        float end = Padding.Top;
        for (int i = 0; i < count; i++)
        {
            tops.Add(i > 0 ? end + Spacing : end);
            end = tops[i] + heightOf(i);
        }

        Content.Tall(end + Padding.Bottom);
        Offset = Math.Min(Offset, MaxOffset);
        ReleaseOutside(0, -1);
        ShowRowsInView();
    }

    /// <param name="alignment">Where the row comes to lie: 0 at the top of the view, 1 at its bottom.</param>
    public void JumpToIndex(int index, float alignment = 0.5f)
    {
        JumpTo(OffsetOfIndex(index, alignment));
        ShowRowsInView();
    }

    public Tween ScrollToIndex(int index, float seconds, float alignment = 0.5f) =>
        ScrollTo(OffsetOfIndex(index, alignment), seconds);

    protected override void LateUpdate()
    {
        base.LateUpdate();
        ShowRowsInView();
    }

    private float OffsetOfIndex(int index, float alignment)
    {
        if (Count == 0)
            return 0;

        index = Math.Clamp(index, 0, Count - 1);
        float room = Node.Rect.Height - Padding.Size.Y - heightOf(index);
        return tops[index] - Padding.Top - room * alignment;
    }

    private TRow Adopt(TRow row)
    {
        Content.Add(row.Pin(Align.Top).FillWidth());
        return row;
    }

    private void ShowRowsInView()
    {
        if (!Node.ActiveInScene)
            return;

        int first = Math.Max(0, IndexAt(Offset)), last = IndexAt(Offset + Node.Rect.Height);
        ReleaseOutside(first, last);
        for (int index = first; index <= last && index < Count; index++)
        {
            if (shown.ContainsKey(index))
                continue;

            var row = shown[index] = pool.Get();
            row.Tall(heightOf(index)).At(0, tops[index]).Node.Margin = Padding with { Top = 0, Bottom = 0 };
            bind.Raise(row, index);
        }
    }

    private void ReleaseOutside(int first, int last)
    {
        foreach (var (index, row) in shown)
        {
            if (index >= first && index <= last)
                continue;
            shown.Remove(index);
            pool.Release(row);
        }
    }

    /// <summary>The last row that begins at or above a distance from the top; -1 when there is none.</summary>
    private int IndexAt(float distance)
    {
        int found = tops.BinarySearch(distance);
        return found >= 0 ? found : ~found - 1;
    }
}
