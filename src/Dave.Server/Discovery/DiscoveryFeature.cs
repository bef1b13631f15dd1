/*
 * Answers a client's web queries before it connects to the game. Start maps the paths: the lookup
 * gives a host name, the two coordinator paths share one handler that gives the port, maintenance
 * flag and update state, and the region is answered without a check. Lookup and Coordinate first
 * compare the caller's key and game name with the settings, and build their JSON only if both
 * match.
 */
using System.Net;

namespace Dave.Server;

/// <summary>What a client asks before it connects: the server's address, whether it may play, and its own region.</summary>
public sealed class DiscoveryFeature(GameServer server) : Feature(server)
{
    private enum UpdateState
    {
        UpToDate,
        Offered,
        Required,
    }

    private ServerSettings Settings => Server.Settings;

    public override void Start()
    {
        Server.Web.Map(WebPaths.Lookup, Lookup);
        Server.Web.Map(WebPaths.Coordinator, Coordinate);
        Server.Web.Map(WebPaths.CoordinatorExternal, Coordinate);
        Server.Web.Map(WebPaths.Region, _ => WebReply.Json(new { success = true, region = Settings.Region }));
    }

    private WebReply Lookup(WebQuery query)
    {
        if (!Secrets.Match(query.Member("Identity", "Token"), Settings.Token)
            || query.Member("Parameters", "ApplicationName") != Settings.GameName)
            return WebReply.Error(HttpStatusCode.Forbidden);

        // The first entry serves the Iranian stores and the second the others. Here they are one server.
        var entry = new { Address = Server.OriginOf(query.Address).Host };
        return WebReply.Json(new { Parameters = new { ServerList = new[] { entry, entry } } });
    }

    /// <summary>
    /// A wrong pass, another game's name or a version that is no int all get the same bare failure,
    /// where Lookup answers 403.
    /// </summary>
    private WebReply Coordinate(WebQuery query)
    {
        if (!Secrets.Match(query.Field("ApiPass"), Settings.ApiPass)
            || query.Field("GameName") != Settings.GameName
            || !int.TryParse(query.Field("ClientVersion"), out var version))
            return WebReply.Json(new { success = false });

        // A full server still reports success, but the reply carries no port.
        if (Settings.Full)
            return WebReply.Json(new { success = true });

        var port = new
        {
            port = Server.OriginOf(query.Address).Port,
            maintenance = Settings.Maintenance ? 1 : 0,
            updateState = UpdateStateOf(version),
            newVerLink = Settings.UpdateLink,
        };
        return WebReply.Json(new { success = true, port });
    }

    /// <summary>
    /// A version equal to a limit has passed it: with limits of 20 and 30, 19 is Required, 20 to 29
    /// are Offered and 30 is UpToDate.
    /// </summary>
    private UpdateState UpdateStateOf(int version) =>
        version < Settings.HardVersionLimit ? UpdateState.Required
        : version < Settings.SoftVersionLimit ? UpdateState.Offered
        : UpdateState.UpToDate;
}
