namespace Dave.Client;

/// <summary>The flag on a card's button, which floats into the card's map when the board is chosen, and back out again.</summary>
public sealed class BoardSelectorMapIconFloat : Component
{
    private const float FloatSeconds = 0.2f;

    private readonly IElement rest, card;
    private readonly Image image = Ui.Picture(Icon.Flag, 84);
    private float normalDistance = 1;
    private bool goesToCard;

    public BoardSelectorMapIconFloat(IElement rest, IElement card)
    {
        (this.rest, this.card) = (rest, card);
        this.Add(image);
    }

    public void Show(bool onCard)
    {
        if (goesToCard == onCard)
            return;

        goesToCard = onCard;
        image.Active = true;
        this.KillTweens();
        Tween.Value(this, normalDistance, onCard ? 0 : 1, FloatSeconds, distance => normalDistance = distance)
            .OnComplete(() => image.Active = !onCard);
    }

    protected override void LateUpdate() =>
        Node.CanvasPosition = Vector2.Lerp(card.Node.CanvasPosition, rest.Node.CanvasPosition, normalDistance);
}
