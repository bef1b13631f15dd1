namespace Dave.Protocol;

/// <summary>A seed of a match and the square that it stands on.</summary>
/// <param name="Id">Unique in the match, from 1.</param>
/// <param name="DbId">Its character in the catalogue.</param>
public sealed record SeedPlace(byte Id, byte OwnerIndex, byte SquareId, byte DbId = 1)
{
    public static SeedPlace Read(SfsObject row) =>
        new(row.GetByte("id"), row.GetByte("ownerIndex"), row.GetByte("squareId"), row.GetByte("dbId"));

    public SfsObject Write() =>
        new SfsObject().PutByte("id", Id).PutByte("ownerIndex", OwnerIndex).PutByte("squareId", SquareId).PutByte("dbId", DbId);
}
