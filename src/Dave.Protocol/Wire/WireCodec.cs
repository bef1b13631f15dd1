/*
 * Converts an SfsObject tree to bytes and back by recursion, with the wire format itself carrying
 * each value's type. Write chooses the format from the runtime type, and Read chooses the type
 * from the format code, so the two must change together. Decode starts at ReadObject, since the
 * root must be a map, and turns the library's read failures into ProtocolException.
 */
using System.Buffers;
using MessagePack;

namespace Dave.Protocol;

/// <summary>Typed objects as MessagePack. Numbers are written at their full width, so that a byte stays a byte.</summary>
public static class WireCodec
{
    /// <summary>How deep objects and arrays may nest. Deeper input could overflow the reader's stack.</summary>
    public const int MaxDepth = 16;

    public static byte[] Encode(SfsObject value)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The writer is a struct that tracks its own position, so it is passed by reference
        // throughout; Flush must come before the buffer is read, or the last bytes written would
        // be absent from it.
        var writer = new MessagePackWriter(buffer);
        Write(ref writer, value);
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    /// <exception cref="ProtocolException">The bytes are not exactly one typed object.</exception>
    public static SfsObject Decode(ReadOnlyMemory<byte> bytes)
    {
        try
        {
            var reader = new MessagePackReader(bytes);
            var value = ReadObject(ref reader, depth: 1);
            // A complete object followed by even one more byte is refused. This ProtocolException
            // is not among the types caught below, so it leaves with its own message.
            return reader.End ? value : throw new ProtocolException("Bytes follow the end of the message.");
        }
        catch (Exception error) when (error is MessagePackSerializationException or EndOfStreamException or OverflowException)
        {
            throw new ProtocolException("The message is malformed.", error);
        }
    }

    private static void Write(ref MessagePackWriter writer, object value)
    {
        switch (value)
        {
            case bool flag:
                writer.Write(flag);
                break;
            case byte number:
                // The fixed-width call matters: byte 5 becomes CC 05. The shortest form would be
                // the single byte 05, which carries no width and which Read refuses.
                writer.WriteUInt8(number);
                break;
            case int number:
                writer.WriteInt32(number);
                break;
            case long number:
                writer.WriteInt64(number);
                break;
            case float number:
                writer.Write(number);
                break;
            case double number:
                writer.Write(number);
                break;
            case string text:
                writer.Write(text);
                break;
            case byte[] bytes:
                writer.Write(bytes);
                break;
            case SfsArray array:
                writer.WriteArrayHeader(array.Count);
                // Goes through Values because enumerating the array itself would throw on any
                // element that is not an SfsObject.
                foreach (var element in array.Values)
                    Write(ref writer, element);
                break;
            case SfsObject map:
                writer.WriteMapHeader(map.Count);
                foreach (var (key, element) in map.Entries)
                {
                    writer.Write(key);
                    Write(ref writer, element);
                }
                break;
            default:
                // Reachable because Put and Append take any object. It blames the caller, not the
                // peer, hence no ProtocolException.
                throw new ArgumentException("The value has no wire type.", nameof(value));
        }
    }

    /// <summary>
    /// The depth arm comes first, so it applies to plain values too. The root is at depth 1 and its
    /// values at 2; a container at depth 16 passes only if empty, as its elements would be at 17.
    /// Integers in other widths, and nil, reach the last arm and are refused.
    /// </summary>
    private static object Read(ref MessagePackReader reader, int depth) => reader.NextCode switch
    {
        _ when depth > MaxDepth => throw new ProtocolException("The message nests too deeply."),
        MessagePackCode.True or MessagePackCode.False => reader.ReadBoolean(),
        MessagePackCode.UInt8 => reader.ReadByte(),
        MessagePackCode.Int32 => reader.ReadInt32(),
        MessagePackCode.Int64 => reader.ReadInt64(),
        MessagePackCode.Float32 => reader.ReadSingle(),
        MessagePackCode.Float64 => reader.ReadDouble(),
        _ => reader.NextMessagePackType switch
        {
            MessagePackType.String => ReadString(ref reader),
            MessagePackType.Binary => reader.ReadBytes().GetValueOrDefault().ToArray(),
            MessagePackType.Array => ReadArray(ref reader, depth),
            MessagePackType.Map => ReadObject(ref reader, depth),
            _ => throw new ProtocolException($"0x{reader.NextCode:x2} is no wire type."),
        },
    };

    /// <summary>
    /// The library returns null for nil. Read lets only real strings through to here, so the check
    /// matters for map keys, which ReadObject reads without looking at their type.
    /// </summary>
    private static string ReadString(ref MessagePackReader reader) =>
        reader.ReadString() ?? throw new ProtocolException("A string is missing.");

    /// <summary>
    /// The list grows with the elements actually read and is not sized from the count in the
    /// header, which the peer chooses.
    /// </summary>
    private static SfsArray ReadArray(ref MessagePackReader reader, int depth)
    {
        var array = new SfsArray();
        for (var left = reader.ReadArrayHeader(); left > 0; left--)
            array.Append(Read(ref reader, depth + 1));
        return array;
    }

    private static SfsObject ReadObject(ref MessagePackReader reader, int depth)
    {
        var map = new SfsObject();
        // Arguments are evaluated left to right, which matches the wire order of key, then value.
        // A repeated key is no error: the later value replaces the earlier one, so the result can
        // hold fewer entries than the header announced.
        for (var left = reader.ReadMapHeader(); left > 0; left--)
            map.Put(ReadString(ref reader), Read(ref reader, depth + 1));
        return map;
    }
}
