/*
 * Checks that a running server's store is refused to a second server even where the folder's lock
 * file cannot tell. Each way in Paths runs beside a live child process and returns the folder that
 * the second server is given: either another folder linked to the same store, or the first folder
 * with its lock file tampered with. The test signs up a player before and after the refusal, then
 * logs both in to show that the first server still works.
 */
using System.Net;

namespace Dave.Server.Tests;

/// <summary>A store that a running server has open is refused to a second, by whatever path the second reaches it.</summary>
public sealed class StoreLockTests : ServerTest
{
    private const string Store = "server.db", FolderLockFile = "server.lock";

    /// <summary>What is done beside a running server: the folder that the second is given, made from the first's.</summary>
    private static readonly Dictionary<string, Func<string, string, string>> Paths = new()
    {
        ["a hard link to its store in another folder"] = (first, other) => HardLink(first, other),
        ["a symbolic link to its store in another folder"] = (first, other) =>
        {
            // Only the store is linked, so the other folder has no lock file of the first server's
            // to find.
            File.CreateSymbolicLink(Path.Combine(other, Store), Path.Combine(first, Store));
            return other;
        },
        ["its folder, once the folder's lock file is deleted"] = (first, _) => Do(first, lockFile => File.Delete(lockFile)),
        ["its folder, once the folder's lock file is replaced"] = (first, _) => Do(first, lockFile =>
        {
            // Deleting first makes the next line create a new file; writing alone would only empty
            // the one already there.
            File.Delete(lockFile);
            File.WriteAllText(lockFile, "");
        }),
        ["its folder, once the folder's lock file is moved"] = (first, _) => Do(first, lockFile => File.Move(lockFile, lockFile + ".old")),
    };

    private readonly CancellationToken timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60)).Token;

    /// <summary>
    /// Only the names go to the test runner; the test looks up the function by its name.
    /// </summary>
    public static TheoryData<string> Ways => [.. Paths.Keys];

    [Theory]
    [MemberData(nameof(Ways))]
    public async Task A_second_server_that_reaches_a_running_store_is_refused_by_its_name_and_the_first_serves_on(string way)
    {
        var first = Directory.CreateDirectory(Path.Combine(Options.DataFolder, "first")).FullName;
        var other = Directory.CreateDirectory(Path.Combine(Options.DataFolder, "other")).FullName;
        // The first server has a process of its own and the second is built in this one, so the
        // refusal must work between processes.
        using var running = ChildProcess.StartServer(first, out var address);
        var before = await SignUp(address);

        // This has to come after the start, since it links the live store or disturbs a lock file
        // already in place.
        var second = Paths[way](first, other);
        var refusal = Assert.Throws<StoreInUseException>(() => new GameServer(Options with { DataFolder = second }));
        // The path named is the one under the second's folder, so for a link it is the link and
        // not the store it leads to.
        Assert.Contains($"\"{Path.Combine(second, Store)}\"", refusal.Message);
        Assert.Contains("Stop that one first", refusal.Message);

        // The refused one wrote nothing: the first's players and its ids are its own.
        var after = await SignUp(address);
        Assert.True(after.Id > before.Id);
        foreach (var (id, password) in new[] { before, after })
        {
            using var client = await SocketClient.Open(address, timeout);
            Assert.IsType<LoginResult>(await client.Exchange(new LoginRequest($"{id}", password, ServiceDefaults.MainZone).Encode()));
        }
    }

    private static string HardLink(string first, string other)
    {
        Tool.HardLink(Path.Combine(first, Store), Path.Combine(other, Store));
        return other;
    }

    private static string Do(string folder, Action<string> onLockFile)
    {
        // The folder comes back unchanged: the second server gets the first's own path, with only
        // the lock file altered.
        onLockFile(Path.Combine(folder, FolderLockFile));
        return folder;
    }

    private async Task<(int Id, string Password)> SignUp(Uri address)
    {
        using var guest = await SocketClient.Open(address, timeout, IPAddress.Loopback);
        await guest.Exchange(new LoginRequest("", "", ServiceDefaults.RegisterZone).Encode());
        var device = new SfsObject().PutString("deviceId", "x").PutEnum("market", MarketType.GooglePlay);
        var reply = Assert.IsType<ExtensionResponse>(await guest.Exchange(new ExtensionRequest(CMD.SignUp, device).Encode()));
        return (reply.Params.GetInt("id"), reply.Params.GetString("password"));
    }
}
