/*
 * Fills the candy board with two drifting clouds, a cake, a macaron on a random timer, a dice
 * holder that follows the turn and three sparkle paths. The components added here then run by
 * themselves on timers and game events.
 */
namespace Dave.Client;

/// <summary>Biscuits on a chocolate cake under a rainbow, watched by a little cake and a macaron.</summary>
public sealed class CandyLand() : BoardTheme(5)
{
    protected override void Populate(BoardView board)
    {
        var macaron = new CandyMacaron().Scaled(0.9f).At(290, 604);
        board.Scenery.Add(
            Floss(0.5f).With(new CandyCloud(new(-420, -900), new(-120, -915), speed: 20)),
            Floss(0.42f).With(new CandyCloud(new(400, -606), new(280, -612), speed: 14)));

        // Board5Manager reads this array at seat - 1, so the sprites must stand in seat order,
        // starting with seat 1.
        Sprite[] holders = [.. BoardTools.Seats.Select(seat => Content.Sprite($"Boards/Board5/DiceHolders/Seat{seat}"))];
        var diceHolder = new Image(holders[0]).Named("DiceHolder");
        board.Creatures.Add(
            new CandyCake().Scaled(0.72f).At(-240, -494),
            macaron.With(new DoAtRandomInterval((8, 16), macaron.Play)),
            diceHolder.With(new Board5Manager(diceHolder, holders)),
            new RainbowSparkles(
                Sparkle(new(-350, -700), new(-247, -947), new(0, -1050), new(247, -947), new(350, -700)),
                Sparkle(new(-520, -505), new(-300, -545), new(0, -545), new(300, -545), new(520, -505)),
                Sparkle(new(520, 505), new(300, 545), new(0, 545), new(-300, 545), new(-520, 505))));
    }

    private static Image Floss(float scale) => Ui.Picture("Boards/Board5/Cloud").Scaled(scale);

    /// <summary>
    /// The stars are handed to the follower and also made its child, and the follower is placed on
    /// the first point of its way before any run begins.
    /// </summary>
    private static PathFollower Sparkle(params Vector2[] way)
    {
        var stars = Ui.Picture("Boards/Board5/Sparkles").Pulsing(1.3f, 0.3f).Hidden();
        return new PathFollower(new SplinePath(way), stars, speed: 0.55f).At(way[0]).Add(stars);
    }
}
