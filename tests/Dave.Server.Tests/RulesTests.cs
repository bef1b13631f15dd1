/*
 * Checks the board rules on their own, without a server: paths, legal moves, captures and when a
 * seat rolls again. The first tests use small fixed positions. The last one plays whole matches
 * with random moves and checks after every move that the rules still hold together.
 */
namespace Dave.Server.Tests;

public sealed class RulesTests
{
    [Theory]
    [InlineData(1, 11, 6, new byte[] { 12, 13, 14, 15, 16, 17 })]
    [InlineData(1, 10, 3, new byte[] { 41, 42, 43 })]
    [InlineData(2, 40, 2, new byte[] { 2, 3 })]
    [InlineData(3, 29, 2, new byte[] { 30, 47 })]
    [InlineData(4, 39, 4, new byte[] { 40, 50, 51, 52 })]
    [InlineData(1, 10, 4, new byte[0])]
    [InlineData(3, 62, 6, new byte[0])]
    [InlineData(1, 44, 1, new byte[0])]
    public void A_path_skips_the_starts_of_others_and_ends_at_its_own_finish(int seat, byte from, byte length, byte[] squares) =>
        Assert.Equal(squares, BoardTools.GetSquareHead(seat, from, length));

    [Fact]
    public void A_seed_enters_on_a_six_and_never_lands_on_its_own_kind()
    {
        var board = new BoardState([new(1, 1, 56), new(2, 1, 57), new(3, 1, 14), new(4, 3, 15), new(5, 3, 62)]);
        Assert.Equal([3], board.GetMovableSeeds(1, 5));
        // Seed 4 belongs to seat 3, so seat 1 gets no move for it.
        Assert.Null(board.CreateMoveData(1, 4, 1));

        board.Apply(board.CreateMoveData(1, 1, 6)!);
        Assert.Equal(11, board[1].SquareId);
        // Seed 1 now stands on the start square 11, so seed 2 cannot enter even with a six. With a
        // 3, seed 1 would land on seed 3 at 14, which leaves only seed 3 to move.
        Assert.Equal([1, 3], board.GetMovableSeeds(1, 6));
        Assert.Equal([3], board.GetMovableSeeds(1, 3));

        // Seed 3 goes from 14 to 15 and hits seed 4, which is sent home to 63 because seed 5 holds
        // 62. Writing and reading the move back checks that the capture survives the transfer.
        var capture = MoveData.Read(board.CreateMoveData(1, 3, 1)!.Write());
        Assert.Equal((4, 3, 63), (capture.HitSeedId, capture.HitOwnerId, capture.HitNewSquareId));
        Assert.False(board.CreateMoveData(1, 3, 2)!.Write().ContainsKey("hitSeedId"));
    }

    /// <summary>
    /// With no seed out, a second failed try allows another and a third does not. A seed on 41 is
    /// already out, so a 3 ends the turn at once. A six gives another roll however many came
    /// before.
    /// </summary>
    [Theory]
    [InlineData(56, 3, 2, true)]
    [InlineData(56, 3, 3, false)]
    [InlineData(41, 3, 1, false)]
    [InlineData(12, 6, 9, true)]
    public void A_seat_rolls_again_after_a_six_and_has_three_tries_to_get_out(byte square, byte value, int rolls, bool again) =>
        Assert.Equal(again, TurnRules.RollsAgain(new BoardState([new(1, 1, square)]), 1, value, rolls));

    [Theory]
    [InlineData(new byte[] { 1, 3 })]
    [InlineData(new byte[] { 1, 2, 4 })]
    [InlineData(new byte[] { 1, 2, 3, 4 })]
    public void Matches_of_bots_end_with_a_winner_and_no_square_is_ever_shared(byte[] seats)
    {
        for (int match = 0; match < 100; match++)
        {
            // Seeded with the match number, so a failing match can be played again exactly.
            var random = new Random(match);
            var board = BoardState.AtStart(seats.Select(seat => (seat, new byte[] { 1, 1, 1 })));
            (byte turn, int tries) = (seats[0], 0);
            for (int rolls = 0; !seats.Any(board.AreAllSeedsOfPlayerFinished); rolls++)
            {
                // Stops a match that would never end.
                Assert.InRange(rolls, 0, 5000);
                byte value = TurnRules.Roll(random);
                if (board.GetMovableSeeds(turn, value) is [_, ..] movables)
                {
                    var move = board.CreateMoveData(turn, movables[random.Next(movables.Length)], value)!;
                    board.Apply(move);
                    // The move is worked out before it is applied, so its promise that all seeds
                    // are in must agree with the board afterwards.
                    Assert.Equal(board.AreAllSeedsOfPlayerFinished(turn), move.IsAllIn);
                    Assert.Distinct(board.Seeds.Select(seed => seed.SquareId));
                }

                // Tries count every roll of the turn, with or without a move, and start at 0 again
                // when the next seat takes over.
                if (!TurnRules.RollsAgain(board, turn, value, ++tries))
                    (turn, tries) = (TurnRules.NextSeat(turn, seats), 0);
                Assert.Contains(turn, seats);
            }
        }
    }
}
