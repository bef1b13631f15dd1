namespace Dave.Client;

/// <summary>Stepping stones on a pond, with a frog, a bunny and a butterfly under drifting clouds.</summary>
public sealed class LilyPond() : BoardTheme(1)
{
    protected override void Populate(BoardView board) => board.Scenery.Add(
        Ui.Picture("Backgrounds/Cloud").Scaled(0.55f).At(380, -915).With(new Cloud(change: 240, speed: 6)),
        Ui.Picture("Backgrounds/Cloud").Scaled(0.4f).At(-180, -930).With(new Cloud(change: 160, speed: 8)),
        new Bunny([new(190, 622), new(250, 620), new(310, 618), new(370, 616), new(420, 612), new(360, 616), new(300, 618), new(245, 620)]),
        new Frog
        {
            StartPositions = [new(-500, 620), new(-60, 630)],
            JumpPositions = [new(-330, 556), new(-200, 552)],
            EndPositions = [new(-440, 520), new(-90, 555)],
            Height = 70,
        },
        new Parvaneh(home: new(-270, -560), away: new(430, -570)));
}
