namespace Dave.Client;

/// <summary>A board as its theme draws it, without seeds: the layers of the match's world from back to front.</summary>
public sealed class BoardView : Component
{
    public BoardView(BoardTheme theme)
    {
        Squares = BoardTools.Squares
            .ToDictionary(id => id, id => new Square(id).Add(BoardTools.IsInsideBoard(id) ? theme.Tile(id) : null));
        DarknessMask = theme.Darkness().Node.Named("Darkness").Hidden();
        this.Add(
            theme.Backdrop().Node.With(new WindowBackdrop()),
            Scenery,
            DarknessMask,
            Creatures,
            Ui.Group(BoardTools.Seats.Select(seat => theme.Holder(seat).At(BoardLayout.HolderCentre(seat)))).Named("Holders"),
            Ui.Group(Squares.Values).Named("Squares"),
            Ground,
            Pieces,
            Foreground);
        theme.Decorate(this);
    }

    /// <summary>A seed has been knocked off its square, which lies at this point.</summary>
    public event Action<Vector2>? OnSeedHitActions;

    public IReadOnlyDictionary<byte, Square> Squares { get; }

    /// <summary>Over the backdrop and under the darkness and the track: clouds and plants.</summary>
    public Node Scenery { get; } = new("Scenery");

    /// <summary>Shown while the player has chosen the dark board.</summary>
    public Node DarknessMask { get; }

    /// <summary>Over the darkness and under the track: what lives or shines, and so shows by night too.</summary>
    public Node Creatures { get; } = new("Creatures");

    /// <summary>On the tiles and under the seeds: the dice's stand, markers, ripples.</summary>
    public Node Ground { get; } = new("Ground");

    /// <summary>The seeds and the dice, ordered by <see cref="BoardLayout.DepthAt"/>.</summary>
    public Node Pieces { get; } = new("Pieces");

    /// <summary>Over the seeds: bursts, and whatever flies.</summary>
    public Node Foreground { get; } = new("Foreground");

    public void RaiseSeedHit(Vector2 position) => OnSeedHitActions.Raise(position);
}
