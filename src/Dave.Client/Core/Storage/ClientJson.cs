using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Dave.Client;

/// <summary>
/// The options with which the client writes and reads its own files. The records that it keeps are described at build time,
/// so that none needs a serializer made by reflection as the game starts; any other type is still described by reflection,
/// among them an analytics line, whose values may be of any type.
/// </summary>
internal static class ClientJson
{
    /// <summary>The serializer's defaults.</summary>
    public static JsonSerializerOptions Plain { get; } = Described(new JsonSerializerOptions());

    /// <summary>Names in camel case, read in any case, and nullable and required members held to.</summary>
    public static JsonSerializerOptions Web { get; } = Described(new JsonSerializerOptions(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    });

    /// <summary>Writes and reads a record each way in the background, so that the first that the game keeps need not wait.</summary>
    public static void WarmUp() => Task.Run(() =>
    {
        var notes = JsonSerializer.Serialize(new NotifPersistantData(), Plain);
        JsonSerializer.Deserialize<NotifPersistantData>(notes, Web);
        JsonSerializer.Serialize(new AnalyticsLine(default, "", "", new() { [""] = true }), Plain);
    });

    private static JsonSerializerOptions Described(JsonSerializerOptions options)
    {
        options.TypeInfoResolver = JsonTypeInfoResolver.Combine(ClientRecords.Default, new DefaultJsonTypeInfoResolver());
        options.MakeReadOnly();
        return options;
    }
}

[JsonSerializable(typeof(NotifPersistantData))]
[JsonSerializable(typeof(ScheduledNotice[]))]
[JsonSerializable(typeof(PermissionStatus))]
[JsonSerializable(typeof(PermessionMessage?))]
[JsonSerializable(typeof(bool?))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(Dictionary<int, string>))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(PaymentData))]
[JsonSerializable(typeof(SeenTournamentData))]
internal sealed partial class ClientRecords : JsonSerializerContext;
