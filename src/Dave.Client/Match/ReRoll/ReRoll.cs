namespace Dave.Client;

/// <summary>Holds the re-roll button on the HUD, fills it from the game data, and shows it while an offer is open.</summary>
public sealed class ReRoll : Component
{
    private readonly ReRollTosButton button;

    public ReRoll(ReRollTosButton button) => this.Add((this.button = button).Hidden());

    /// <param name="scale">The size at which a square of the board shows, against its size at the nearest view.</param>
    public void UpdatePosition(Vector2 onCanvas, float scale) => (Node.CanvasPosition, Node.Scale) = (onCanvas, new(scale));

    protected override void OnCreate()
    {
        GameActions.SetGameDataAction += Fill;
        GameActions.EnableReRollAction += Show;
        GameActions.DisableReRollAction += Hide;
    }

    protected override void OnDestroy()
    {
        GameActions.SetGameDataAction -= Fill;
        GameActions.EnableReRollAction -= Show;
        GameActions.DisableReRollAction -= Hide;
    }

    private void Fill(SfsObject gameData)
    {
        if (BaseGameManager.Instance is OnlineGameManager { LocalSeat: { } seat })
            button.SetReRollCosts(seat);
    }

    private void Show() => button.Active = true;

    private void Hide() => button.Active = false;
}
