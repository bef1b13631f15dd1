namespace Dave.Server.Tests;

/// <summary>A store that was damaged or lost is refused, and left as it was; only a folder that never held one starts empty.</summary>
public sealed class DamagedStoreTests : ServerTest
{
    private const string Store = "server.db";

    /// <summary>What a store of players has been through, done to a copy of it closed as a server leaves it, or taken open.</summary>
    private static readonly Dictionary<string, (bool Open, Action<string> Harm)> Harms = new()
    {
        ["emptied"] = (false, store => File.WriteAllBytes(store, [])),
        ["deleted beside its log"] = (true, File.Delete),
        ["left without its log"] = (true, store => Array.ForEach([store + "-wal", store + "-shm"], File.Delete)),
        ["cut short"] = (false, store => Resize(store, length => length / 2)),
        ["given a page of noise in the middle"] = (false, store => Overwrite(store, at: PageCount(store) / 2 * 4096, 4096)),
        ["given a damaged head"] = (false, store => Overwrite(store, at: 0, 100)),
        ["something else"] = (false, store => File.WriteAllText(store, "players: 21\n" + new string('x', 8192))),
    };

    public static TheoryData<string> Damages => [.. Harms.Keys];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_store_that_was_damaged_is_refused_by_name_and_left_as_it_was(string damage)
    {
        var (open, harm) = Harms[damage];
        var (folder, _) = StoreOfPlayers(open);
        var store = Path.Combine(folder, Store);
        harm(store);
        var before = Contents(folder);

        var refusal = Assert.Throws<InvalidDataException>(() => new GameServer(Options with { DataFolder = folder }));
        Assert.Contains($"\"{store}\"", refusal.Message);
        Assert.Contains("move the server.db files away", refusal.Message);
        Assert.Equal(before, Contents(folder));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_whole_store_opens_with_every_player_also_beside_its_log(bool open)
    {
        var (folder, players) = StoreOfPlayers(open);
        Assert.Equal(open, File.Exists(Path.Combine(folder, Store + "-wal")));

        using var server = new GameServer(Options with { DataFolder = folder });
        foreach (var (id, password) in players)
            Assert.Equal(id, ProtocolClient.LogIn(server, id, password).Id);
    }

    /// <summary>A copy of a store of 21 players: taken while its server runs, with its log, or after the server has closed it.</summary>
    private (string Folder, (int Id, string Password)[] Players) StoreOfPlayers(bool open)
    {
        (int, string)[] players = [.. Enumerable.Range(0, 21).Select(_ => NewPlayer()).Select(player => (player.Id, player.Password))];
        if (!open)
            Restart();

        var copy = Directory.CreateDirectory(Path.Combine(Options.DataFolder, "copy")).FullName;
        foreach (var file in Directory.GetFiles(Options.DataFolder, Store + "*"))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        Restart();
        return (copy, players);
    }

    private static Dictionary<string, string> Contents(string folder) => Directory.GetFiles(folder)
        .Where(file => Path.GetFileName(file) != "server.lock")
        .ToDictionary(file => Path.GetFileName(file), file => Convert.ToHexString(File.ReadAllBytes(file)));

    private static long PageCount(string store) => new FileInfo(store).Length / 4096;

    private static void Resize(string store, Func<long, long> length)
    {
        using var file = File.OpenWrite(store);
        file.SetLength(length(file.Length));
    }

    private static void Overwrite(string store, long at, int count)
    {
        var noise = new byte[count];
        new Random(1).NextBytes(noise);
        using var file = File.OpenWrite(store);
        file.Position = at;
        file.Write(noise);
    }
}
