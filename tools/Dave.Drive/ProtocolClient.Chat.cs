using Dave.Server;

namespace Dave.Drive;

// Talking during a match.
public sealed partial class ProtocolClient
{
    /// <summary>Sends a phrase or a sticker.</summary>
    public OperationCode Say(int id) =>
        ResultOf(CMD.Chat, new SfsObject().PutInt("id", id).PutInt("category", ChatRules.CategoryOf(id)));

    /// <summary>Gives the player the level that text chat needs, and buys it.</summary>
    public OperationCode UnlockChat()
    {
        Arrange(account => account.Player.Level = server.Values.MinimumLevelForChat);
        return ResultOf(CMD.PurchaseChat);
    }

    public void Write(string message) => Send(CMD.ChatMessage, new SfsObject().PutString("message", message));

    /// <summary>The name of the voice channel of the player's match, worked out from its game data.</summary>
    public string VoiceChannel()
    {
        var data = LoadMatch();
        var players = data.GetArray("players").Select(row => row.GetInt("id"));
        return VoiceRules.ChannelOf(data.GetInt("gameLogId"), data.GetInt("roomId"), players);
    }

    /// <summary>Logs in to the relay, by default with its own credentials, and joins a channel.</summary>
    public OperationCode JoinVoice(string channel, VoiceCredentials? credentials = null)
    {
        credentials ??= server.Options.Settings.Get<RelaySettings>();
        var login = ResultOf(CMD.VoiceLogin, new SfsObject().PutString("token", credentials.TokenFor(Id)));
        return login == OperationCode.OperationDone
            ? ResultOf(CMD.VoiceJoin, new SfsObject().PutString("channel", channel))
            : login;
    }

    public void Speak(byte[] frame) => Send(CMD.VoiceFrame, new SfsObject().PutByteArray("data", frame));
}
