/*
 * Compares the client's two sets of JSON options, plain and web, with reflection-based options set
 * up to match. Each sample record is written with both, read back, and written again. The texts
 * must agree exactly, so a new kind of stored record belongs in the list of samples.
 */
using System.Text.Json;

namespace Dave.Client.Tests;

public sealed class ClientJsonTests
{
    /// <summary>
    /// The offset of three and a half hours shows that a time keeps its own offset through writing
    /// and reading.
    /// </summary>
    private static readonly DateTimeOffset Moment = new(2026, 3, 20, 8, 30, 0, TimeSpan.FromHours(3.5));

    // A record described at build time must be written as reflection wrote it, or the files of earlier launches would be lost.
    public static TheoryData<object> Records =>
    [
        new NotifPersistantData { SentNotifIds = [3, 4], Initialized = true, PermissionStatus = PermissionStatus.Allowed },
        new ScheduledNotice[] { new(1, Moment, "تاس", "Roll \"now\"", 90) },
        PermissionStatus.Allowed,
        PermessionMessage.Granted,
        new Dictionary<int, string> { [7] = "{\"paymentId\":1}" },
        new Dictionary<string, string> { ["account"] = "secret" },
        new PaymentData(5, "coins_1", "A00012", "Coin", 1200),
        new SeenTournamentData([1, 2], []),
    ];

    [Theory]
    [MemberData(nameof(Records))]
    public void A_record_is_described_at_build_time_and_written_and_read_as_reflection_would(object record)
    {
        foreach (var (described, reflected) in new[]
                 {
                     (ClientJson.Plain, new JsonSerializerOptions()),
                     (ClientJson.Web, new JsonSerializerOptions(JsonSerializerDefaults.Web)
                     {
                         RespectNullableAnnotations = true,
                         RespectRequiredConstructorParameters = true,
                     }),
                 })
        {
            // The description must come from ClientRecords. If it came from reflection, the
            // comparisons below would compare reflection with itself and prove nothing.
            Assert.IsType<ClientRecords>(described.GetTypeInfo(record.GetType()).OriginatingResolver);
            // The runtime type is passed because the parameter is declared as object.
            var json = JsonSerializer.Serialize(record, record.GetType(), described);
            Assert.Equal(JsonSerializer.Serialize(record, record.GetType(), reflected), json);
            var read = JsonSerializer.Deserialize(json, record.GetType(), described);
            // What was read is compared by writing it again, since arrays and dictionaries have no
            // equality by content.
            Assert.Equal(JsonSerializer.Serialize(read, record.GetType(), reflected), json);
        }
    }
}
