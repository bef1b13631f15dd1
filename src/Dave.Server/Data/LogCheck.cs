using System.Buffers.Binary;

namespace Dave.Server;

/// <summary>
/// Reads a store's write-ahead log as SQLite reads it when it opens the store, before it does. SQLite keeps the frames up to
/// the first whose checksum or salts do not hold, and drops the rest without a word, as they are what a kill leaves: a frame
/// cut short, or frames of an older round of the log behind the newer ones. Damage in the middle looks the same to it, so
/// this refuses a log where whole frames of the current round, closing a transaction, follow the one that fails.
/// </summary>
/// <remarks>
/// The log is a head of 32 bytes, then frames of a head of 24 bytes and a page. Every number is big-endian. The log's head
/// holds its magic, format, page size, round, two salts and a checksum of the rest; a frame's head holds its page number, the
/// store's size in pages if the frame ends a transaction (else 0), the log's salts, and a checksum that runs on from the
/// frame before over its first 8 bytes and its page.
/// </remarks>
internal static class LogCheck
{
    private const int HeadSize = 32, FrameHeadSize = 24, Format = 3007000;
    private const uint Magic = 0x377f0682;

    /// <exception cref="InvalidDataException">The log holds work that SQLite would drop; the log is left as it was.</exception>
    public static void Check(string log, string store)
    {
        if (!File.Exists(log))
            return;

        using var file = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var head = new byte[HeadSize];
        if (file.Length < HeadSize + FrameHeadSize || file.ReadAtLeast(head, HeadSize, throwOnEndOfStream: false) < HeadSize)
            return;

        var pageSize = BinaryPrimitives.ReadInt32BigEndian(head.AsSpan(8));
        var checksum = new Checksum(BinaryPrimitives.ReadUInt32BigEndian(head) == (Magic | 1)).Add(head.AsSpan(0, 24));
        if ((BinaryPrimitives.ReadUInt32BigEndian(head) | 1) != (Magic | 1)
            || BinaryPrimitives.ReadInt32BigEndian(head.AsSpan(4)) != Format
            || pageSize is < 512 or > 65536 || (pageSize & (pageSize - 1)) != 0
            || !checksum.Matches(head.AsSpan(24)))
        {
            throw Damaged(log, store, "its head is damaged, and the frames behind it would be dropped");
        }

        var salts = head.AsSpan(16, 8).ToArray();
        var frame = new byte[FrameHeadSize + pageSize];
        int at = 0, broken = -1;
        for (; file.ReadAtLeast(frame, frame.Length, throwOnEndOfStream: false) == frame.Length; at++)
        {
            var sealedAs = frame.AsSpan(16, 8);
            var isCurrent = frame.AsSpan(8, 8).SequenceEqual(salts);

            // Past the first frame that fails, the checksum runs on from the one before, as it was written.
            var holds = isCurrent && checksum.Add(frame.AsSpan(0, 8)).Add(frame.AsSpan(FrameHeadSize)).Matches(sealedAs);
            checksum = checksum.From(sealedAs);
            if (broken < 0)
            {
                if (!holds)
                    broken = at;
            }
            else if (holds && BinaryPrimitives.ReadUInt32BigEndian(frame.AsSpan(4)) != 0)
            {
                throw Damaged(log, store, $"frame {broken + 1} of {file.Length / frame.Length} is damaged, and committed frames "
                    + "behind it would be dropped");
            }
        }
    }

    private static InvalidDataException Damaged(string log, string store, string what) => StoreCheck.Damaged(
        log, $"{what}; SQLite would open \"{Path.GetFileName(store)}\" without them");

    /// <summary>The log's checksum: two sums that run over pairs of 32-bit words, in the byte order that the magic names.</summary>
    private readonly record struct Checksum(bool BigEndian, uint First = 0, uint Second = 0)
    {
        public Checksum Add(ReadOnlySpan<byte> bytes)
        {
            var (first, second) = (First, Second);
            for (var at = 0; at + 8 <= bytes.Length; at += 8)
            {
                first += Word(bytes[at..]) + second;
                second += Word(bytes[(at + 4)..]) + first;
            }

            return this with { First = first, Second = second };
        }

        public bool Matches(ReadOnlySpan<byte> stored) =>
            BinaryPrimitives.ReadUInt32BigEndian(stored) == First && BinaryPrimitives.ReadUInt32BigEndian(stored[4..]) == Second;

        /// <summary>The sums as a frame's head holds them, from which the next frame's run on.</summary>
        public Checksum From(ReadOnlySpan<byte> stored) => this with
        {
            First = BinaryPrimitives.ReadUInt32BigEndian(stored),
            Second = BinaryPrimitives.ReadUInt32BigEndian(stored[4..]),
        };

        private uint Word(ReadOnlySpan<byte> bytes) =>
            BigEndian ? BinaryPrimitives.ReadUInt32BigEndian(bytes) : BinaryPrimitives.ReadUInt32LittleEndian(bytes);
    }
}
