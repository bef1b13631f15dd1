/*
 * Sends hand-written HTTP requests over plain TCP, because a proper HTTP client would refuse to
 * produce such broken framing. Three kinds of body go to each of the Paths: wrongly framed, cut
 * short, and well framed but nonsense. Connect opens a connection for each request, and StatusOf
 * sends the text and reads just enough of the reply for its status. The first two tests end with
 * an ordinary GET to the same host, which shows that it still serves others.
 */
using System.Net.Sockets;
using System.Text;

namespace Dave.Server.Tests;

/// <summary>Request bodies that are broken on the wire are the client's fault, at every address that takes a body.</summary>
public sealed class BrokenBodyTests : ServerTest
{
    private static readonly string[] Paths =
    [
        WebPaths.Lookup, WebPaths.Coordinator, WebPaths.CoordinatorExternal, WebPaths.Region, WebPaths.ReportNewDevice,
        WebPaths.PaymentRequest, WebPaths.PaymentGetResult, WebPaths.PaymentPage, WebPaths.PaymentDone, WebPaths.CheckPayment,
        WebPaths.Content + "/3/catalogue.json",
    ];

    /// <summary>
    /// Starts with the test case and covers all its connections, so a server that never answers
    /// fails the case after a minute instead of hanging it.
    /// </summary>
    private readonly CancellationToken timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60)).Token;

    /// <summary>Each is what follows the request line and the host.</summary>
    public static TheoryData<string, int> Framings => new()
    {
        { "Transfer-Encoding: chunked\r\n\r\nFFFFFFFFFFFFFFFFFFFF\r\nab\r\n0\r\n\r\n", 400 },
        { "Transfer-Encoding: chunked\r\n\r\n1zz\r\nab\r\n0\r\n\r\n", 400 },
        { "Transfer-Encoding: chunked\r\n\r\n2\r\nabcdef\r\n0\r\n\r\n", 400 },
        { "Transfer-Encoding: chunked\r\n\r\n2\r\nab\r\n\r\n", 400 },
        { $"Transfer-Encoding: chunked\r\n\r\n{Message.MaxRequestBytes + 1:x}\r\n{new string('a', Message.MaxRequestBytes + 1)}\r\n0\r\n\r\n", 413 },
        { "Content-Length: 99999999999999999999999\r\n\r\nab", 400 },
        { "Content-Length: -2\r\n\r\nab", 400 },
        { "Content-Length: 2\r\nContent-Length: 3\r\n\r\nabc", 400 },
        { $"Content-Length: {Message.MaxRequestBytes + 1}\r\n\r\nab", 413 },
    };

    /// <summary>
    /// Chunk sizes are hexadecimal, so "1zz" is no number, and a size of 2 before "abcdef" ends in
    /// the wrong place. A well-formed size one byte over the limit gives 413 instead of 400. With
    /// Content-Length that answer must come from the header alone, as only two bytes of the body
    /// are ever sent.
    /// </summary>
    [Theory]
    [MemberData(nameof(Framings))]
    public async Task A_broken_body_is_a_bad_request_and_the_server_goes_on(string framing, int status)
    {
        await using var host = await ServerHost.StartAsync(Options);
        foreach (var path in Paths)
            Assert.Equal((path, status), (path, await StatusOf(host.Address, $"POST {path} HTTP/1.1\r\nHost: a\r\n{framing}")));

        Assert.Equal(200, await StatusOf(host.Address, $"GET {WebPaths.Region} HTTP/1.1\r\nHost: a\r\n\r\n"));
    }

    /// <summary>A client that ends the connection inside a body hears nothing, and nobody else notices.</summary>
    [Theory]
    [InlineData("Transfer-Encoding: chunked\r\n\r\n2\r\nab\r\n")]
    [InlineData("Transfer-Encoding: chunked\r\n\r\n8\r\nab")]
    [InlineData("Content-Length: 10\r\n\r\nab")]
    public async Task A_body_cut_short_costs_only_its_own_connection(string framing)
    {
        await using var host = await ServerHost.StartAsync(Options);
        foreach (var path in Paths)
        {
            using var socket = await Connect(host.Address);
            await socket.SendAsync(Encoding.ASCII.GetBytes($"POST {path} HTTP/1.1\r\nHost: a\r\n{framing}"), timeout);
            // Gives the server a moment to begin on the body before the end of this turn disposes
            // the socket and cuts it off.
            await Task.Delay(20, timeout);
        }

        Assert.Equal(200, await StatusOf(host.Address, $"GET {WebPaths.Region} HTTP/1.1\r\nHost: a\r\n\r\n"));
    }

    [Theory]
    [InlineData("{")]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("""{"Identity":5,"Parameters":[1],"SaleKey":"x"}""")]
    [InlineData("""{"Identity":{"JsonWebToken":{"a":1}},"Parameters":{"SaleKey":1e400,"PaymentKey":[]}}""")]
    [InlineData("%%%=&&=%zz&market=99999999999999999999&version=-")]
    [InlineData("\u00ff\u00fe\u0000")]
    public async Task A_body_of_nonsense_is_never_a_failure_of_the_server(string body)
    {
        await using var host = await ServerHost.StartAsync(Options);
        var length = Encoding.UTF8.GetByteCount(body);
        foreach (var path in Paths)
        {
            var status = await StatusOf(host.Address, $"POST {path} HTTP/1.1\r\nHost: a\r\nContent-Length: {length}\r\n\r\n{body}");
            // Addresses may differ in how they take nonsense, so success and refusal both pass,
            // and only a status of 500 or more fails.
            Assert.InRange(status, 200, 499);
        }
    }

    /// <summary>
    /// The caller owns the connected socket and must dispose it.
    /// </summary>
    private async Task<Socket> Connect(Uri server)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        await socket.ConnectAsync(server.Host, server.Port, timeout);
        return socket;
    }

    /// <summary>Sends the request and reads the status of the reply.</summary>
    private async Task<int> StatusOf(Uri server, string request)
    {
        using var socket = await Connect(server);
        await socket.SendAsync(Encoding.UTF8.GetBytes(request), timeout);

        var (buffer, length) = (new byte[64], 0);
        // TCP may deliver the status line in pieces, so this reads on until 12 bytes are there. A
        // read of 0 means that the server has closed the connection; with nothing received, the
        // check of the prefix then fails.
        while (length < "HTTP/1.1 200".Length && await socket.ReceiveAsync(buffer.AsMemory(length), timeout) is > 0 and var read)
            length += read;
        var line = Encoding.ASCII.GetString(buffer, 0, length);
        Assert.StartsWith("HTTP/1.1 ", line, StringComparison.Ordinal);
        // The status follows the nine characters of "HTTP/1.1 ", so "HTTP/1.1 413" gives 413.
        return int.Parse(line.AsSpan(9, 3), provider: null);
    }
}
