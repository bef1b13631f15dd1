namespace Dave.Server;

/// <summary>Keeps the token under which each player's device receives push messages.</summary>
public sealed class NotificationsFeature(GameServer server) : Feature(server)
{
    private const int MaxTokenLength = 4096;

    public override void Start() => Server.Commands.Accept(CMD.ReportFCM, StoreToken);

    public override void FillLoginReply(Account account, SfsObject reply) =>
        reply.PutObject("playerFCMToken", new SfsObject().PutString("fcm", account.State<PushState>().Token));

    private static void StoreToken(Account account, SfsObject request) =>
        account.State<PushState>().Token = request.GetString("fcm").CutTo(MaxTokenLength);

    private sealed class PushState
    {
        public string Token { get; set; } = "";
    }
}
