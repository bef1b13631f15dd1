namespace Dave.Client;

/// <summary>Gives the sweet under the dice the colour of the seat on turn.</summary>
public sealed class Board5Manager(Image diceHolder, IReadOnlyList<Sprite> diceHolders) : Component
{
    protected override void OnCreate() => GameActions.ChangeTurnAction += OnChangeTurn;

    protected override void OnDestroy() => GameActions.ChangeTurnAction -= OnChangeTurn;

    private void OnChangeTurn(byte seat, byte seconds) => diceHolder.Sprite = diceHolders[seat - 1];
}
