namespace Dave.Client;

public enum TutorialTarget
{
    PlayerSeedHolder,
    FinishLine,
    DiceHolder,
    EnemySeedHolder,
    PlayerStartPoint,
}

/// <summary>The places of the board that the guided match points at. The player has seat 1 there, and the bot seat 3.</summary>
public sealed class TutorialTargets : Component
{
    private const byte PlayerSeat = 1;
    private const byte EnemySeat = 3;
    private const float WaveSeconds = 1.2f;

    public TutorialTargets()
    {
        var wave = new Clip("wave", WaveSeconds) { Loops = true };
        foreach (var (index, square) in BoardTools.GetFinishSquares(PlayerSeat).Index())
        {
            var star = Ui.Picture(Icon.Star, 84);
            float start = index * WaveSeconds / 6;
            wave.Scale(star, (start, 1), (start + WaveSeconds / 4, 1.35f), (start + WaveSeconds / 2, 1));
            FinishLine.Add(Ui.Group(Ui.Picture("Effects/Glow").Sized(190), star).At(BoardLayout.PositionOf(square)));
        }

        this.Add(FinishLine.With(new Animator(wave) { PlayOnEnable = wave.Name }));
    }

    /// <summary>Stars on the player's three finish squares.</summary>
    public Node FinishLine { get; } = Ui.Group().Named("FinishLine").Hidden();

    /// <summary>Where a target is on the canvas, under the camera's present zoom.</summary>
    public Vector2 PositionOf(TutorialTarget target) => Node.ToCanvas(target switch
    {
        TutorialTarget.PlayerSeedHolder => BoardLayout.HolderCentre(PlayerSeat),
        TutorialTarget.FinishLine => BoardLayout.PositionOf(BoardTools.GetFinishSquares(PlayerSeat)[1]),
        TutorialTarget.EnemySeedHolder => BoardLayout.HolderCentre(EnemySeat),
        TutorialTarget.PlayerStartPoint => BoardLayout.PositionOf(BoardTools.GetFirstSquare(PlayerSeat)),
        _ => Vector2.Zero,
    });
}
