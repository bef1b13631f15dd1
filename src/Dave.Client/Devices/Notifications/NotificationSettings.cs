/*
 * Holds switches for notifications whose defaults describe a device where they work: nothing
 * blocked, push available and no failing token.
 */
using System.ComponentModel;
using Dave.Configuration;

namespace Dave.Client;

/// <summary>Where push registration goes, and how the stand-ins for notifications fail.</summary>
[SettingsSection("notifications")]
public sealed class NotificationSettings
{
    /// <summary>
    /// Takes precedence over the player's recorded answer, which stays stored, and makes
    /// NotificationPermission.Request end without asking.
    /// </summary>
    [Description("Behave as a system that blocks the game's notifications without asking.")]
    public bool Blocked { get; set; }

    [Description("Whether the push and analytics library finds what it needs on the device.")]
    public bool PushAvailable { get; set; } = true;

    [Description("Make the request for a push token fail.")]
    public bool FailToken { get; set; }

    [Description("The address of the push service's host, when it is not --server. It must be https, or on this machine.")]
    public Uri? PushHost { get; set; }
}
