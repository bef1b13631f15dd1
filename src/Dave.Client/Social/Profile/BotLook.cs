namespace Dave.Client;

/// <summary>A bot has no account, so the request for its profile says what it looks like.</summary>
public sealed record BotLook(string Name, int Level, int AvatarId, int RingId, int DiceId, IReadOnlyList<int> Seeds)
{
    public static BotLook Stock => new("", Level: 1, AvatarId: 0, RingId: 0, DiceId: 1, Seeds: [1, 1, 1]);

    public void PutInto(SfsObject request) => request
        .PutString("pName", Name)
        .PutInt("level", Level)
        .PutInt("avId", AvatarId)
        .PutInt("avBoId", RingId)
        .PutObject("deck", new SfsObject()
            .PutInt("seedId1", Seeds[0]).PutInt("seedId2", Seeds[1]).PutInt("seedId3", Seeds[2]).PutInt("diceId", DiceId));
}
