namespace Dave.Client;

/// <summary>The one connection to the game server.</summary>
public sealed class SfsManager : Component
{
    public static SfsManager? Instance { get; private set; }

    public static int Version => new ConnectionSettings().ClientVersion;

    public static MarketType CurrentMarket => new ClientSettings().Market;

    public static void SendExtensionRequest(string cmd, SfsObject paramObj, Action<SfsObject>? callBack = null) =>
        Log.Warning($"Not connected: {cmd} was not sent.");

    protected override void OnCreate() => Instance = this;
}
