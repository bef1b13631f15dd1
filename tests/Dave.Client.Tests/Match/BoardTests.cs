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
        Assert.Equal([14, 15], entered);
        game.Wait(0.7f);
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
        game.Wait(1.8f);
        Move(seat: 3, seedId: 5, value: 6);
        game.Wait(2);
        Assert.Equal(BoardLayout.PositionOf(31), Board.GetSeed(5)!.Node.Position);
    }

    [Fact]
    public void Only_coming_home_earns_a_star()
    {
        OfflineMatch.Arrange(10, 57, 58, 62, 63, 64);
        foreach (byte value in new byte[] { 1, 2 })
        {
            Move(seat: 1, seedId: 1, value);
            game.Wait(1);
            Assert.Equal(1, OfflineMatch.Current.PlayersData[1].StarCount);
        }
    }

    private static void Move(byte seat, byte seedId, byte value) =>
        Board.MoveSeed(Board.State.CreateMoveData(seat, seedId, value)!);

    private static IEnumerable<byte> Afraid() =>
        Board.State.Seeds.Select(seed => seed.Id).Where(id => Board.GetSeed(id)!.IsOnFear);
}
