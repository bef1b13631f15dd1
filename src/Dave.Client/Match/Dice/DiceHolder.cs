namespace Dave.Client;

/// <summary>The middle of the board: shows the dice of the seat on turn, and turns a tap on it into a roll.</summary>
public sealed class DiceHolder : Component
{
    private const float PopSeconds = 0.25f;

    private readonly SfxReferencePack sfxReferences = SfxReferencePack.Load("Match");
    private readonly Dictionary<byte, Tos> toses = [];
    private Tos? activeTos;
    private bool canTos;

    /// <summary>Shows a dice for a seat, loading it if no seat has used that design yet.</summary>
    public void CreateTos(byte seat, byte diceId)
    {
        var previous = activeTos;
        if (!toses.TryGetValue(diceId, out activeTos))
        {
            toses[diceId] = activeTos = MatchModels.CreateDice(diceId, this);
            activeTos.ClickAction = OnDiceClick;
        }

        if (activeTos != previous)
        {
            previous?.Active = false;
            activeTos.Active = true;
            activeTos.Scaled(0.4f).ScaleTo(1, PopSeconds).SetEase(Ease.OutBack);
        }

        CheckToEnableButton(seat);
    }

    /// <summary>A tap may roll only while a seat of this device is on turn.</summary>
    private void CheckToEnableButton(byte seat) => canTos = BaseGameManager.Instance?.CanLocalyPlay(seat) == true;

    protected override void OnCreate()
    {
        GameActions.ChangeTurnAction += OnChangeTurn;
        GameActions.TosRequestDataAction += OnTosRequestData;
        GameActions.TosRequestAction += OnTosRequest;
    }

    protected override void OnDestroy()
    {
        GameActions.ChangeTurnAction -= OnChangeTurn;
        GameActions.TosRequestDataAction -= OnTosRequestData;
        GameActions.TosRequestAction -= OnTosRequest;
    }

    private void OnChangeTurn(byte seat, byte turnTime) => ChangeTos(seat);

    /// <summary>Shows the dice of the seat's deck.</summary>
    private void ChangeTos(byte seat) => CreateTos(seat, BaseGameManager.Instance?.GetPlayerDiceId(seat) ?? MatchModels.DefaultId);

    private void OnTosRequestData(byte seat, byte value, byte[] movables) => activeTos?.ShowTossAnim(value);

    private void OnTosRequest(OperationCode code) => canTos &= code != OperationCode.OperationDone;

    private void OnDiceClick()
    {
        if (canTos && BaseGameManager.Instance is { CurrentGameState: GameState.WaitTos } match)
            match.TosRequest();
        else
            sfxReferences.Play("cantRoll");
    }
}
