/*
 * Signs up 21 players on the test's server, copies the store to a folder of its own, harms the
 * copy and opens a second GameServer on it. A copy taken while the first server runs has its log
 * beside it; one taken after closing has none. Harm anywhere but at the log's end must be refused
 * with the file's name and no byte changed, while a torn end must cost no more than the last
 * transaction. The offsets rest on SQLite's log layout: a head of 32 bytes, then frames of a
 * 24-byte head and a 4096-byte page.
 */
namespace Dave.Server.Tests;

/// <summary>A store that was damaged or lost is refused, and left as it was; only a folder that never held one starts empty.</summary>
public sealed class DamagedStoreTests : ServerTest
{
    /// <summary>
    /// Also the start of the names beside it, which add "-wal", "-shm" or "-journal".
    /// </summary>
    private const string Store = "server.db";

    /// <summary>A frame of the log: its head, and a page.</summary>
    private const int LogHead = 32, Frame = 24 + 4096;

    /// <summary>
    /// What a store of players has been through, done to a copy of it closed as a server leaves it, or taken open; and the
    /// file that the refusal names, after the store's name.
    /// </summary>
    private static readonly Dictionary<string, (bool Open, string Named, Action<string> Harm)> Harms = new()
    {
        ["emptied"] = (false, "", store => File.WriteAllBytes(store, [])),
        ["deleted beside its log"] = (true, "", File.Delete),
        ["left without its log"] = (true, "", store => Array.ForEach([store + "-wal", store + "-shm"], File.Delete)),
        ["cut short"] = (false, "", store => Resize(store, length => length / 2)),
        ["given a page of noise in the middle"] = (false, "", store => Overwrite(store, at: PageCount(store) / 2 * 4096, 4096)),
        ["given a damaged head"] = (false, "", store => Overwrite(store, at: 0, 100)),
        ["something else"] = (false, "", store => File.WriteAllText(store, "players: 21\n" + new string('x', 8192))),
        ["replaced by a folder beside its log"] = (true, "", store => ReplaceByFolder(store)),
        ["given a folder for its log"] = (true, "-wal", store => ReplaceByFolder(store + "-wal")),
        ["given a folder for its shared index"] = (true, "-shm", store => ReplaceByFolder(store + "-shm")),
        ["given a folder for a journal"] = (false, "-journal", store => Directory.CreateDirectory(store + "-journal")),
        ["given a page of noise in the middle of its log"] = (true, "-wal", store => Overwrite(store + "-wal", at: MiddleFrame(store), 4096)),
        ["given a damaged head of its log"] = (true, "-wal", store => Overwrite(store + "-wal", at: 0, 32)),
        ["given a changed salt in its log's head"] = (true, "-wal", store => Overwrite(store + "-wal", at: 16, 1)),
        ["given a damaged frame head in the middle of its log"] = (true, "-wal", store => Overwrite(store + "-wal", at: MiddleFrame(store), 24)),
        ["given a changed byte in a page in the middle of its log"] = (true, "-wal", store => Overwrite(store + "-wal", at: MiddleFrame(store) + 24 + 2000, 1)),
        ["given a damaged frame in the last transaction but one of its log"] = (true, "-wal", store => Overwrite(store + "-wal", at: LastFrame(store, before: 1) + 24, 4096)),
    };

    /// <summary>What a kill leaves at the end of the log, which SQLite drops as it should: a frame cut short or half written.</summary>
    private static readonly Dictionary<string, Action<string>> Tears = new()
    {
        ["its last frame cut short"] = log => Resize(log, length => length - Frame / 2),
        ["its last frame's head cut short"] = log => Resize(log, length => length - Frame + 10),
        ["the second half of its last page left as it was before"] = log => Overwrite(log, at: new FileInfo(log).Length - 2048, 2048),
        ["its last frame written over one of an older round"] = log => Overwrite(log, at: new FileInfo(log).Length - Frame + 8, 8),
    };

    /// <summary>
    /// Only the names go to the test, which looks up the harm itself; so a new entry in the table
    /// is a new case, listed under its name.
    /// </summary>
    public static TheoryData<string> Damages => [.. Harms.Keys];

    public static TheoryData<string> TornEnds => [.. Tears.Keys];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_store_that_was_damaged_is_refused_by_name_and_left_as_it_was(string damage)
    {
        var (open, named, harm) = Harms[damage];
        var (folder, _) = StoreOfPlayers(open);
        var store = Path.Combine(folder, Store);
        harm(store);
        // Taken after the harm, so the comparison at the end is with the damaged files and not
        // with the whole ones.
        var before = Contents(folder);

        var refusal = Assert.Throws<InvalidDataException>(() => new GameServer(Options with { DataFolder = folder }));
        // The closing quote matters: where the store itself is at fault, a message that names just
        // "server.db-wal" does not pass.
        Assert.Contains($"\"{store}{named}\"", refusal.Message);
        // The advice depends on what stands at the named path: a folder in the way is to be moved
        // out, a damaged file to be moved away with the rest of the store.
        Assert.Contains(Directory.Exists(store + named) ? "Move that folder out" : "move the server.db files away", refusal.Message);
        Assert.Equal(before, Contents(folder));
    }

    [Theory]
    [InlineData("")]
    [InlineData("-wal")]
    [InlineData("-journal")]
    public void A_folder_where_a_new_store_would_be_made_is_refused_by_name(string suffix)
    {
        var folder = Directory.CreateDirectory(Path.Combine(Options.DataFolder, "new")).FullName;
        var named = Directory.CreateDirectory(Path.Combine(folder, Store + suffix)).FullName;

        var refusal = Assert.Throws<InvalidDataException>(() => new GameServer(Options with { DataFolder = folder }));
        Assert.Contains($"\"{named}\" is a folder", refusal.Message);
        // Nothing but the folder in the way may be there afterwards, so the refusal has to come
        // before any store file is made. The lock file is left out of the comparison.
        Assert.Equal([named], Directory.GetFileSystemEntries(folder).Where(entry => !entry.EndsWith("server.lock", StringComparison.Ordinal)));
    }

    [Theory]
    [MemberData(nameof(TornEnds))]
    public void A_log_that_ends_as_a_kill_leaves_it_opens_on_all_but_its_last_transaction(string tear)
    {
        // Only a copy taken open has a log to tear. The tears are given the path of the log,
        // unlike the harms, which are given that of the store.
        var (folder, players) = StoreOfPlayers(open: true);
        Tears[tear](Path.Combine(folder, Store + "-wal"));

        using var server = new GameServer(Options with { DataFolder = folder });
        // The last of the 21 is not asked for, as that sign-up may have gone with the torn
        // transaction; the 20 before it must all log in.
        foreach (var (id, password) in players[..^1])
            Assert.Equal(id, ProtocolClient.LogIn(server, id, password).Id);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_whole_store_opens_with_every_player_also_beside_its_log(bool open)
    {
        var (folder, players) = StoreOfPlayers(open);
        // Makes sure that the two cases differ: without this, a copy that lacked its log would
        // pass as an open one.
        Assert.Equal(open, File.Exists(Path.Combine(folder, Store + "-wal")));

        using var server = new GameServer(Options with { DataFolder = folder });
        foreach (var (id, password) in players)
            Assert.Equal(id, ProtocolClient.LogIn(server, id, password).Id);
    }

    /// <summary>A copy of a store of 21 players: taken while its server runs, with its log, or after the server has closed it.</summary>
    private (string Folder, (int Id, string Password)[] Players) StoreOfPlayers(bool open)
    {
        (int, string)[] players = [.. Enumerable.Range(0, 21).Select(_ => NewPlayer()).Select(player => (player.Id, player.Password))];
        // Closing the server first leaves a store without a log, which the copy then shows.
        if (!open)
            Restart();

        var copy = Directory.CreateDirectory(Path.Combine(Options.DataFolder, "copy")).FullName;
        // The pattern takes the store with its log and shared index, but not server.lock. For an
        // open copy this must come before the Restart below, which closes the server and so
        // changes these files.
        Tool.Copy(Directory.GetFiles(Options.DataFolder, Store + "*"), copy);
        Restart();
        return (copy, players);
    }

    /// <summary>
    /// Maps each name to the file's bytes in hex, or to "a folder", so a file added, removed or
    /// changed makes two results unequal. The lock file is passed over, since a refused start may
    /// leave one.
    /// </summary>
    private static Dictionary<string, string> Contents(string folder) => Directory.GetFileSystemEntries(folder)
        .Where(file => Path.GetFileName(file) != "server.lock")
        .ToDictionary(file => Path.GetFileName(file), file => Directory.Exists(file) ? "a folder" : Convert.ToHexString(File.ReadAllBytes(file)));

    /// <summary>
    /// Whole pages of 4096 bytes. In a store of 41 pages the middle one is 41 / 2 = 20, at byte
    /// 81920.
    /// </summary>
    private static long PageCount(string store) => new FileInfo(store).Length / 4096;

    /// <summary>
    /// The offset of a frame's head; its page starts 24 bytes later. With 101 frames, 101 / 2 = 50
    /// and the result is 32 + 50 * 4120 = 206032. The division must come before the multiplication,
    /// or the offset could fall inside a frame.
    /// </summary>
    private static long MiddleFrame(string store) => LogHead + (new FileInfo(store + "-wal").Length - LogHead) / Frame / 2 * Frame;

    /// <summary>The first frame of a transaction near the end of the log, counting back from the last.</summary>
    private static long LastFrame(string store, int before)
    {
        using var log = File.OpenRead(store + "-wal");
        var frames = (log.Length - LogHead) / Frame;
        var head = new byte[8];
        var ends = new List<long>();
        for (var frame = 0L; frame < frames; frame++)
        {
            log.Position = LogHead + frame * Frame;
            log.ReadExactly(head);
            // Bytes 4 to 7 of a frame's head hold the store's size in pages if the frame ends a
            // transaction, and zero otherwise. SQLite writes them big-endian.
            if (System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(head.AsSpan(4)) != 0)
                ends.Add(frame);
        }

        // A transaction starts one frame after the end of the one before it. With ends at 3, 7, 9
        // and 12 and before = 1, ends[^3] is 7, so the result is frame 8, the first of the
        // transaction that ends at 9. The log must hold at least before + 2 transactions.
        return LogHead + (ends[^(before + 2)] + 1) * Frame;
    }

    private static void ReplaceByFolder(string file)
    {
        // A folder cannot be made while a file has its name.
        File.Delete(file);
        Directory.CreateDirectory(file);
    }

    /// <summary>
    /// The function gets the old length and returns the new one; a shorter one cuts the file's end
    /// off.
    /// </summary>
    private static void Resize(string store, Func<long, long> length)
    {
        using var file = File.OpenWrite(store);
        file.SetLength(length(file.Length));
    }

    private static void Overwrite(string store, long at, int count)
    {
        var noise = new byte[count];
        // The fixed seed gives the same noise in every run, so a failure can be repeated.
        new Random(1).NextBytes(noise);
        // OpenWrite keeps what the file holds, so only the count bytes from the offset change, and
        // the length stays as long as they end within the file.
        using var file = File.OpenWrite(store);
        file.Position = at;
        file.Write(noise);
    }
}
