namespace Dave.Client;

/// <summary>
/// The disc behind the dice, in the colour of the seat on turn. A match on the device marks every turn, online only
/// the player's own. Online and in the first match it goes with the roll, elsewhere it stays until the next turn.
/// </summary>
public sealed class DiceIndicator : Component
{
    private const float PopSeconds = 0.3f;

    private readonly Image srDiceBack = new Image().Pulsing(1.08f, 0.9f);

    public DiceIndicator() => this.Add(
        Ui.Picture("Effects/Glow").Sized(330).Pulsing(1.15f, 0.9f),
        srDiceBack,
        new ParticleSystem(ParticleLooks.Sparkles(190, 190) with { Size = (24, 46) }) { PlayOnEnable = true });

    private static bool MarksEveryTurn => !Statics.IsOnlineGame;

    private static bool GoesWithTheRoll => Statics.IsOnlineGame || TutorialFunctions.InTutorialGame();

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
        if (GoesWithTheRoll)
            StopAnimation();
    }

    private void StopAnimation() => Active = false;
}
