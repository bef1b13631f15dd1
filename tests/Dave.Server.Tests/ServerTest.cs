using Dave.Configuration;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Dave.Server.Tests;

/// <summary>Gives each test a server of its own, on a virtual clock, and fails the test if that server logs an error.</summary>
public abstract class ServerTest : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("dave-server-");
    private GameServer? server;

    protected ServerTest() => Options = new ServerOptions(Settings.From(), folder.FullName)
    {
        Time = Clock,
        Seed = 1,
        Log = new CallbackLogger((level, line) => (level >= LogLevel.Error ? Errors : Warnings).Add(line), LogLevel.Warning),
    };

    /// <summary>Starts at noon of the server's day.</summary>
    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 10, 8, 30, 0, TimeSpan.Zero));

    /// <summary>May be replaced until the server is first used.</summary>
    protected ServerOptions Options { get; set; }

    /// <summary>Makes a server on the folder, which must not be in use by a host.</summary>
    protected GameServer Server => server ??= new GameServer(Options);

    /// <summary>The server's settings, which a host's server reads too.</summary>
    protected ServerSettings ServerSettings => Options.Settings.Get<ServerSettings>();

    protected List<string> Warnings { get; } = [];

    /// <summary>A test that expects an error clears it.</summary>
    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        server?.Dispose();
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    /// <summary>The token for the web gateway among a login reply's values.</summary>
    protected static string GatewayToken(SfsObject joined) =>
        joined.GetArray("gameValues").Single(row => row.GetString("name") == "IpgJsonWebToken").GetString("value");

    protected static int[] IdsOf(SfsArray rows, string key) => [.. rows.Select(row => row.GetInt(key))];

    protected ProtocolClient NewPlayer() => ProtocolClient.SignUp(Server);

    protected void Grant(ProtocolClient player, ItemType type, int value) =>
        player.Arrange(account => Server.Get<ItemsFeature>().Grant(account, new Item(type, value)));

    protected void Wait(TimeSpan time)
    {
        Clock.Advance(time);
        Server.Tick();
    }

    protected void Restart()
    {
        server?.Dispose();
        server = null;
    }
}
