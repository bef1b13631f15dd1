using System.Data.Common;
using System.Net.Sockets;
using Dave.Configuration;
using Dave.Server;
using Microsoft.Extensions.Logging;

namespace Dave.Desktop;

/// <summary>The server inside the game. It starts in the background, on a free loopback port, while the window opens.</summary>
internal sealed class EmbeddedServer(Settings settings, string profileFolder) : IDisposable
{
    private readonly Task<ServerHost> starting = Task.Run(() => ServerHost.StartAsync(new ServerOptions(settings, profileFolder)
    {
        Log = new CallbackLogger((_, line) => Console.Error.WriteLine($"Server: {line}"), LogLevel.Warning),
    }));

    /// <summary>Waits until the server listens.</summary>
    /// <exception cref="StartException">Its database, its tables or its port cannot be used.</exception>
    public Uri WaitForAddress()
    {
        try
        {
            return starting.GetAwaiter().GetResult().Address;
        }
        catch (Exception error) when (error is DbException or InvalidDataException or IOException or SocketException)
        {
            throw new StartException($"The game's server cannot start: {error.Message}", error);
        }
    }

    public void Dispose()
    {
        Task.WaitAny(starting);
        if (starting.IsCompletedSuccessfully)
            starting.Result.DisposeAsync().AsTask().Wait();
    }
}
