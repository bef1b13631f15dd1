/*
 * Checks that a data folder serves one server at a time and is free again once that server is
 * gone. The first test keeps a host running in this process while others are started on its
 * folder, from here under several spellings and then as a child process, and finally logs players
 * in on the first host. The second test kills a child process and then starts hosts on the folder
 * it left. Both use SignUp, which makes an account over a real socket.
 */
using System.Net;

namespace Dave.Server.Tests;

/// <summary>One server to a data folder, over real sockets and real processes.</summary>
public sealed class FolderLockTests : ServerTest
{
    /// <summary>
    /// The sixty seconds start with the test object, so one budget covers all the socket work of a
    /// test.
    /// </summary>
    private readonly CancellationToken timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60)).Token;

    [Fact]
    public async Task A_second_server_on_a_folder_in_use_is_refused_by_any_name_and_the_first_serves_on()
    {
        var folder = Options.DataFolder;
        var elsewhere = Directory.CreateDirectory(Path.Combine(folder, "elsewhere")).FullName;
        await using var first = await ServerHost.StartAsync(Options);

        // The link lies inside the folder and points back at it, so only resolving it shows that
        // the two are the same.
        var link = Directory.CreateSymbolicLink(Path.Combine(elsewhere, "link"), folder).FullName;
        string[] spellings = [folder, folder + "/", Path.GetRelativePath(Environment.CurrentDirectory, folder), link];
        foreach (var spelling in spellings)
        {
            var refusal = await Assert.ThrowsAsync<FolderInUseException>(
                () => ServerHost.StartAsync(Options with { DataFolder = spelling }));
            // GetFullPath resolves no links, so the message must name the path as the caller gave
            // it, made absolute, and not the folder behind it.
            Assert.Contains($"\"{Path.GetFullPath(spelling)}\"", refusal.Message);
        }

        var program = Assert.Throws<DriverException>(() => ChildProcess.StartServer(folder, out _));
        Assert.Contains($"The data folder \"{folder}\" is in use", program.Message);

        // A profile of its own is no concern of the first's.
        await using var neighbour = await ServerHost.StartAsync(Options with { DataFolder = elsewhere });

        // Each from an address of its own, which a closed socket leaves at once.
        IPAddress[] addresses = [.. Enumerable.Range(0, 40).Select(at => IPAddress.Parse($"127.0.1.{at}"))];
        var players = await Task.WhenAll(addresses.Select(from => SignUp(first, from)));
        Assert.Equal(players.Length, players.Select(player => player.Id).Distinct().Count());
        foreach (var ((id, password), from) in players.Zip(addresses))
        {
            using var client = await SocketClient.Open(first.Address, timeout, from);
            Assert.IsType<LoginResult>(await client.Exchange(new LoginRequest($"{id}", password, ServiceDefaults.MainZone).Encode()));
        }
    }

    [Fact]
    public async Task The_folder_is_free_again_once_its_server_has_stopped_or_been_killed()
    {
        var folder = Options.DataFolder;
        using (var killed = ChildProcess.StartServer(folder, out _))
            killed.Kill();
        // A killed server leaves its lock file behind, so the file's mere presence must not count
        // as a folder in use.
        Assert.True(File.Exists(Path.Combine(folder, "server.lock")));

        // This start proves the folder free after a kill, and the next one after an orderly stop.
        await (await ServerHost.StartAsync(Options)).DisposeAsync();
        await using var again = await ServerHost.StartAsync(Options);
        await SignUp(again, IPAddress.Loopback);
    }

    private async Task<(int Id, string Password)> SignUp(ServerHost host, IPAddress from)
    {
        using var guest = await SocketClient.Open(host.Address, timeout, from);
        await guest.Exchange(new LoginRequest("", "", ServiceDefaults.RegisterZone).Encode());
        var device = new SfsObject().PutString("deviceId", "x").PutEnum("market", MarketType.GooglePlay);
        var reply = Assert.IsType<ExtensionResponse>(await guest.Exchange(new ExtensionRequest(CMD.SignUp, device).Encode()));
        return (reply.Params.GetInt("id"), reply.Params.GetString("password"));
    }
}
