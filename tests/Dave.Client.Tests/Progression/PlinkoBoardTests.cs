/*
 * Drops balls one after another through the holder's doors on a moving board and follows each
 * until it is destroyed. The test drives the frames itself, so that the same physics is tried at
 * steps from 1/144 to 1/8 of a second. Every landing is collected for a last check on how the
 * balls spread over the slots.
 */
namespace Dave.Client.Tests;

public sealed class PlinkoBoardTests
{
    private const float LongestDrop = 20;
    private const float HolderSeconds = 0.5f;

    [Theory]
    [InlineData(1, 60, 150)]
    [InlineData(2, 144, 50)]
    [InlineData(3, 30, 150)]
    [InlineData(4, 8, 150)]
    public void Every_ball_stays_on_the_board_and_comes_to_rest_in_the_slot_that_it_reports(int seed, int framesASecond, int drops)
    {
        using var game = new GameDriver(new DriverOptions { Seed = seed, Scene = scene => scene.Add(new PlinkoBoard()) });
        var (board, holder) = (game.Get<PlinkoBoard>(), game.Get<PlinkoHolder>());
        game.Get<PlinkoBasketMover>().StartMoving();
        foreach (var spinner in board.Node.FindAll<PlinkoRectangleRotator>())
            spinner.StartRotate();

        var landings = new List<PlinkoItem>();
        for (int drop = 0; drop < drops; drop++)
        {
            holder.ChangeHolderState(open: false);
            var ball = board.CreateBall();
            // The random extra wait makes each ball meet the basket and the spinners at a
            // different moment.
            double opensAt = Time.Now + HolderSeconds + Rng.Value;
            while (Time.Now < opensAt)
                Game.Current.Update(1f / framesASecond);
            // Y grows downwards, so a smaller value than DoorsY means that the ball is still above
            // the doors.
            Assert.True(ball.Node.Position.Y < PlinkoHolder.DoorsY, $"Ball {drop} fell through the doors.");

            holder.ChangeHolderState(open: true);
            while (!ball.IsDestroyed)
            {
                Game.Current.Update(1f / framesASecond);
                var place = ball.Node.Position;
                bool isOnBoard = Math.Abs(place.X) < PlinkoBoard.HalfWidth
                    && place.Y is > -PlinkoBoard.HalfHeight and < PlinkoItemsSetter.FloorY;
                Assert.True(isOnBoard && Time.Now < opensAt + LongestDrop, $"Ball {drop} is lost or stuck at {place}.");
            }

            landings.Add(Assert.IsType<PlinkoItem>(ball.Slot));
            // Half a pitch either way is the width of one slot, so the ball must have ended over
            // the slot it names.
            Assert.Equal(ball.Slot.Node.Position.X, ball.Node.Position.X, PlinkoBoard.Pitch / 2);
        }

        game.Step();
        // The division is whole and the comparison strict: of 150 balls a slot may take 49 at
        // most, of 50 balls 15.
        Assert.All(landings.CountBy(slot => slot), slot => Assert.True(slot.Value < drops / 3, "One slot takes too many balls."));
    }
}
