/*
 * A finished dependency check supplies the device's token, and a routine then waits until the zone
 * is joined before comparing it with the server's. A token that differs is posted to the web
 * address first and then sent as an extension request. A failed post is only logged, so the second
 * report goes out regardless.
 */
using System.Text.Json.Nodes;

namespace Dave.Client;

/// <summary>Registers the device's push token, whenever it is not the one that the server has for the player.</summary>
public sealed class PushNotif : Component
{
    /// <summary>
    /// The token of the routine that is waiting for the login, or null when none waits.
    /// </summary>
    private string? awaitedToken;

    public static string GetPlayerFcmToken() => Statics.PlayerFCMToken?.GetString("fcm") ?? "";

    public static void ReportFcmToken(string token) =>
        SfsManager.SendExtensionRequest(CMD.ReportFCM, new SfsObject().PutString("fcm", token));

    protected override void OnCreate() => GameActions.FireBaseDependancyCheckAction += OnDependenciesChecked;

    /// <summary>
    /// The action is static and would otherwise keep calling this component after its end.
    /// </summary>
    protected override void OnDestroy() => GameActions.FireBaseDependancyCheckAction -= OnDependenciesChecked;

    private static IEnumerator<Wait> CorReportNewDevice(string token)
    {
        var host = Platform.Settings.Get<NotificationSettings>().PushHost ?? SfsManager.Server;
        var address = new Uri(host, WebPaths.ReportNewDevice);
        // This text stands as the error unless the call below is made, which then replaces it with
        // its own result. Plain HTTP passes only for a loopback host such as localhost.
        string? error = $"{address.Host} is not reached over TLS";
        if (address.Scheme == Uri.UriSchemeHttps || address.IsLoopback)
        {
            var report = WebCall.PostJson(address.AbsoluteUri, DeviceWith(token));
            yield return Wait.For(report.Send());
            error = report.Error;
        }

        if (error != null)
            ClientCatchLog.Log("ReportNewDeviceFailed", error);
    }

    private static JsonObject DeviceWith(string token) => new()
    {
        ["Parameters"] = new JsonObject
        {
            ["ApplicationName"] = "pellatora",
            ["ApplicationType"] = "android",
            ["ApplicationVersion"] = "1",
            ["Platform"] = "android",
            ["RegistrationToken"] = token,
        },
    };

    private IEnumerator<Wait> CorHandleToken(string token)
    {
        awaitedToken = token;
        yield return Wait.Until(() => Statics.JoinZoneInitialized);
        // From here a new check may start another routine for the same token, and the comparison
        // with the server's token decides whether it is reported.
        awaitedToken = null;
        if (token == GetPlayerFcmToken())
            yield break;

        yield return Wait.For(CorReportNewDevice(token));
        ReportFcmToken(token);
    }

    private void OnDependenciesChecked(Task<DependencyStatus> check)
    {
        // Each retry of the login checks again, and one report of a token is enough for all that wait for the same login.
        if (check.Result == DependencyStatus.Available && PushMessaging.GetToken() is { } token && token != awaitedToken)
            StartRoutine(CorHandleToken(token));
    }
}
