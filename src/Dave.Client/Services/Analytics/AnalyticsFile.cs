using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dave.Client;

/// <summary>Stands in for every analytics service: a file in the profile, with a line of JSON for each event.</summary>
public static class AnalyticsFile
{
    private const long LargestSize = 4 << 20;

    public static string Location => Path.Combine(Platform.ProfileFolder, "analytics.jsonl");

    /// <summary>Records an event in any build. It never throws: no screen may suffer from a report that fails.</summary>
    public static void Write(AnalyticsService service, string name, params (string Name, object Value)[] attributes)
    {
        try
        {
            if (Platform.Settings.Get<AnalyticsSettings>().Fail)
                throw new IOException("The service is set to fail.");

            var data = attributes.ToDictionary(pair => pair.Name, pair => pair.Value is Enum ? $"{pair.Value}" : pair.Value);
            Append(JsonSerializer.Serialize(new AnalyticsLine(Time.WallClock, $"{service}", name, data), ClientJson.Plain));
        }
        catch (Exception error)
        {
            Log.Info($"{service} did not take the event {name}: {error.Message}");
        }
    }

    private static void Append(string line)
    {
        if (new FileInfo(Location) is { Exists: true, Length: > LargestSize } full)
            full.MoveTo(Location + ".old", overwrite: true);
        File.AppendAllLines(Location, [line]);
    }
}

/// <summary>A line of <see cref="AnalyticsFile"/>.</summary>
internal sealed record AnalyticsLine(
    [property: JsonPropertyName("time")] DateTimeOffset Time,
    [property: JsonPropertyName("service")] string Service,
    [property: JsonPropertyName("name")] string Name,
    [property: JsonPropertyName("data")] Dictionary<string, object> Data);
