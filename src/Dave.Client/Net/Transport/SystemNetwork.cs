/*
 * Serves the game's sockets and web requests, giving each connection its own WebMessageSocket
 * while one HttpClient carries every fetch until disposal.
 */
namespace Dave.Client;

/// <summary>The real network: HTTP and WebSocket, with TLS where the address asks for it.</summary>
public sealed class SystemNetwork : INetwork, IDisposable
{
    /// <summary>
    /// SendAsync buffers the whole body before it returns, so a larger reply fails the fetch.
    /// </summary>
    private const int MaxReplyBytes = 32 * 1024 * 1024;

    private readonly HttpClient http = new() { MaxResponseContentBufferSize = MaxReplyBytes };

    public IMessageSocket OpenSocket(Uri address) => new WebMessageSocket(address);

    public async Task<byte[]> FetchAsync(Uri address, HttpContent? body, CancellationToken cancel)
    {
        // Disposing the request disposes the body too, so the same content cannot be posted twice.
        using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, address) { Content = body };
        using var response = await http.SendAsync(request, cancel).ConfigureAwait(false);
        return await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(cancel).ConfigureAwait(false);
    }

    public void Dispose() => http.Dispose();
}
