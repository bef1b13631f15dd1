using System.Text.Json.Nodes;

namespace Dave.Client;

// Finding the server, and asking its coordinator whether this client may play.
public sealed partial class SfsManager
{
    private const string ZarinpalRegion = "Iran";

    private static Routine? discovery;

    public static event Action<CoordinatorVerdict>? OnCoordinatorResponse;

    /// <summary>The store that this build is published for.</summary>
    public static MarketType TargetMarket => Platform.Settings.Get<ClientSettings>().Market;

    /// <summary>The store in effect: a Google Play build in Iran sells through Zarinpal.</summary>
    public static MarketType CurrentMarket =>
        TargetMarket == MarketType.GooglePlay && LocationChecker.Region == ZarinpalRegion ? MarketType.GPZarinpal : TargetMarket;

    /// <summary>Whether the market in effect is one of those outside Iran.</summary>
    public static bool IsExternalMarket => CurrentMarket is MarketType.GooglePlay or MarketType.AppStore;

    /// <summary>Where discovery begins. The discovered host is reached by the same scheme.</summary>
    public static Uri Server =>
        Platform.Settings.Get<ClientSettings>().Server ?? throw new InvalidOperationException("The host has named no server.");

    /// <summary>A web service on the discovered host, at the port of <see cref="Server"/> unless the path names one.</summary>
    public static string WebAddress(string path) =>
        $"{Server.Scheme}://{ServerIp}{(path.StartsWith(':') ? "" : $":{Server.Port}")}{path}";

    private static void FailDiscovery(string reason)
    {
        Trace(reason);
        OnConnectionErrorAction.Raise();
    }

    private static IEnumerator<Wait> CorGetServerIp()
    {
        DialogManager.Instance.CheckRegionWaitPanel(true);
        var lookup = WebCall.PostJson(new Uri(Server, Settings.ApiGetIp).AbsoluteUri, new JsonObject
        {
            ["Identity"] = new JsonObject { ["Token"] = Settings.Token },
            ["Parameters"] = new JsonObject { ["ApplicationName"] = Settings.GameName },
        });
        yield return Wait.For(lookup.Send());

        if (TargetMarket == MarketType.GooglePlay)
            yield return Wait.For(LocationChecker.GetUserCountry());

        InitialFireBase();
        if (AppMetricaEventHelper.IsFirstOpen)
            AppMetricaEventHelper.SendAppMetricaFirstOpenEvent(CurrentMarket.ToString());

        var servers = lookup.ReadJson<LookupReply>()?.Parameters?.ServerList;
        var host = servers?.ElementAtOrDefault(IsExternalMarket ? 1 : 0)?.Address;
        if (host is null || Uri.CheckHostName(host) == UriHostNameType.Unknown)
        {
            FailDiscovery(lookup.Error ?? "The lookup named no server.");
            yield break;
        }

        ServerIp = host;
        yield return Wait.For(CorStartSfsManager());
    }

    private static IEnumerator<Wait> CorStartSfsManager()
    {
        var call = WebCall.PostForm(
            WebAddress(IsExternalMarket ? Settings.CordinatorApiExternal : Settings.CordinatorApi),
            ("ApiPass", Settings.ApiPass),
            ("GameName", Settings.GameName),
            ("ClientVersion", Version.ToString()),
            ("Market", CurrentMarket.ToString()));
        yield return Wait.For(call.Send());

        if (call.ReadJson<CoordinatorReply>()?.ToVerdict() is { } verdict)
            OnCoordinatorResponse.Raise(verdict);
        else
            FailDiscovery(call.Error ?? "Get Coordinator data failed!");
    }

    private sealed record LookupReply(LookupParameters? Parameters);

    private sealed record LookupParameters(LookupEntry?[]? ServerList);

    private sealed record LookupEntry(string? Address);
}
