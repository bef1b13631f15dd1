namespace Dave.Client;

/// <summary>
/// Marks the re-roll button's place in the world: the free square beside the dice, at the reading end of the line, where no
/// seed ever stands. It puts the button there whenever the camera has settled, sized to the squares as they show.
/// </summary>
public sealed class ReRollButtonPositioner : Component
{
    private const float SettleSeconds = 2;

    private readonly ReRoll reRoll;

    public ReRollButtonPositioner(ReRoll reRoll)
    {
        this.reRoll = reRoll;
    }

    /// <summary>Where the button's middle lies in the world: in the square right of the dice, or left of it in Persian.</summary>
    public static Vector2 Place => new(MultiLanguage.Pick(1, -1) * ReRollTosButton.OffsetFromDice, 0);

    protected override void OnCreate()
    {
        Node.Position = Place;
        GameActions.OnGameZoomUpdate += UpdateReRollButtonPosition;
    }

    protected override void OnStart()
    {
        PlaceButton();
        UpdateReRollButtonPosition();
    }

    protected override void OnDestroy() => GameActions.OnGameZoomUpdate -= UpdateReRollButtonPosition;

    private void UpdateReRollButtonPosition() => After(SettleSeconds, PlaceButton);

    private void PlaceButton()
    {
        var cell = Node.Parent!.ToCanvas(Place + new Vector2(0, BoardLayout.Cell)) - Node.CanvasPosition;
        reRoll.UpdatePosition(Node.CanvasPosition, cell.Length() / BoardLayout.Cell);
    }
}
