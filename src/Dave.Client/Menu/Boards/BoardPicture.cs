namespace Dave.Client;

/// <summary>A board's illustration in an outlined frame, cropped to whatever size the frame is given.</summary>
public sealed class BoardPicture : Component
{
    private readonly Image image = new();

    public BoardPicture(float radius = 40)
    {
        Window = Ui.Layer(image).Fill(Theme.OutlineWidth).With(new Mask(cornerRadius: radius - Theme.OutlineWidth));
        this.With(new Box(Theme.Ink, radius)).Add(Window);
    }

    /// <summary>What is added to this lies over the illustration, and is cropped with it.</summary>
    public Node Window { get; }

    public void Show(int boardId)
    {
        var art = image.Sprite = BoardArt.Card(boardId);
        var fit = Node.Size / art.Size;
        image.Node.Size = art.Size * Math.Max(fit.X, fit.Y);
    }
}
