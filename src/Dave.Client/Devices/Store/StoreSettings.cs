using System.ComponentModel;
using Dave.Configuration;

namespace Dave.Client;

/// <summary>The ways in which the simulated store can be made to fail.</summary>
[SettingsSection("store")]
public sealed class StoreSettings
{
    [Description("Whether the store's own app is on the device.")]
    public bool Installed { get; set; } = true;

    [Description("Whether the store's billing service can be connected.")]
    public bool Billing { get; set; } = true;

    [Description("The address of the web payment gateway, when it is not the game's server.")]
    public Uri? Gateway { get; set; }
}
