using System.Text.Json;

namespace Dave.Client;

/// <summary>What a stand-in service remembers: a file in the profile, which outlasts a clearing of the preferences.</summary>
internal static class DeviceRecord
{
    /// <returns>The type's default when there is no such record, or it cannot be read.</returns>
    public static T? Read<T>(string name)
    {
        try
        {
            return File.Exists(PathOf(name)) ? JsonSerializer.Deserialize<T>(File.ReadAllBytes(PathOf(name)), ClientJson.Plain) : default;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The record {name} cannot be read: {error.Message}");
            return default;
        }
    }

    public static void Write<T>(string name, T record)
    {
        try
        {
            PrivateFile.Write(PathOf(name), JsonSerializer.SerializeToUtf8Bytes(record, ClientJson.Plain));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The record {name} cannot be written: {error.Message}");
        }
    }

    private static string PathOf(string name) => Path.Combine(Platform.ProfileFolder, "device", $"{name}.json");
}
