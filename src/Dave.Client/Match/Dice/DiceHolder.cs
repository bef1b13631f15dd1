namespace Dave.Client;

/// <summary>The middle of the board: shows the dice of the seat on turn, and turns a tap on it into a roll.</summary>
public sealed class DiceHolder : Component
{
    private readonly SfxReferencePack sfxReferences = SfxReferencePack.Load("Match");
    private readonly Dictionary<byte, Tos> toses = [];
    private Tos? activeTos;
    private bool canTos;

    /// <summary>Shows a dice for a seat, loading it if no seat has used that design yet.</summary>
    public void CreateTos(byte seat, byte diceId)
    {
        activeTos?.Active = false;
        if (!toses.TryGetValue(diceId, out activeTos))
        {
            toses[diceId] = activeTos = MatchModels.CreateDice(diceId, this);
            activeTos.ClickAction = OnDiceClick;
        }

        activeTos.Active = true;
        canTos = BaseGameManager.Instance?.CanLocalyPlay(seat) == true;
    }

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

    private void OnChangeTurn(byte seat, byte turnTime) =>
        CreateTos(seat, BaseGameManager.Instance?.GetPlayerDiceId(seat) ?? MatchModels.DefaultId);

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
