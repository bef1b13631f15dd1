using System.Data.Common;
using System.Net;
using System.Net.Sockets;
using Dave.Configuration;
using Dave.Server;
using Microsoft.Extensions.Logging;

namespace Dave.Desktop;

/// <summary>
/// The server inside the game. Its loopback port opens at once and the rest starts in the background, so the game need not
/// wait for it: an early request waits on the port instead.
/// </summary>
public sealed class EmbeddedServer : IDisposable
{
    private readonly Socket listener;
    private readonly Task<ServerHost> starting;

    /// <exception cref="StartException">There is no port to be had.</exception>
    internal EmbeddedServer(Settings settings, string profileFolder)
    {
        listener = Listen();
        Address = new Uri($"http://{listener.LocalEndPoint}");
        starting = Task.Run(() => ServerHost.StartAsync(OptionsFor(settings, profileFolder), listener));
    }

    public Uri Address { get; }

    /// <exception cref="StartException">Its database or its tables cannot be used.</exception>
    public ServerHost WaitUntilStarted()
    {
        try
        {
            return starting.GetAwaiter().GetResult();
        }
        catch (Exception error) when (error is DbException or InvalidDataException or IOException or SocketException)
        {
            throw CannotStart(error);
        }
    }

    public void Dispose()
    {
        Task.WaitAny(starting);
        if (starting.IsCompletedSuccessfully)
            starting.Result.DisposeAsync().AsTask().Wait();
        listener.Dispose();
    }

    /// <summary>Calls back, on any thread, if it cannot start. <see cref="WaitUntilStarted"/> then says why.</summary>
    internal void OnFailure(Action callback) => starting.ContinueWith(_ => callback(), TaskContinuationOptions.OnlyOnFaulted);

    private static Socket Listen()
    {
        try
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            socket.Bind(new IPEndPoint(IPAddress.Loopback, port: 0));
            socket.Listen();
            return socket;
        }
        catch (SocketException error)
        {
            throw CannotStart(error);
        }
    }

    private static ServerOptions OptionsFor(Settings settings, string profileFolder) => new(settings, profileFolder)
    {
        Log = new CallbackLogger((_, line) => Console.Error.WriteLine($"Server: {line}"), LogLevel.Warning),
    };

    private static StartException CannotStart(Exception error) => new($"The game's server cannot start: {error.Message}", error);
}
