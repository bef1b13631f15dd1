namespace Dave.Client;

/// <summary>
/// The disc behind the dice, in the colour of the seat on turn. Where one device is passed round it marks every turn;
/// otherwise only the player's own, until the roll.
/// </summary>
public sealed class DiceIndicator : Component
{
    private const float PopSeconds = 0.3f;

    private readonly Image srDiceBack = new Image().Pulsing(1.08f, 0.9f);

    public DiceIndicator() => this.Add(
        Ui.Picture("Effects/Glow").Sized(330).Pulsing(1.15f, 0.9f),
        srDiceBack,
        new ParticleSystem(ParticleLooks.Sparkles(190, 190) with { Size = (24, 46) }) { PlayOnEnable = true });

    private static bool MarksEveryTurn => BaseGameManager.Instance is OfflineGameManager;

    protected override void OnCreate()
    {
        GameActions.ChangeTurnAction += OnChangeTurn;
        GameActions.TosRequestDataAction += OnTosRequestData;
    }

    protected override void OnStart() => Active = srDiceBack.Sprite != null;

    protected override void OnDestroy()
    {
        GameActions.ChangeTurnAction -= OnChangeTurn;
        GameActions.TosRequestDataAction -= OnTosRequestData;
    }

    private void OnChangeTurn(byte seat, byte turnTime)
    {
        srDiceBack.Sprite = Content.Sprite($"Match/DiceBack{seat}");
        Active = MarksEveryTurn || BaseGameManager.Instance?.CanLocalyPlay(seat) == true;
        this.Scaled(0.6f).ScaleTo(1, PopSeconds).SetEase(Ease.OutBack);
    }

    private void OnTosRequestData(byte seat, byte value, byte[] movables)
    {
        if (!MarksEveryTurn)
            StopAnimation();
    }

    private void StopAnimation() => Active = false;
}
