namespace Dave.Drive;

// The requests of friendships and parties.
public sealed partial class ProtocolClient
{
    /// <param name="type">A <see cref="FriendCommand"/>.</param>
    public OperationCode Friends(string type, int otherId) =>
        ResultOf(CMD.Friends, new SfsObject().PutString("type", type).PutInt("player1", Id).PutInt("player2", otherId));

    /// <summary>Sends a <see cref="PartyCommand"/> that is answered, with the other's id under every key for it.</summary>
    public OperationCode Party(string type, int otherId) => ResultOf(CMD.PartyGame, new SfsObject().PutString("type", type)
        .PutString("player2", $"{otherId}").PutString("partyMaker", $"{otherId}").PutString("playerId", $"{otherId}"));

    /// <summary>Sends a <see cref="PartyCommand"/> that is never answered.</summary>
    public void Party(string type) => Send(CMD.PartyGame, new SfsObject().PutString("type", type));

    /// <summary>Takes the party pushes out of the inbox, and returns their types.</summary>
    public string[] TakePartyNews() => [.. TakePushes(CMD.PartyGame).Select(push => push.GetString("type"))];

    public SfsObject ProfileOf(int id) => Request(CMD.Profile, new SfsObject().PutInt("id", id));
}
