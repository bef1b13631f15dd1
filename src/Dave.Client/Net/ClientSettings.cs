using System.ComponentModel;
using Dave.Configuration;

namespace Dave.Client;

/// <summary>Which server the game plays on, and which store it is published for.</summary>
[SettingsSection]
public sealed class ClientSettings
{
    /// <remarks>The host fills this in when it has started a server of its own.</remarks>
    [Description("The http or https address of the server to play on. Without it the game starts one inside itself.")]
    public Uri? Server { get; set; }

    [Description("The store that the game is published for. It decides the first language and how purchases are paid.")]
    public MarketType Market { get; set; } = MarketType.GooglePlay;
}
