namespace Dave.Client;

/// <summary>Marks the re-roll button's place in the world, and puts the button there whenever the camera has settled.</summary>
public sealed class ReRollButtonPositioner : Component
{
    private const float SettleSeconds = 2;

    /// <summary>Near the dice but off the track, over a holder: no seed leaves one with a roll that can be bought off.</summary>
    private static readonly Vector2 Place = new(2.75f * BoardLayout.Cell);

    private readonly ReRoll reRoll;

    public ReRollButtonPositioner(ReRoll reRoll)
    {
        this.reRoll = reRoll;
        this.At(Place);
    }

    protected override void OnStart()
    {
        PlaceButton();
        UpdateReRollButtonPosition();
    }

    protected override void OnCreate() => GameActions.OnGameZoomUpdate += UpdateReRollButtonPosition;

    protected override void OnDestroy() => GameActions.OnGameZoomUpdate -= UpdateReRollButtonPosition;

    private void UpdateReRollButtonPosition() => After(SettleSeconds, PlaceButton);

    private void PlaceButton() => reRoll.UpdatePosition(Node.CanvasPosition);
}
