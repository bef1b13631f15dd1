/*
 * Holds the server's tunable values as plain mutable properties, with defaults that apply until
 * something sets them. Because changes are meant to hold at once, code that copies a value into a
 * field of its own would miss later ones. The description on each property is an attribute, so its
 * text can be read at run time, unlike a comment.
 */
using System.ComponentModel;

namespace Dave.Server;

/// <summary>How the server meets its clients. Each value is read when it is needed, so a change holds at once.</summary>
[SettingsSection("server")]
public sealed class ServerSettings
{
    [Description("Turn every client away with the maintenance notice.")]
    public bool Maintenance { get; set; }

    [Description("Tell every client that the servers are full.")]
    public bool Full { get; set; }

    /// <summary>
    /// Starts at 0, which no version from 0 up is below. With 120 here and 100 as the hard limit,
    /// version 110 is offered an update and version 90 must take it.
    /// </summary>
    [Description("Clients below this version are offered an update.")]
    public int SoftVersionLimit { get; set; }

    [Description("Clients below this version must update.")]
    public int HardVersionLimit { get; set; }

    [Description("Where a client that should update is sent.")]
    public string UpdateLink { get; set; } = "https://dave.example/download";

    [Description("The region reported to clients. With \"Iran\", a Google Play build sells through Zarinpal.")]
    public string Region { get; set; } = "Germany";

    /// <summary>
    /// The example is one day, or 86,400,000 milliseconds. Timers keep an absolute due time, so a
    /// jump forward brings those it passes due at the next run, and a step back delays them.
    /// </summary>
    [Description("Moves the server's clock; 1.00:00:00 reaches the next day.")]
    public TimeSpan ClockOffset { get; set; }

    /// <summary>
    /// Null unless set, so readers need a fallback.
    /// </summary>
    [Description("The address that clients use, if a proxy makes it differ from the one that the server sees.")]
    public Uri? PublicUrl { get; set; }

    [Description("The application name that the lookup and the coordinator answer to.")]
    public string GameName { get; set; } = ServiceDefaults.GameName;

    [Description("The token that the address lookup asks for.")]
    public string Token { get; set; } = ServiceDefaults.Token;

    [Description("The pass that the coordinator asks for.")]
    public string ApiPass { get; set; } = ServiceDefaults.ApiPass;

    [Description("The name of the game's zone.")]
    public string MainZone { get; set; } = ServiceDefaults.MainZone;

    [Description("The name of the sign-up zone.")]
    public string RegisterZone { get; set; } = ServiceDefaults.RegisterZone;

    [Description("Whether players may use voice chat on the boards that have it.")]
    public bool VoiceChat { get; set; } = true;

    [Description("The most connections open at once from one address (an IPv6 network counts as one): enough for a family.")]
    public int ConnectionsPerAddress { get; set; } = 32;

    /// <summary>
    /// At 32 connections each, 128 addresses reach this limit.
    /// </summary>
    [Description("The most connections open at once; when all are taken, one that has not logged in gives way to a new one.")]
    public int MostConnections { get; set; } = 4096;

    [Description("How long a socket may take to log in before it is closed.")]
    public TimeSpan LoginDeadline { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>
    /// The default is a twentieth of each second, so twenty addresses that use their full share
    /// fill the loop.
    /// </summary>
    [Description("Milliseconds of the game's loop that one address may take each second; its next messages wait for more.")]
    public double LoopTimePerAddress { get; set; } = 50;

    [Description("The most accounts that one address may make in an hour.")]
    public int SignUpsPerAddressPerHour { get; set; } = 20;
}
