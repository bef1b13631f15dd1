/*
 * Places two drifting clouds, a bunny on the bank, a frog and a butterfly; each then moves on its
 * own, with no game events involved.
 */
namespace Dave.Client;

/// <summary>Stepping stones on a pond, with a frog, a bunny and a butterfly under drifting clouds.</summary>
public sealed class LilyPond() : BoardTheme(1)
{
    protected override void Populate(BoardView board)
    {
        board.Scenery.Add(
            Ui.Picture("Backgrounds/Cloud").Scaled(0.45f).At(330, -945).With(new Cloud(change: 240, speed: 6)),
            Ui.Picture("Backgrounds/Cloud").Scaled(0.4f).At(-180, -940).With(new Cloud(change: 160, speed: 8)));

        // Bunny needs a round of eight: these five points lead out and points 3, 2 and 1 lead
        // back, so its turns at indexes 4 and 0 fall on the two ends.
        Vector2[] bank = [new(190, 616), new(240, 614), new(290, 612), new(340, 608), new(395, 604)];
        board.Creatures.Add(
            new Bunny([.. bank, bank[3], bank[2], bank[1]]),
            new Frog
            {
                StartPositions = [new(-480, 600), new(-400, 618)],
                JumpPositions = [new(-330, 556), new(-200, 552)],
                EndPositions = [new(-440, 520), new(-90, 560)],
                Height = 60,
            },
            new Parvaneh(home: new(-270, -575), away: new(400, -585)));
    }
}
