namespace Dave.Client;

/// <summary>
/// Marks the re-roll button's place in the world, the dice's, where no seed ever stands, and puts the button there whenever
/// the camera has settled.
/// </summary>
public sealed class ReRollButtonPositioner : Component
{
    private const float SettleSeconds = 2;

    private readonly ReRoll reRoll;

    public ReRollButtonPositioner(ReRoll reRoll)
    {
        this.reRoll = reRoll;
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
