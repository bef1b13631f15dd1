namespace Dave.Server.Tests;

/// <summary>A store that the server could read but not write is refused at the start, by the name of what cannot be written.</summary>
public sealed class UnwritableStoreTests : ServerTest
{
    private const string Store = "server.db";

    /// <summary>
    /// Done to a data folder that holds a store, closed or taken open with its log: what the refusal must name, after the
    /// folder, and how to undo it.
    /// </summary>
    private static readonly Dictionary<string, (bool HasStore, bool Open, string Named, Func<string, Action> Spoil)> Spoils = new()
    {
        ["an immutable store"] = (true, false, Store, folder => Mark(folder, Store, "+i")),
        ["an append-only store"] = (true, false, Store, folder => Mark(folder, Store, "+a")),
        ["an immutable store beside its log"] = (true, true, Store, folder => Mark(folder, Store, "+i")),
        ["an immutable log"] = (true, true, Store + "-wal", folder => Mark(folder, Store + "-wal", "+i")),
        ["an immutable shared index"] = (true, true, Store + "-shm", folder => Mark(folder, Store + "-shm", "+i")),
        ["an immutable folder, where the log is to be made"] = (true, false, "", folder => Mark(folder, "", "+i")),
        ["an immutable folder, where a store is to be made"] = (false, false, "", folder => Mark(folder, "", "+i")),
        ["a read-only file system"] = (true, false, "", ReadOnly),
        ["a read-only file system, where a store is to be made"] = (false, false, "", ReadOnly),
    };

    public static TheoryData<string> Ways => [.. Spoils.Keys];

    [RootTheory]
    [MemberData(nameof(Ways))]
    public void A_store_that_cannot_be_written_is_refused_by_the_name_of_what_cannot(string way)
    {
        var (hasStore, open, named, spoil) = Spoils[way];
        var folder = Folder(hasStore, open);
        var before = Listing(folder);
        var undo = spoil(folder);
        try
        {
            var refusal = Assert.ThrowsAny<IOException>(() => new GameServer(Options with { DataFolder = folder }));
            Assert.Contains($"\"{Path.Combine(folder, named).TrimEnd('/')}\"", refusal.Message);
            Assert.Contains("Make it writable", refusal.Message);
        }
        finally
        {
            undo();
        }

        Assert.Equal(before, Listing(folder));
        using var server = new GameServer(Options with { DataFolder = folder });
    }

    /// <summary>A folder that has held a server, with a store of two players unless it is to be made.</summary>
    private string Folder(bool hasStore, bool open)
    {
        var folder = Directory.CreateDirectory(Path.Combine(Options.DataFolder, "spoilt")).FullName;
        if (hasStore)
        {
            NewPlayer();
            NewPlayer();
            if (!open)
                Restart();
            Tool.Copy(Directory.GetFiles(Options.DataFolder, Store + "*"), folder);
        }

        File.WriteAllText(Path.Combine(folder, "server.lock"), "");
        return folder;
    }

    private static Action Mark(string folder, string file, string attribute)
    {
        var path = Path.Combine(folder, file);
        Tool.Run("chattr", attribute, path);
        return () => Tool.Run("chattr", "-" + attribute[1..], path);
    }

    /// <summary>Mounts the folder over itself, read-only.</summary>
    private static Action ReadOnly(string folder)
    {
        Tool.Run("mount", "--bind", folder, folder);
        Tool.Run("mount", "-o", "remount,bind,ro", folder);
        return () => Tool.Run("umount", folder);
    }

    private static Dictionary<string, long> Listing(string folder) =>
        Directory.GetFiles(folder).ToDictionary(file => Path.GetFileName(file), file => new FileInfo(file).Length);
}

/// <summary>A test that marks files immutable and mounts folders read-only, as only root may.</summary>
public sealed class RootTheoryAttribute : TheoryAttribute
{
    public RootTheoryAttribute()
    {
        if (!Tool.MayChangeFileSystems)
            Skip = "It needs root and chattr, to mark files immutable and mount a folder read-only";
    }
}
