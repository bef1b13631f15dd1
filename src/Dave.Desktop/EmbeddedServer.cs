using System.Data.Common;
using System.Net;
using System.Net.Sockets;
using Dave.Configuration;
using Dave.Server;
using Microsoft.Extensions.Logging;

namespace Dave.Desktop;

/// <summary>
/// The server inside the game. It opens its loopback port and starts in the background, while the window opens, so the game
/// need not wait for it: an early request waits on the port instead.
/// </summary>
public sealed class EmbeddedServer : IDisposable
{
    private readonly FolderLock profileLock;
    private readonly Task<(Socket Listener, Uri Address)> listening;
    private readonly Task<ServerHost> starting;

    /// <exception cref="StartException">Another game, or a server, has the profile.</exception>
    internal EmbeddedServer(Settings settings, string profileFolder)
    {
        // Taken here, before the window opens, so that a second game on the profile says so at once and shows no window.
        profileLock = TakeProfile(profileFolder);
        listening = Task.Run(Listen);
        starting = StartAsync(settings, profileFolder);
    }

    /// <summary>Where its port is, once it has one.</summary>
    /// <exception cref="StartException">There is no port to be had.</exception>
    public Uri Address => listening.GetAwaiter().GetResult().Address;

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
        if (listening.IsCompletedSuccessfully)
            listening.Result.Listener.Dispose();
        profileLock.Dispose();
    }

    /// <summary>Calls back, on any thread, if it cannot start. <see cref="WaitUntilStarted"/> then says why.</summary>
    internal void OnFailure(Action callback) => starting.ContinueWith(_ => callback(), TaskContinuationOptions.OnlyOnFaulted);

    private static (Socket, Uri) Listen()
    {
        try
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            socket.Bind(new IPEndPoint(IPAddress.Loopback, port: 0));
            socket.Listen();
            return (socket, new Uri($"http://{socket.LocalEndPoint}"));
        }
        catch (SocketException error)
        {
            throw CannotStart(error);
        }
    }

    private static FolderLock TakeProfile(string profileFolder)
    {
        try
        {
            return FolderLock.Take(profileFolder);
        }
        catch (FolderInUseException error)
        {
            throw new StartException(
                $"The profile \"{error.Folder}\" is in use by another Dave window, or by a server. Close that one first, "
                + "or start this game with a profile of its own (--data FOLDER).", error);
        }
    }

    private async Task<ServerHost> StartAsync(Settings settings, string profileFolder)
    {
        var (listener, _) = await listening.ConfigureAwait(false);
        return await ServerHost.StartAsync(OptionsFor(settings, profileFolder), listener).ConfigureAwait(false);
    }

    private ServerOptions OptionsFor(Settings settings, string profileFolder) => new(settings, profileFolder)
    {
        Log = new CallbackLogger((_, line) => Console.Error.WriteLine($"Server: {line}"), LogLevel.Warning),
        FolderLock = profileLock,
    };

    private static StartException CannotStart(Exception error) => new($"The game's server cannot start: {error.Message}", error);
}
