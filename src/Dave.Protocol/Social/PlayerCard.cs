/*
 * Converts a player's list entry to and from its wire row.
 */
namespace Dave.Protocol;

/// <summary>A player as other players' lists show them.</summary>
public sealed record PlayerCard(int Id, string Name, int Cup, int Level, int AvatarId, int RingId, bool HasPass)
{
    /// <summary>
    /// Must mirror ToRow in keys and types: a key changed in one alone breaks the round trip. The
    /// avatar travels as "avId", the ring as "avBoId".
    /// </summary>
    public static PlayerCard Read(SfsObject row) => new(
        row.GetInt("id"), row.GetString("name"), row.GetInt("cup"), row.GetInt("level"),
        row.GetInt("avId"), row.GetInt("avBoId"), row.GetBool("hasPass"));

    public SfsObject ToRow() => new SfsObject()
        .PutInt("id", Id)
        .PutString("name", Name)
        .PutInt("cup", Cup)
        .PutInt("level", Level)
        .PutInt("avId", AvatarId)
        .PutInt("avBoId", RingId)
        .PutBool("hasPass", HasPass);
}
