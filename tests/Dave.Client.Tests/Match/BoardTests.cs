/*
 * Each test opens an offline match with humans in seats 1 and 3, puts the seeds on chosen squares
 * and hands moves straight to the board, so no dice are involved. The board's state works out a
 * move, and the board then acts it out as the driver advances game time. The checks compare node
 * positions, animations and timings with what the state says. The board is looked up through the
 * current match at every use, and disposing of the test disposes of its driver.
 */
namespace Dave.Client.Tests;

/// <summary>How moves are acted out, in a match whose two humans never roll.</summary>
public sealed class BoardTests : IDisposable
{
    private readonly GameDriver game = GameDriver.InMenu();

    public BoardTests() => OfflineMatch.Open(game, "h-h-");

    private static Board Board => OfflineMatch.Current.Board;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_walk_leaps_over_occupied_squares_and_scares_those_just_ahead()
    {
        OfflineMatch.Arrange(12, 57, 58, 13, 17, 18);
        List<byte> entered = [];
        foreach (var square in Board.View.Squares.Values)
            square.onSeedEnter += () => entered.Add(square.Id);

        Move(seat: 1, seedId: 1, value: 3);
        Assert.InRange(game.Until(() => !Board.IsPlayingMove), 0.8f, 0.87f);
        // Seed 1 goes from 12 to 15. Square 13 holds seed 4 and is leapt over, so it reports no
        // entry.
        Assert.Equal([14, 15], entered);
        game.Wait(0.7f);
        // Seed 1 on 15 is two squares ahead of seed 4 on 13, and seed 5 on 17 is two ahead of seed
        // 1. Seed 6 on 18 is three ahead and stays calm.
        Assert.Equal([1, 5], Afraid());

        Move(seat: 1, seedId: 1, value: 6);
        game.Wait(3);
        Assert.Empty(Afraid());
    }

    [Fact]
    public void A_captured_seed_goes_to_its_holder_unless_it_has_come_into_play_again()
    {
        OfflineMatch.Arrange(12, 16, 58, 13, 17, 62);
        Move(seat: 1, seedId: 1, value: 1);
        Assert.InRange(game.Until(() => !Board.GetSeed(4)!.IsOnDeath), 2.65f, 2.8f);
        Assert.Equal(BoardLayout.PositionOf(63), Board.GetSeed(4)!.Node.Position);

        Move(seat: 1, seedId: 2, value: 1);
        // The first capture took at least 2.65 seconds to play out, so at 1.8 seed 5 is still on
        // its way to its holder when the six brings it out on 31. The unfinished return must not
        // drag it back.
        game.Wait(1.8f);
        Move(seat: 3, seedId: 5, value: 6);
        game.Wait(2);
        Assert.Equal(BoardLayout.PositionOf(31), Board.GetSeed(5)!.Node.Position);
    }

    [Fact]
    public void Moves_that_overtake_one_another_leave_every_seed_where_the_rules_have_it()
    {
        OfflineMatch.Arrange(12, 57, 58, 17, 63, 64);
        // No time passes between the three moves: seed 1 goes from 12 to 18 and on to 19, then
        // seed 4 goes from 17 to 19, all before the first walk has been shown.
        Move(seat: 1, seedId: 1, value: 6);
        Move(seat: 1, seedId: 1, value: 1);
        Move(seat: 3, seedId: 4, value: 2);
        game.Wait(4);

        Assert.All(Board.State.Seeds, seed =>
            Assert.Equal(BoardLayout.PositionOf(seed.SquareId), Board.GetSeed(seed.Id)!.Node.Position));
    }

    [Fact]
    public void A_seed_in_an_egg_hatches_before_it_jumps()
    {
        Board.SetData(new BoardState([new SeedPlace(Id: 1, OwnerIndex: 1, SquareId: 56, DbId: 12)]));
        var seed = Board.GetSeed(1)!;
        var figure = seed.Node.Find<Skeleton>()!;
        Assert.Equal(SeedAnimationNames.IdleOut, figure.CurrentAnimation());

        Move(seat: 1, seedId: 1, value: 6);
        // The seed must stay on 56 for about a second, while it hatches, before it starts towards
        // 11.
        Assert.InRange(game.Until(() => seed.Node.Position != BoardLayout.PositionOf(56)), 1, 1.15f);
        game.Until(() => figure.CurrentAnimation() == SeedAnimationNames.Idle, timeout: 0.5f);
        Assert.Equal(BoardLayout.PositionOf(11), seed.Node.Position);
    }

    [Fact]
    public void Only_coming_home_earns_a_star()
    {
        OfflineMatch.Arrange(10, 57, 58, 62, 63, 64);
        foreach (byte value in new byte[] { 1, 2 })
        {
            // The 1 brings the seed home and earns the star; the 2 takes it further in and must
            // not earn another.
            Move(seat: 1, seedId: 1, value);
            game.Wait(1);
            Assert.Equal(1, OfflineMatch.Current.PlayersData[1].StarCount);
        }
    }

    /// <summary>
    /// The move is worked out from the state as it is at the call, so calls in a row build on one
    /// another.
    /// </summary>
    private static void Move(byte seat, byte seedId, byte value) =>
        Board.MoveSeed(Board.State.CreateMoveData(seat, seedId, value)!);

    [Fact]
    public void A_seed_that_is_home_is_not_saddened_when_a_team_mate_is_chosen()
    {
        OfflineMatch.Arrange(20, 21, 22, 13, 17, 18);
        // The event alone marks seed 1 as home, though it stands on 20. The casts matter: bare
        // literals would raise the event with ints.
        GameActions.SeedWinAction.Raise((byte)1, (byte)1);
        game.Wait(0.1f);
        GameActions.MovableSelectAction.Raise((byte)1, (byte)2);
        game.Wait(0.1f);
        Assert.Equal(
            [SeedAnimationNames.VeryHappy, SeedAnimationNames.IdleSad],
            new byte[] { 1, 3 }.Select(id => Board.GetSeed(id)!.Node.Find<Skeleton>()!.CurrentAnimation()));
    }

    private static IEnumerable<byte> Afraid() =>
        Board.State.Seeds.Select(seed => seed.Id).Where(id => Board.GetSeed(id)!.IsOnFear);
}
