/*
 * Puts a ring and an arrow on each seed that a local seat's roll lets move. A roll first clears
 * what is there, then waits out the dice's animation before marking. A seed that starts to move or
 * a change of turn clears the marks again.
 */
namespace Dave.Client;

/// <summary>Once the dice has settled, marks the seeds that the player at this device may move.</summary>
public sealed class SeedMarkers(Board board) : Component
{
    private const float PopSeconds = 0.2f;

    private readonly List<Node> markers = [];
    private Routine? showing;

    protected override void OnCreate()
    {
        GameActions.TosRequestDataAction += OnTosRequestData;
        GameActions.SeedMoveAction += OnSeedMove;
        GameActions.ChangeTurnAction += OnChangeTurn;
    }

    protected override void OnDestroy()
    {
        GameActions.TosRequestDataAction -= OnTosRequestData;
        GameActions.SeedMoveAction -= OnSeedMove;
        GameActions.ChangeTurnAction -= OnChangeTurn;
    }

    private void OnTosRequestData(byte seat, byte value, byte[] movables)
    {
        if (BaseGameManager.Instance?.CanLocalyPlay(seat) != true)
            return;
        Clear();
        showing = After(GameValues.DiceAnimationTime, () => Array.ForEach(movables, Mark));
    }

    private void OnSeedMove(byte seedId) => Clear();

    private void OnChangeTurn(byte seat, byte turnTime) => Clear();

    private void Mark(byte seedId)
    {
        var position = BoardLayout.PositionOf(board.State[seedId].SquareId);
        Show(board.View.Ground, Ui.Picture("Match/MarkerRing").At(0, 16).Pulsing(1.14f, 0.8f));
        Show(board.View.Foreground, Ui.Picture("Match/MarkerArrow").Named("Marker").At(0, -128).Bobbing(18, 0.8f));

        void Show(Node layer, IElement picture)
        {
            // The group holds the place and the pop from nothing, so the picture inside keeps its
            // own offset and motion.
            var marker = Ui.Group(picture).At(position).Scaled(0);
            marker.ScaleTo(1, PopSeconds).SetEase(Ease.OutBack);
            layer.Add(marker);
            markers.Add(marker);
        }
    }

    /// <summary>
    /// Stops a pending marking too, or a roll already overtaken would still mark its seeds. The
    /// markers hang in the board's layers, not under this component, so they are destroyed here.
    /// </summary>
    private void Clear()
    {
        showing?.Stop();
        markers.ForEach(marker => marker.Destroy());
        markers.Clear();
    }
}
