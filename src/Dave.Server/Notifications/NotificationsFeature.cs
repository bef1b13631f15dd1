/*
 * Takes in push tokens by two separate routes: a player's command sets the one token in that
 * account's state, which the login reply sends back, while a web request adds to a list of devices
 * that names no account.
 */
using System.Net;

namespace Dave.Server;

/// <summary>Keeps the token under which each player's device receives push messages.</summary>
public sealed class NotificationsFeature(GameServer server) : Feature(server)
{
    private const int MaxTokenLength = 4096;
    private const int DevicesKept = 1000;

    public override void Start()
    {
        Server.Commands.Accept(CMD.ReportFCM, StoreToken);
        Server.Web.Map(WebPaths.ReportNewDevice, RecordDevice);
    }

    public override void FillLoginReply(Account account, SfsObject reply) =>
        reply.PutObject("playerFCMToken", new SfsObject().PutString("fcm", account.State<PushState>().Token));

    private static void StoreToken(Account account, SfsObject request) =>
        account.State<PushState>().Token = request.GetString("fcm").CutTo(MaxTokenLength);

    private WebReply RecordDevice(WebQuery query)
    {
        string token = query.Member("Parameters", "RegistrationToken");
        // A token of 4096 characters passes, and one of 4097 is refused rather than cut as in
        // StoreToken.
        if (token.Length is 0 or > MaxTokenLength)
            return WebReply.Error(HttpStatusCode.BadRequest);

        // A known token is not stored twice, yet its sender still gets the success reply.
        if (Server.Store.All<PushDevice>().All(known => known.Document.Token != token))
            Server.Store.Append(new PushDevice(token), DevicesKept);

        return WebReply.Json(new { success = true });
    }

    private sealed class PushState
    {
        public string Token { get; set; } = "";
    }
}
