using Dave.Server;

namespace Dave.Drive;

/// <summary>Arranges a match on the server, between its creation and the moment when a client loads it.</summary>
public static class MatchScenes
{
    /// <summary>Puts the seat's first seeds on these positions of its path, from 0 (its start) to 39.</summary>
    public static void Place(this Seat seat, params int[] positions)
    {
        var moved = seat.Seeds().Zip(positions, (seed, at) => seed with { SquareId = BoardTools.GetPath(seat.Index)[at] });
        seat.Match.Board = new BoardState(moved.UnionBy(seat.Match.Board.Seeds, seed => seed.Id).OrderBy(seed => seed.Id));
    }

    public static SeedPlace[] Seeds(this Seat seat) => [.. seat.Match.Board.Seeds.Where(seed => seed.OwnerIndex == seat.Index)];

    /// <summary>The seat's next rolls.</summary>
    public static void Rig(this Seat seat, params byte[] rolls) => Array.ForEach(rolls, seat.RiggedRolls.Enqueue);

    /// <summary>The seat begins, and its first roll takes its first seed, the last one out, home.</summary>
    public static void SetUpToWin(this Seat seat)
    {
        seat.Place(36, 38, 39);
        seat.Rig(1);
        seat.Match.FirstSeat = seat;
    }
}
