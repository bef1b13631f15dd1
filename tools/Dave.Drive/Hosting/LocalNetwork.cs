using Dave.Client;
using Dave.Server;

namespace Dave.Drive;

/// <summary>The wire between the game and a <see cref="LocalServer"/>. It carries bytes, and fails on demand.</summary>
public sealed class LocalNetwork(LocalServer server) : INetwork
{
    private readonly List<LocalSocket> sockets = [];

    /// <summary>While true, nothing reaches the game: sockets hold back what they receive, and web calls never end.</summary>
    public bool IsStalled { get; set; }

    /// <summary>Answers a web call in the server's place; null leaves it to the server.</summary>
    public Func<Uri, WebReply?>? InterceptWeb { get; set; }

    /// <summary>Changes a message on its way to the game; null drops it.</summary>
    public Func<Message, Message?>? InterceptMessage { get; set; }

    /// <summary>Every message that the game has sent.</summary>
    public List<Message> Sent { get; } = [];

    /// <summary>Every web call that the game has made.</summary>
    public List<WebQuery> WebCalls { get; } = [];

    public int SocketsOpened => sockets.Count;

    /// <summary>The parameters of every request of that name that the game has sent.</summary>
    public IReadOnlyList<SfsObject> Requests(string cmd) =>
        [.. Sent.OfType<ExtensionRequest>().Where(request => request.Cmd == cmd).Select(request => request.Params)];

    /// <summary>Breaks the game's connection. The server runs on, and takes a new one.</summary>
    public void Cut() => sockets.ForEach(socket => socket.Dispose());

    public IMessageSocket OpenSocket(Uri address)
    {
        var socket = new LocalSocket(this, Reach(address), address);
        sockets.Add(socket);
        return socket;
    }

    public Task<byte[]> FetchAsync(Uri address, HttpContent? body, CancellationToken cancel)
    {
        using var bytes = new MemoryStream();
        body?.CopyTo(bytes, null, cancel);
        var query = new WebQuery(address, bytes.ToArray());
        WebCalls.Add(query);
        if (IsStalled)
            return new TaskCompletionSource<byte[]>().Task;

        var reply = InterceptWeb?.Invoke(address) ?? Reach(address)?.Web.Handle(query);
        return reply is { IsSuccess: true }
            ? Task.FromResult(reply.Body)
            : Task.FromException<byte[]>(new HttpRequestException(reply?.Status.ToString() ?? "Connection refused"));
    }

    private GameServer? Reach(Uri address) =>
        server.IsRunning && address.Authority == LocalServer.Address.Authority ? server.Core : null;
}
