namespace Dave.Client;

/// <summary>
/// The game's way to the outside. It never calls back: the game looks at its sockets and tasks from its own thread.
/// </summary>
public interface INetwork
{
    /// <summary>Starts to open a socket. Its first event is <c>Opened</c> or <c>Closed</c>.</summary>
    IMessageSocket OpenSocket(Uri address);

    /// <summary>Posts <paramref name="body"/>, or gets when there is none. Use it through <see cref="WebCall"/>.</summary>
    /// <returns>The reply's body; the task fails when the host cannot be reached or answers with an error status.</returns>
    Task<byte[]> FetchAsync(Uri address, HttpContent? body, CancellationToken cancel);
}
