namespace Dave.Protocol;

/// <summary>Where every seed of a match stands, and the rules by which they move.</summary>
public sealed class BoardState(IEnumerable<SeedPlace> places)
{
    private readonly Dictionary<byte, SeedPlace> seeds = places.ToDictionary(seed => seed.Id);

    public IReadOnlyCollection<SeedPlace> Seeds => seeds.Values;

    public SeedPlace this[byte seedId] => seeds[seedId];

    /// <summary>Every seat's deck in its holders. The seeds are numbered from 1, in the order given.</summary>
    public static BoardState AtStart(IEnumerable<(byte Seat, byte[] Deck)> seats) => new(seats
        .SelectMany(seat => BoardTools.GetHolders(seat.Seat).Zip(seat.Deck, (holder, dbId) => (seat.Seat, holder, dbId)))
        .Select((seed, index) => new SeedPlace((byte)(index + 1), seed.Seat, seed.holder, seed.dbId)));

    /// <summary>Reads the match data's "seeds"; its "squares" say the same the other way round.</summary>
    public static BoardState Read(SfsObject gameData) => new(gameData.GetArray("seeds").Select(SeedPlace.Read));

    /// <summary>Puts "seeds" and "squares" into the match data.</summary>
    public SfsObject WriteTo(SfsObject gameData) => gameData
        .PutArray("seeds", [.. Seeds.Select(seed => seed.Write())])
        .PutArray("squares", [.. BoardTools.Squares.Select(WriteSquare)]);

    public SeedPlace? SeedOn(byte squareId) => Seeds.FirstOrDefault(seed => seed.SquareId == squareId);

    public byte[] GetMovableSeeds(byte seat, byte tosValue) =>
        [.. Seeds.Select(seed => seed.Id).Where(id => CreateMoveData(seat, id, tosValue) != null)];

    /// <summary>What a roll does to a seed; null if the seed is not the seat's or cannot make that move.</summary>
    public MoveData? CreateMoveData(byte seat, byte seedId, byte tosValue)
    {
        if (!seeds.TryGetValue(seedId, out var seed) || seed.OwnerIndex != seat)
            return null;

        byte[] path = BoardTools.GetSquareHead(seat, seed.SquareId, tosValue);
        bool enters = !BoardTools.IsInsideBoard(seed.SquareId) && tosValue == TurnRules.Six;
        if (path.Length == 0 && !enters)
            return null;

        byte landing = enters ? BoardTools.GetFirstSquare(seat) : path[^1];
        var move = new MoveData(seedId, landing, path)
        {
            IsAllIn = BoardTools.IsInsideBoardAndNotWin(seed.SquareId) && !BoardTools.IsInsideBoardAndNotWin(landing)
                && GetStarCount(seat) == BoardTools.SeedsPerSeat - 1,
        };
        if (!CanPlayerMove(landing, seat))
            return null;
        return SeedOn(landing) is { } hit
            ? move with { HitSeedId = hit.Id, HitOwnerId = hit.OwnerIndex, HitNewSquareId = GetFreeHolder(hit.OwnerIndex) }
            : move;
    }

    /// <summary>Whether a seat's seed may land here: the square is empty, or a rival's seed is there to be captured.</summary>
    public bool CanPlayerMove(byte squareId, byte seat) => SeedOn(squareId)?.OwnerIndex != seat;

    public void Apply(MoveData move)
    {
        seeds[move.SeedId] = seeds[move.SeedId] with { SquareId = move.NewSquareId };
        if (move.Captures)
            seeds[move.HitSeedId] = seeds[move.HitSeedId] with { SquareId = move.HitNewSquareId };
    }

    /// <summary>The seat's first empty holder; 0 if all are taken.</summary>
    public byte GetFreeHolder(byte seat) => BoardTools.GetHolders(seat).FirstOrDefault(holder => SeedOn(holder) == null);

    /// <summary>Whether any of the seat's seeds is out of its holder; those at home count.</summary>
    public bool PlayerHasSeedInside(byte seat) =>
        Seeds.Any(seed => seed.OwnerIndex == seat && BoardTools.IsInsideBoard(seed.SquareId));

    /// <summary>The seat's seeds at home.</summary>
    public int GetStarCount(byte seat) => BoardTools.GetFinishSquares(seat).Count(square => SeedOn(square) != null);

    public bool AreAllSeedsOfPlayerFinished(byte seat) => GetStarCount(seat) == BoardTools.SeedsPerSeat;

    /// <summary>The other seats' seeds within the next squares of a seed's path.</summary>
    public IEnumerable<SeedPlace> SeedsAhead(SeedPlace seed, byte reach) =>
        BoardTools.GetSquareHead(seed.OwnerIndex, seed.SquareId, reach)
        .Select(SeedOn).OfType<SeedPlace>().Where(other => other.OwnerIndex != seed.OwnerIndex);

    public bool IsThreatened(byte seedId, byte reach) =>
        Seeds.Any(other => SeedsAhead(other, reach).Any(seed => seed.Id == seedId));

    private SfsObject WriteSquare(byte id)
    {
        var seed = SeedOn(id);
        return new SfsObject().PutByte("id", id).PutByte("seedId", seed?.Id ?? 0).PutByte("ownerIndex", seed?.OwnerIndex ?? 0);
    }
}
