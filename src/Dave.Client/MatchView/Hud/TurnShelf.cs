namespace Dave.Client;

/// <summary>
/// The strip between the board and the banner shows one folded panel at a time: the one folded or asked for last. The
/// others wait behind it, and their caps, small, at its start say which; closing the front one shows the next. Nothing
/// leaves the strip by itself: a panel unfolds only when the player asks for it, and goes when the player closes it.
/// </summary>
/// <param name="beneath">What the strip lies over, which steps out of sight while a strip is in front: a sliver of it left
/// showing below the strip would read as clutter, and could take a tap meant for the strip.</param>
public sealed class TurnShelf(Node? beneath = null)
{
    private const float BadgeSize = 56;

    private readonly List<Node> folded = [];

    /// <summary>The strip in sight, if any.</summary>
    public Node? Front => folded.Count > 0 ? folded[^1] : null;

    /// <summary>The strip of the match in view, or none where no match is.</summary>
    public static TurnShelf? Current => HUD.Instance?.Shelf;

    /// <summary>Shows the strip, in front of any other, or takes it away.</summary>
    public static void Put(Node strip, bool shown)
    {
        if (Current is not { } shelf)
            strip.Active = shown;
        else if (shown)
            shelf.Put(strip);
        else
            shelf.Take(strip);
    }

    public bool Holds(Node strip) => folded.Contains(strip);

    /// <summary>A small copy of the strip's cap, which stands for it on the strip in front.</summary>
    private static Plate? Badge(Node strip)
    {
        if (strip.FindAll<Plate>().FirstOrDefault(plate => plate.Node.Name == TurnRoom.CapName) is not { } cap
            || cap.Node.Find<Image>()?.Sprite is not { } picture)
            return null;
        return new Plate(cap.Tone, radius: BadgeSize / 3) { Lip = 4 }.Sized(BadgeSize)
            .Add(new Image(picture).Sized(BadgeSize * 0.65f).At(0, -2));
    }

    private void Put(Node strip)
    {
        if (Front == strip)
            return;
        folded.Remove(strip);
        folded.Add(strip);
        Arrange();
    }

    private void Take(Node strip)
    {
        strip.Active = false;
        if (folded.Remove(strip))
            Arrange();
    }

    private void Arrange()
    {
        foreach (var strip in folded)
            strip.Active = strip == Front;
        if (beneath != null)
            (beneath.Alpha, beneath.Touchable) = Front == null ? (1, true) : (0, false);
        if (Front?.Children.FirstOrDefault(child => child.Name == TurnRoom.BehindName) is not { } behind)
            return;

        behind.DestroyChildren();
        behind.Add(folded.SkipLast(1).Reverse().Select(Badge));
        behind.Active = folded.Count > 1;
    }
}
