namespace Dave.Client;

/// <summary>The look of one board: the pictures of its content folder, and the creatures that live on it.</summary>
public abstract class BoardTheme(int boardId)
{
    /// <summary>The theme of a board of the catalogue, by its id from 1. An unknown board looks like the first.</summary>
    public static BoardTheme For(int boardId) => boardId switch
    {
        2 => new WindyAirfield(),
        3 => new DuskRuins(),
        4 => new HauntedWood(),
        5 => new CandyLand(),
        _ => new LilyPond(),
    };

    /// <summary>Covers <see cref="BoardLayout.WorldSize"/>.</summary>
    public IElement Backdrop() => Picture("Backdrop");

    /// <summary>The picture of a ring or finish square.</summary>
    public IElement Tile(byte squareId)
    {
        byte seat = BoardTools.SeatOf(squareId);
        if (seat == 0)
            return Picture($"Tiles/Plain{1 + squareId % 2}");

        var mark = BoardTools.IsInsideBoardAndNotWin(squareId)
            ? Ui.Picture("Boards/Arrow").Rotated(BoardLayout.HeadingOf(seat))
            : Picture("Tiles/Mark");
        return Picture($"Tiles/Seat{seat}").Add(mark.At(0, -5));
    }

    /// <summary>The island on which a seat's seeds wait.</summary>
    public IElement Holder(byte seat) => Picture($"Holders/Seat{seat}");

    /// <summary>The night and its lights, which lie over the scenery and under the track.</summary>
    public IElement Darkness() => Picture("Night");

    /// <summary>Adds creatures to the board's layers, and effects to its landings and captures.</summary>
    public void Decorate(BoardView board)
    {
        BoardEffects.AddLandings(board, Content.Sprite(AddressOf("Landing")));
        BoardEffects.AddCaptures(board, Content.Sprite(AddressOf("Debris")));
        Populate(board);
    }

    /// <summary>Places the creatures. They keep to the strips between the track and the seats' panels, and to the sky.</summary>
    protected abstract void Populate(BoardView board);

    private Image Picture(string name) => Ui.Picture(AddressOf(name));

    private string AddressOf(string name) => $"Boards/Board{boardId}/{name}";
}
