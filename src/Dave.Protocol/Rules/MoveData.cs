namespace Dave.Protocol;

/// <summary>One move of a seed.</summary>
/// <param name="MovePath">The squares passed and the one landed on; empty when the seed leaves its holder.</param>
public sealed record MoveData(byte SeedId, byte NewSquareId, byte[] MovePath)
{
    /// <summary>The seed that is captured on the landing square; 0 for none.</summary>
    public byte HitSeedId { get; init; }

    /// <summary>The holder that the captured seed goes back to.</summary>
    public byte HitNewSquareId { get; init; }

    public byte HitOwnerId { get; init; }

    /// <summary>It brings the seat's last seed home.</summary>
    public bool IsAllIn { get; init; }

    public bool Captures => HitSeedId != 0;

    public static MoveData Read(SfsObject data) => new(
        data.GetByte("seedId"), data.GetByte("newSquareId"), data.GetByteArray("path"))
    {
        IsAllIn = data.GetBool("isAllIn"),
        HitSeedId = data.GetByte("hitSeedId"),
        HitNewSquareId = data.GetByte("hitNewSquareId"),
        HitOwnerId = data.GetByte("hitOwnerId"),
    };

    public SfsObject Write()
    {
        var data = new SfsObject()
            .PutByte("seedId", SeedId).PutByte("newSquareId", NewSquareId).PutByteArray("path", MovePath)
            .PutBool("isAllIn", IsAllIn);
        return Captures
            ? data.PutByte("hitSeedId", HitSeedId).PutByte("hitNewSquareId", HitNewSquareId).PutByte("hitOwnerId", HitOwnerId)
            : data;
    }
}
