namespace Dave.Client;

/// <summary>The look of one board. All boards share <see cref="BoardLayout"/>; a theme replaces the pictures that it wants to.</summary>
public class BoardTheme(int boardId)
{
    public int BoardId => boardId;

    /// <summary>The theme of a board of the catalogue, by its id from 1.</summary>
    public static BoardTheme For(int boardId) => boardId switch
    {
        _ => new BoardTheme(1),
    };

    /// <summary>Covers <see cref="BoardLayout.WorldSize"/>.</summary>
    public virtual IElement Backdrop() => Ui.Picture($"Boards/Board{boardId}/Backdrop");

    /// <summary>The picture of a ring or finish square.</summary>
    public virtual IElement Tile(byte squareId)
    {
        byte seat = BoardTools.SeatOf(squareId);
        if (seat == 0)
            return Ui.Picture("Boards/Tiles/Plain");

        var mark = BoardTools.IsInsideBoardAndNotWin(squareId)
            ? Ui.Picture("Boards/Tiles/Arrow").Rotated(BoardLayout.HeadingOf(seat))
            : Ui.Picture("Boards/Tiles/Star");
        return Ui.Picture($"Boards/Tiles/Seat{seat}").Add(mark.At(0, -5));
    }

    /// <summary>The island on which a seat's seeds wait, of <see cref="BoardLayout.HolderSize"/>.</summary>
    public virtual IElement Holder(byte seat) => Ui.Picture($"Boards/Holders/Seat{seat}");

    /// <summary>What turns the board dark: it lies over the scenery and under the track.</summary>
    public virtual IElement Darkness() => new Box(Theme.Shade).Sized(BoardLayout.WorldSize.X, BoardLayout.WorldSize.Y);

    /// <summary>Adds creatures to the board's layers, and effects to its landings and captures.</summary>
    public virtual void Decorate(BoardView board)
    {
    }
}
