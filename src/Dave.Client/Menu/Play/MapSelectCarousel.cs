namespace Dave.Client;

/// <summary>An endless ring of board tiles. It selects the one nearest the middle, and comes to rest on it.</summary>
public sealed class MapSelectCarousel : PointerReceiver
{
    private const float Pitch = 440;
    private const float SideScale = 0.62f;
    private const float SnapSeconds = 0.1f;

    private readonly IReadOnlyList<OnlineContentMap> items;
    private readonly Action<int> onSelected;

    // Both count tiles from the first, and run on past either end as the ring turns.
    private float turn;
    private int selected;

    /// <param name="onSelected">Called with the id of a board that has come to the middle.</param>
    public MapSelectCarousel(IReadOnlyList<OnlineContentMap> items, Action<int> onSelected)
    {
        (this.items, this.onSelected) = (items, onSelected);
        this.With(new Mask(cornerRadius: 37)).Add(items);
    }

    public OnlineContentMap CurrentMap => items[(selected % items.Count + items.Count) % items.Count];

    private static float Stride => Pitch * MultiLanguage.Pick(1, -1);

    public void GotoNextMap() => GotoMap(selected + 1);

    public void GotoPreviousMap() => GotoMap(selected - 1);

    public void RefreshLocks()
    {
        foreach (var item in items)
            item.RefreshLock();
    }

    public override bool TakesDrag(Vector2 direction) => true;

    public override void OnDrag(Vector2 movement)
    {
        this.KillTweens();
        TurnTo(turn - movement.X / Stride);
        Select((int)MathF.Round(turn));
    }

    public override void OnDragEnd() => GotoMap(selected);

    public override bool OnWheel(float notches)
    {
        GotoMap(selected - Math.Sign(notches));
        return true;
    }

    protected override void OnEnable()
    {
        this.KillTweens();
        // With no tile for the board, the ring stays where it was.
        if (items.Index().FirstOrDefault(item => item.Item.Id == PlayerData.LastSelectedBoard) is { Item: not null } current)
            selected = current.Index;
        TurnTo(selected);
        RefreshLocks();
    }

    private void GotoMap(int place)
    {
        Select(place);
        this.KillTweens();
        Tween.Value(this, turn, place, SnapSeconds, TurnTo);
    }

    private void Select(int place)
    {
        if (place == selected)
            return;
        selected = place;
        onSelected(CurrentMap.Id);
    }

    private void TurnTo(float value)
    {
        turn = value;
        foreach (var (index, item) in items.Index())
        {
            float offset = MathF.IEEERemainder(index - turn, items.Count);
            float distance = Math.Abs(offset);
            item.At(offset * Stride, -14).Scaled(float.Lerp(1, SideScale, Math.Min(distance, 1)));
            item.FadeTitle(Math.Max(0, 1 - distance));
            item.Node.Depth = distance;
        }
    }
}
