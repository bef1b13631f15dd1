namespace Dave.Client;

/// <summary>Points at the dice when the player's time is running out and the roll is still to be made.</summary>
public sealed class TurnTimerFinger : Component
{
    private readonly Finger finger = new Finger().At(16, 16);

    public TurnTimerFinger() => this.Add(finger);

    protected override void OnEnable()
    {
        TurnTimer.OnLowTime += OnLowTime;
        TurnTimer.OnTimerEnd += finger.Hide;
        GameActions.TosRequestDataAction += OnTosRequestData;
    }

    protected override void OnDisable()
    {
        TurnTimer.OnLowTime -= OnLowTime;
        TurnTimer.OnTimerEnd -= finger.Hide;
        GameActions.TosRequestDataAction -= OnTosRequestData;
    }

    private void OnLowTime()
    {
        if (Statics.IsOnlineGame && !finger.IsOpen
            && BaseGameManager.Instance is { LocalPlayer: true, CurrentGameState: GameState.WaitTos })
            finger.Show();
    }

    private void OnTosRequestData(byte seat, byte value, byte[] movables) => finger.Hide();
}
