/*
 * Asks a web service for the player's region and keeps the answer in Prefs, where a non-empty
 * value stops later calls from asking again. SfsManager waits for this before it picks a server,
 * because the region "Iran" turns a Google Play build into a Zarinpal one, with another server
 * entry and coordinator path.
 */
namespace Dave.Client;

/// <summary>Learns the player's region, once for each installation.</summary>
public static class LocationChecker
{
    private const string RegionKey = "Region";
    private const string FallbackRegion = "Germany";
    private const float Timeout = 3f;

    /// <summary>Empty until it has been learned.</summary>
    public static string Region
    {
        get => Prefs.GetString(RegionKey);
        private set => Prefs.SetString(RegionKey, value);
    }

    /// <summary>
    /// Null when the setting is empty; "ir" becomes "IR".
    /// </summary>
    public static string? GetSimCountry() =>
        SfsManager.Settings.SimCountry is { Length: > 0 } code ? code.ToUpperInvariant() : null;

    public static IEnumerator<Wait> GetUserCountry()
    {
        if (Region.Length > 0)
            yield break;

        // The service is known under a doubled slash.
        var host = (SfsManager.Settings.RegionHost ?? SfsManager.Server).GetLeftPart(UriPartial.Authority);
        var report = WebCall.PostForm(
            $"{host}/{WebPaths.Region}", ("DeviceId", DeviceInfo.UniqueIdentifier), ("SimCountry", GetSimCountry() ?? ""));
        yield return Wait.For(report.Send(Timeout));

        if (report.Error is { } error)
        {
            Log.Error(error == WebCall.TimeoutError ? $"Request timed out after {Timeout} seconds" : $"Error: {error}");
            // The fallback is stored like a real answer, so a single timeout settles the region
            // for later starts too.
            Region = FallbackRegion;
        }
        else if (report.ReadJson<RegionReply>() is { } reply)
        {
            Log.Info(reply.Success ? "report successful" : "[SFS] Get Coordinator data failed!");
            // A reply without a region leaves this empty, so the next call asks again.
            Region = reply.Region ?? "";
        }
    }

    private sealed record RegionReply(bool Success, string? Region);
}
