/*
 * Checks how values, enum codes and whole messages survive the wire format, and how bad input is
 * refused. Sample supplies an object with many value types, which one test sends through WireCodec
 * and another damages inside an encoded request. Wherever input cannot be read, the expected
 * failure is a ProtocolException. The last test is apart from these and checks when the server's
 * day ends.
 */
namespace Dave.Server.Tests;

public sealed class WireTests
{
    private static SfsObject Sample => new SfsObject()
        .PutBool("bool", true)
        .PutByte("byte", 1)
        .PutInt("int", 1)
        .PutLong("long", 1)
        .PutFloat("float", 1)
        .PutDouble("double", 1)
        .PutString("text", "سلام")
        .PutByteArray("bytes", [1, 2])
        .PutArray("rows", [new SfsObject().PutInt("id", -7)]);

    [Fact]
    public void Values_keep_their_wire_type()
    {
        var read = WireCodec.Decode(WireCodec.Encode(Sample));

        // The rows hold nested objects, so they are checked by content below instead.
        foreach (var (key, value) in Sample.Entries.Where(entry => entry.Key != "rows"))
            Assert.Equal(value, read.Entries[key]);
        Assert.Equal(-7, read.GetArray("rows")[0].GetInt("id"));
        // A byte is not widened to an int: a value of another type is an error, while an absent
        // key gives the type's default.
        Assert.Throws<ProtocolException>(() => read.GetInt("byte"));
        Assert.Equal((0, "", 0), (read.GetInt("absent"), read.GetString("absent"), read.GetArray("absent").Count));
    }

    /// <summary>
    /// Names match in any case, and 11 is NoCoin's number. An undefined 99 passes GetEnum but not
    /// GetMember; empty text and a list of names fail both.
    /// </summary>
    [Theory]
    [InlineData("nocoin", OperationCode.NoCoin, true)]
    [InlineData("11", OperationCode.NoCoin, true)]
    [InlineData("99", (OperationCode)99, false)]
    [InlineData("", null, false)]
    [InlineData("PlayerNotFound, InvalidOperation", null, false)]
    public void A_code_is_read_by_name_or_number_and_only_a_known_member_is_taken_from_a_peer(
        string text, OperationCode? read, bool isMember)
    {
        var reply = new SfsObject().PutString("errorCode", text);
        if (read is { } value)
            Assert.Equal(value, reply.GetEnum<OperationCode>("errorCode"));
        else
            Assert.Throws<ProtocolException>(() => reply.GetEnum<OperationCode>("errorCode"));

        if (isMember)
            Assert.Equal(read, reply.GetMember<OperationCode>("errorCode"));
        else
            Assert.Throws<ProtocolException>(() => reply.GetMember<OperationCode>("errorCode"));
    }

    [Fact]
    public void Damaged_bytes_fail_only_as_protocol_errors()
    {
        // The fixed seed makes each run damage the same bytes, so a failure can be repeated.
        var random = new Random(1);
        var sound = new ExtensionRequest(CMD.Test, Sample).Encode();
        for (var round = 0; round < 5000; round++)
        {
            // Even rounds keep the full length and odd ones cut the message short. The range
            // copies the array, so the sound message stays intact for the next round.
            var bytes = sound[..(round % 2 == 0 ? sound.Length : random.Next(1, sound.Length))];
            bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
            Assert.True(Record.Exception(() => Message.Decode(bytes)) is null or ProtocolException, Convert.ToHexString(bytes));
        }
    }

    [Fact]
    public void Endless_nesting_is_refused()
    {
        // Each array holds only the next, 60,000 deep. A decoder recursing without a limit could
        // overflow the stack, which .NET cannot catch.
        const byte MapOfOne = 0x81, EmptyKey = 0xa0, ArrayOfOne = 0x91;
        byte[] bytes = [MapOfOne, EmptyKey, .. Enumerable.Repeat(ArrayOfOne, 60_000)];

        Assert.Throws<ProtocolException>(() => WireCodec.Decode(bytes));
    }

    /// <summary>
    /// Iran is at UTC+3:30, so its midnight is 20:30 UTC. Half a second before it rounds up to 1,
    /// and midnight itself starts a full day of 86,400 seconds.
    /// </summary>
    [Theory]
    [InlineData("2026-03-10T20:29:59.5Z", 1)]
    [InlineData("2026-03-10T20:30:00Z", 86400)]
    public void The_day_ends_at_midnight_in_Iran(string time, int secondsLeft) =>
        Assert.Equal(secondsLeft, ServerDay.SecondsLeft(DateTimeOffset.Parse(time).ToUnixTimeMilliseconds()));
}
