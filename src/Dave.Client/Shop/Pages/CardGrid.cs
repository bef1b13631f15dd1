namespace Dave.Client;

/// <summary>Cards in rows of three. Empty cells complete the last row, also after an ad has joined the cards.</summary>
public sealed class CardGrid : Component
{
    public const float CardWidth = 320;
    public const float CardHeight = 400;

    private const int Columns = 3;

    private readonly EmptySpaceHolder[] emptyPlaceHolders = [new(), new()];
    private int cardCount;

    /// <param name="scale">The size of its cells, as a share of those of the shop's pages.</param>
    public CardGrid(float scale = 1)
    {
        var grid = new Grid(Columns, new Vector2(CardWidth, CardHeight) * scale) { Spacing = Theme.Gap };
        this.With(grid, new MultiLanguageLayout(grid)).Add(emptyPlaceHolders.Select(cell => cell.Hidden()));
    }

    public void AddCard(IElement card)
    {
        Node.Add(card);
        card.Node.SiblingIndex = cardCount++;
    }

    public void FillEmptySpaces()
    {
        int missing = (Columns - cardCount % Columns) % Columns;
        foreach (var (index, cell) in emptyPlaceHolders.Index())
            cell.Active = index < missing;
    }

    /// <summary>Asks for a native ad, which takes a cell only once it has come.</summary>
    public void RequestAd(bool asFirst)
    {
        var adObject = new NativeAdSetter(AdIdentifier.Shop, AdShape.Cell) { RequestOnEnable = false }.Hidden();
        Node.Add(adObject);
        adObject.LoadAd(() =>
        {
            adObject.Node.SiblingIndex = asFirst ? 0 : cardCount;
            adObject.Active = true;
            cardCount++;
            FillEmptySpaces();
        });
    }
}
