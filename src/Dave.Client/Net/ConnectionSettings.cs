/*
 * Gathers the options that SfsManager and LocationChecker read on the way to a login. Discovery
 * posts the token and game name to the lookup, takes a host from its list, and then asks the
 * coordinator on that host whether this client may play. After that the login enters one of the
 * two zones, depending on whether an account is stored.
 */
using System.ComponentModel;
using Dave.Configuration;

namespace Dave.Client;

/// <summary>How the game finds the server and presents itself to it.</summary>
[SettingsSection("connection")]
public sealed class ConnectionSettings
{
    [Description("Log what the connection does.")]
    public bool NeedLog { get; set; }

    [Description("Behave as a published build, which reports analytics.")]
    public bool PublishBuild { get; set; } = true;

    [Description("The version that the client reports. 1 marks a test build.")]
    public int ClientVersion { get; set; } = 100;

    [Description("The application's name for the lookup service and the coordinator.")]
    public string GameName { get; set; } = ServiceDefaults.GameName;

    /// <summary>
    /// Resolved against the server's address, so a whole address here replaces that server for the
    /// lookup.
    /// </summary>
    [Description("The address of the lookup service, whole or relative to --server.")]
    public string ApiGetIp { get; set; } = WebPaths.Lookup;

    [Description("The identity token for the lookup service.")]
    public string Token { get; set; } = ServiceDefaults.Token;

    [Description("The pass for the coordinator.")]
    public string ApiPass { get; set; } = ServiceDefaults.ApiPass;

    /// <summary>
    /// Joined to the discovered host as it stands, so it needs its leading slash or colon. With the
    /// server on port 5000, "/check" goes to port 5000 and ":8080/check" to 8080.
    /// </summary>
    [Description("The coordinator's path for the Iranian stores. It may begin with \":PORT\".")]
    public string CordinatorApi { get; set; } = WebPaths.Coordinator;

    [Description("The coordinator's path for Google Play and the App Store. It may begin with \":PORT\".")]
    public string CordinatorApiExternal { get; set; } = WebPaths.CoordinatorExternal;

    /// <summary>
    /// Cut down to scheme, host and port; a path given here is dropped.
    /// </summary>
    [Description("The address of the host that tells the player's region, when it is not --server.")]
    public Uri? RegionHost { get; set; }

    [Description("The country code that the region report gives as the SIM card's. A desktop has none.")]
    public string SimCountry { get; set; } = "";

    [Description("The zone in which the game is played.")]
    public string MainZone { get; set; } = ServiceDefaults.MainZone;

    /// <summary>
    /// Has to differ from MainZone, which a login reply is compared with first: equal names would
    /// count a guest as logged in and skip the sign-up.
    /// </summary>
    [Description("The zone in which a new device signs up.")]
    public string RegisterZone { get; set; } = ServiceDefaults.RegisterZone;

    [Description("Ping the server while logged in.")]
    public bool NeedPing { get; set; } = true;

    [Description("Seconds between pings.")]
    public int PingDelay { get; set; } = 20;

    [Description("For developers: skip discovery and connect straight to the admin address and port.")]
    public bool Admin { get; set; }

    [Description("The host for --connection:admin.")]
    public string AdminIp { get; set; } = "127.0.0.1";

    [Description("The port for --connection:admin.")]
    public int AdminPort { get; set; } = 9340;
}
