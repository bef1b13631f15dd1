using System.Collections.Concurrent;
using System.Net;

namespace Dave.Server.Tests;

/// <summary>The content, which is served off the loop, under many requests from many addresses.</summary>
public sealed class ContentShareTests : ServerTest
{
    private const string Catalogue = "/content/3/catalogue.json";

    private readonly CancellationToken timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60)).Token;

    [Fact]
    public async Task The_catalogue_is_built_once_for_each_version_of_the_content()
    {
        var content = Directory.CreateDirectory(Path.Combine(Options.DataFolder, "content", "texts"));
        foreach (var file in new DirectoryInfo(Path.Combine(Options.ContentFolder, "texts")).GetFiles())
            file.CopyTo(Path.Combine(content.FullName, file.Name));
        Options = Options with { ContentFolder = content.Parent!.FullName };
        await using var host = await ServerHost.StartAsync(Options);
        var clients = Enumerable.Range(0, 12).Select(at => new HttpClient(SocketClient.Handler(Address(at))) { BaseAddress = host.Address })
            .ToList();

        var first = await FromAllAsync();
        Assert.Equal(1, await BuiltAsync());

        // A new file is a new version, which the next request after the system has told of it lists. It is moved in whole,
        // as a release would be, so that the system tells of it once.
        var outside = Path.Combine(Options.DataFolder, "new.svg");
        await File.WriteAllTextAsync(outside, "<svg/>", timeout);
        File.Move(outside, Path.Combine(Options.ContentFolder, "new.svg"));
        for (var tries = 0; !(await clients[0].GetStringAsync(Catalogue, timeout)).Contains("new.svg") && tries < 200; tries++)
            await Task.Delay(50, timeout);
        var second = await FromAllAsync();

        Assert.NotEqual(first, second);
        Assert.Contains("new.svg", second);
        Assert.Equal(2, await BuiltAsync());
        clients.ForEach(client => client.Dispose());

        async Task<string> FromAllAsync()
        {
            var bodies = await Task.WhenAll(clients.SelectMany(client => Enumerable.Range(0, 3).Select(_ => client.GetStringAsync(Catalogue, timeout))));
            return Assert.Single(bodies.Distinct());
        }

        Task<int> BuiltAsync() => host.Call(server => server.Get<ContentFeature>().CataloguesBuilt);
    }

    [Fact]
    public async Task A_flood_from_many_addresses_holds_a_newcomer_back_by_a_turn_of_each_and_no_more()
    {
        const int Flooders = 10;
        const int RequestsEach = 4;
        await using var host = await ServerHost.StartAsync(Options);
        var (entered, release, order) = (new SemaphoreSlim(0), new SemaphoreSlim(0), new ConcurrentQueue<string>());
        await host.Call(server =>
        {
            // Requests that hold their places until they are let go, in the way of the content.
            server.Web.MapApart("/held/", query =>
            {
                order.Enqueue(query.Path);
                entered.Release();
                release.Wait(timeout);
                return WebReply.Json(new { });
            });
            return true;
        });
        List<HttpClient> clients = [];
        List<Task<HttpResponseMessage>> requests = [];
        Ask(Address(0), "/held/first", 4);
        for (var at = 0; at < 4; at++)
            await entered.WaitAsync(timeout);

        for (var flooder = 1; flooder <= Flooders; flooder++)
            Ask(Address(flooder), $"/held/flood{flooder}", RequestsEach);
        await UntilWaiting(Flooders * RequestsEach);
        Ask(Address(100), "/held/newcomer", 1);
        await UntilWaiting(Flooders * RequestsEach + 1);

        // One request at a time is let go, so that the next is let in before another place is free.
        for (var left = requests.Count - 4; left > 0; left--)
        {
            release.Release();
            await entered.WaitAsync(timeout);
        }

        release.Release(4);
        Assert.All(await Task.WhenAll(requests), reply => Assert.Equal(HttpStatusCode.OK, reply.StatusCode));

        // After the four that held the places, each flooder has had one turn before the newcomer.
        Assert.Equal(4 + Flooders, order.ToList().IndexOf("/held/newcomer"));
        clients.ForEach(client => client.Dispose());

        void Ask(IPAddress from, string path, int times)
        {
            var client = new HttpClient(SocketClient.Handler(from)) { BaseAddress = host.Address };
            clients.Add(client);
            requests.AddRange(Enumerable.Range(0, times).Select(_ => client.GetAsync(path, timeout)));
        }

        async Task UntilWaiting(int count)
        {
            for (var tries = 0; host.WaitingApart < count && tries < 400; tries++)
                await Task.Delay(25, timeout);
            Assert.Equal(count, host.WaitingApart);
        }
    }

    private static IPAddress Address(int number) => new([127, 0, 3, (byte)(number + 1)]);
}
