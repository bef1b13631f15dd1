/*
 * Lays out the ranks below the podium from a fixed pool of rows and animates the player's row from
 * an earlier place to its present one. Show puts the entries in order, with the player's row
 * already at its target, and then starts a routine that moves it back to its start and swaps it
 * along one place at a time. While the swaps run, LateUpdate keeps the scroll on that row.
 * EndClimb clears the state they share, and runs when a climb ends, when the list is shown again
 * and when it is disabled.
 */
namespace Dave.Client;

/// <summary>The ranks below the podium. The player's row slides to its new place, and is pinned when out of view.</summary>
public sealed class LeaderBoardList : Component
{
    private const int PooledRows = 50;
    private const float ClimbDelay = 1;
    private const float SwapSeconds = 0.2f;
    private const float ScrollSeconds = 0.2f;
    private const float Side = 36;

    private readonly Column content = Ui.Column().Spaced(14).Padded(new Insets(Side, 12, Side, 24));
    private readonly List<LeaderBoardItem> pool = [];
    private readonly Node ellipsesTop = Ellipses(), ellipsesBottom = Ellipses();
    private readonly LeaderBoardItem playerItem = LeaderBoardItem.Row(RankBadge.OwnTone).Named("OwnRow");
    private readonly LeaderBoardItem topPlayerItem, bottomPlayerItem;
    private readonly Node playerItemShell;
    private readonly ScrollView scroll;
    private readonly ScrollSticky sticky;
    /// <summary>
    /// The index the row must end at while a climb is pending or running, and null otherwise.
    /// </summary>
    private int? destination;
    private bool swapping;

    public LeaderBoardList()
    {
        playerItemShell = Ui.Group(playerItem).FillWidth().Tall(LeaderBoardItem.RowHeight).Hidden();
        playerItemShell.Depth = -1;
        (topPlayerItem, bottomPlayerItem) = (Pinned(Align.Top, 8), Pinned(Align.Bottom, -8));
        sticky = new ScrollSticky(playerItemShell, playerItem, topPlayerItem, bottomPlayerItem);
        scroll = Ui.Scroll(content.Add(playerItemShell, ellipsesTop, ellipsesBottom)).Named("Ranks").Fill().With(sticky);
        Node.Add(scroll, topPlayerItem, bottomPlayerItem);

        LeaderBoardItem Pinned(Vector2 edge, float y) =>
            LeaderBoardItem.Row(RankBadge.OwnTone, ScrollToSelf).Named("PinnedRow").Pin(edge, 0, y).FillWidth(Side).Hidden();
    }

    /// <param name="lastRank">The player's rank when this tab was last shown.</param>
    public void Show(LeaderBoardPage page, LeaderBoardTable table, int lastRank)
    {
        // A climb still running must stop first, or it would go on moving the row among the new
        // entries.
        EndClimb();
        foreach (var entry in content.Node.Children)
            entry.Active = false;

        var spare = new Queue<LeaderBoardItem>(pool);
        foreach (var (place, line) in table.List.Index())
        {
            if (Fill(line) is { } entry)
                (entry.Active, entry.SiblingIndex) = (true, place);
        }

        topPlayerItem.LoadPlayerData(page, table.PlayerRank);
        bottomPlayerItem.LoadPlayerData(page, table.PlayerRank);
        sticky.Invalidate();

        // A player without a rank has no row to follow, and stays at the foot of the list.
        sticky.Enabled = table.PlayerRank > 0;
        bottomPlayerItem.Active = !sticky.Enabled;
        scroll.JumpTo(0);
        // The loop above has put the shell at its true place, so its index is the target.
        // StartOfClimb can give -1, which is no index, hence the lower bound of 0.
        if (playerItemShell.Active)
            StartRoutine(SwapItemToPositionCo(Math.Max(0, table.StartOfClimb(lastRank)), playerItemShell.SiblingIndex));

        Node? Fill(LeaderBoardLine line)
        {
            // A gap carries the rank of the row after it. For a player at 40, a gap with rank 38
            // takes the top ellipses and one with rank 98 the bottom ones.
            if (line.Player is null)
                return line.Rank <= table.PlayerRank ? ellipsesTop : ellipsesBottom;

            // Once the pool runs out, a line gets no entry and is left out.
            var item = line.Player.Id == PlayerData.DbId ? playerItem : spare.TryDequeue(out var pooled) ? pooled : null;
            item?.LoadData(page, line.Rank, line.Player);
            return item == playerItem ? playerItemShell : item?.Node;
        }
    }

    protected override void OnCreate()
    {
        // Show draws from this pool, so OnCreate must have run before it for other players' rows
        // to appear.
        pool.AddRange(Enumerable.Range(0, PooledRows).Select(_ => LeaderBoardItem.Row(Tone.Night).Hidden()));
        content.Add(pool);
    }

    protected override void LateUpdate()
    {
        if (swapping)
            scroll.JumpTo(scroll.OffsetOf(playerItemShell));
    }

    protected override void OnDisable() => EndClimb();

    private static Node Ellipses() =>
        Ui.FixedRow(Enumerable.Range(0, 3).Select(_ => new Box(Tone.Violet.Light, cornerRadius: 10).Sized(20)))
            .Named("Ellipses").Tall(48).Hidden().Node;

    private void ScrollToSelf()
    {
        if (playerItemShell.Active)
            scroll.ScrollTo(scroll.OffsetOf(playerItemShell), ScrollSeconds);
    }

    /// <summary>
    /// From 7 to 4 the row swaps with places 6, 5 and 4. That takes 1 second of delay, three waits
    /// of 0.2 and a last 0.2, so 1.8 seconds.
    /// </summary>
    private IEnumerator<Wait> SwapItemToPositionCo(int source, int target)
    {
        (playerItemShell.SiblingIndex, destination) = (source, target);
        ScrollToSelf();
        if (source != target)
        {
            yield return Wait.Seconds(ClimbDelay);
            (swapping, scroll.Scrollable) = (true, false);
            while (playerItemShell.SiblingIndex != target)
            {
                yield return Wait.Seconds(SwapSeconds);
                SwapWith(playerItemShell.SiblingIndex + Math.Sign(target - source));
            }

            // The last swap has only begun its slide, so the climb ends after that has had its
            // time.
            yield return Wait.Seconds(SwapSeconds);
        }

        EndClimb();
    }

    /// <summary>The two change places in the layout at once, and slide there from where they were seen.</summary>
    private void SwapWith(int place)
    {
        // Both entries and their positions are taken before the index changes, since the layout
        // moves them afterwards. This is a true exchange only because the places are neighbours.
        Node[] pair = [playerItemShell, content.Node.Children[place]];
        var seenAt = Array.ConvertAll(pair, entry => entry.CanvasPosition);
        playerItemShell.SiblingIndex = place;
        foreach (var (entry, position) in pair.Zip(seenAt))
        {
            entry.KillTweens();
            entry.CanvasPosition = position;
            entry.MoveTo(Vector2.Zero, SwapSeconds).SetEase(Ease.Linear);
        }
    }

    /// <summary>Also when it is cut short, the row ends at its true place.</summary>
    private void EndClimb()
    {
        StopAllRoutines();
        // Swaps with neighbours leave the order of the other entries untouched, so moving the
        // shell alone restores the whole list, even from halfway.
        playerItemShell.SiblingIndex = destination ?? playerItemShell.SiblingIndex;
        (destination, swapping, scroll.Scrollable) = (null, false, true);
    }
}
