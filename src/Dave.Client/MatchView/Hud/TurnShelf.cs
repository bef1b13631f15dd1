namespace Dave.Client;

/// <summary>
/// The strip between the board and the banner shows one folded panel at a time: the one folded or asked for last. The
/// others wait behind it, and their pictures at its start say which; closing the front one shows the next. Nothing leaves
/// the strip by itself: a panel unfolds only when the player asks for it, and goes when the player closes it.
/// </summary>
public sealed class TurnShelf
{
    private const float BehindSize = 44;

    private readonly List<(Node Strip, Sprite Picture)> folded = [];

    /// <summary>The strip in sight, if any.</summary>
    public Node? Front => folded.Count > 0 ? folded[^1].Strip : null;

    /// <summary>The strip of the match in view, or none where no match is.</summary>
    public static TurnShelf? Current => HUD.Instance?.Shelf;

    /// <summary>Shows the strip, in front of any other, or takes it away.</summary>
    /// <param name="picture">Stands for it on the strip in front while it waits behind.</param>
    public static void Put(Node strip, Sprite picture, bool shown)
    {
        if (Current is not { } shelf)
            strip.Active = shown;
        else if (shown)
            shelf.Put(strip, picture);
        else
            shelf.Take(strip);
    }

    public bool Holds(Node strip) => folded.Exists(entry => entry.Strip == strip);

    private void Put(Node strip, Sprite picture)
    {
        if (Front == strip)
            return;
        folded.RemoveAll(entry => entry.Strip == strip);
        folded.Add((strip, picture));
        Arrange();
    }

    private void Take(Node strip)
    {
        strip.Active = false;
        if (folded.RemoveAll(entry => entry.Strip == strip) > 0)
            Arrange();
    }

    private void Arrange()
    {
        foreach (var (strip, _) in folded)
            strip.Active = strip == Front;
        if (Front is not { } front || front.Children.FirstOrDefault(child => child.Name == TurnRoom.BehindName) is not { } behind)
            return;

        behind.DestroyChildren();
        behind.Add(folded.SkipLast(1).Reverse().Select(entry => new Image(entry.Picture).Sized(BehindSize)));
        behind.Active = folded.Count > 1;
    }
}
