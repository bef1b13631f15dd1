/*
 * Keeps the rows by player id beside the nodes that show them, so that pages can find, change or
 * drop a row by its player. The two can differ for a moment: a removed row leaves the dictionary
 * at once, but its node stays until it has shrunk.
 */
namespace Dave.Client;

/// <summary>A scrolling list with one row for each player.</summary>
public sealed class FriendList : Component
{
    private const float ShrinkSeconds = 0.3f;

    private readonly OrderedDictionary<int, FriendItem> rows = [];
    private readonly Column content = Ui.Column().Spaced(20).Padded(new Insets(8, 12, 8, 24));
    private readonly ScrollView scroll;
    private readonly IElement? whenEmpty;

    public FriendList(IElement? whenEmpty = null)
    {
        this.whenEmpty = whenEmpty;
        this.Add(whenEmpty, scroll = Ui.Scroll(content).Fill());
    }

    public IEnumerable<FriendItem> Rows => rows.Values;

    /// <summary>
    /// Null for an unknown player, and also for one whose row is still shrinking.
    /// </summary>
    public FriendItem? this[int id] => rows.GetValueOrDefault(id);

    /// <summary>Appends a row, unless the player has one.</summary>
    public void Append(PlayerCard player, FriendItemType type)
    {
        if (!rows.ContainsKey(player.Id))
            content.Add(rows[player.Id] = new FriendItem(player, type));
    }

    /// <summary>The row is forgotten at once, and shrinks away.</summary>
    public void Remove(int id)
    {
        if (!rows.Remove(id, out var row))
            return;

        // The node outlives its entry by 0.3 seconds, and must not take taps in that time.
        row.Node.Touchable = false;
        row.ScaleTo(0, ShrinkSeconds).SetEase(Ease.InBack).OnComplete(row.Node.Destroy);
    }

    public void Clear()
    {
        rows.Clear();
        content.Node.DestroyChildren();
        scroll.JumpTo(0);
    }

    /// <summary>
    /// Counts nodes and not entries, so the note waits until the last removed row has shrunk away.
    /// </summary>
    protected override void LateUpdate() => whenEmpty?.Node.Active = content.Node.Children.Count == 0;
}
