using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections.Features;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Dave.Server;

/// <summary>Puts a <see cref="GameServer"/> on the network: its web services and its socket share one port.</summary>
public sealed class ServerHost : IAsyncDisposable
{
    /// <summary>Lets the system choose a port that only this machine can reach.</summary>
    public const string FreeLoopbackPort = "http://127.0.0.1:0";

    private static readonly TimeSpan ShutdownTimeout = TimeSpan.FromSeconds(1);

    /// <summary>A connection that has asked nothing yet, or nothing more, is closed after this.</summary>
    private static readonly TimeSpan IdleTimeout = TimeSpan.FromSeconds(20);

    /// <summary>A request's head that trickles in is cut off after this.</summary>
    private static readonly TimeSpan HeadTimeout = TimeSpan.FromSeconds(10);

    /// <summary>What is served off the loop takes at most this many threads at once, so that it leaves the loop its own.</summary>
    private const int MostServedApart = 4;

    /// <summary>Beyond the places of the content, the addresses that wait take turns.</summary>
    private readonly FairGate apart = new(MostServedApart);

    private readonly IHost web;
    private readonly ServerLoop loop;
    private readonly WebRouter router;
    private readonly LoopShare share;

    private ServerHost(IHost web, ServerLoop loop, WebRouter router, ServerSettings settings, ConnectionLimit connections)
    {
        share = new LoopShare(() => settings.LoopTimePerAddress);
        Connections = connections;
        this.web = web;
        this.loop = loop;
        this.router = router;
    }

    /// <summary>The first address on which the server listens, with its real port.</summary>
    public Uri Address => new(web.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!
        .Addresses.First());

    /// <param name="urls">Where to listen; several addresses are separated by semicolons.</param>
    /// <exception cref="IOException">An address is in use.</exception>
    public static Task<ServerHost> StartAsync(ServerOptions options, string urls = FreeLoopbackPort) =>
        urls.Contains("https:", StringComparison.OrdinalIgnoreCase)
            ? throw new SettingsException("The server listens on http only. For TLS, use a proxy and set --server:publicUrl.")
            : StartAsync(options, host => host.UseUrls(urls.Split(';')));

    /// <summary>Takes over a socket that is listening already, and serves the clients that have been waiting on it.</summary>
    public static Task<ServerHost> StartAsync(ServerOptions options, Socket listener) => StartAsync(options, host => host
        .UseUrls($"http://{listener.LocalEndPoint}")
        .UseSockets(transport => transport.CreateBoundListenSocket = _ => listener));

    /// <summary>The requests that wait for a place among those served off the loop.</summary>
    internal int WaitingApart => apart.Waiting;

    /// <summary>What holds the connections within their limits, and counts them.</summary>
    internal ConnectionLimit Connections { get; }

    /// <summary>The calls that wait for their turn on the loop.</summary>
    internal int WaitingOnLoop => loop.Waiting;

    /// <summary>Runs the work on the server's loop, between two of its own steps.</summary>
    public Task<T> Call<T>(Func<GameServer, T> work) => loop.Call(work);

    /// <summary>Has each piece of work that the loop runs from now on seen, on the loop, with the times it waited and ran;
    /// null stops it. For measuring where replies wait.</summary>
    public void WatchLoop(Action<LoopRun>? watch) => loop.Watch = watch;

    public async ValueTask DisposeAsync()
    {
        await web.StopAsync();
        await ((IAsyncDisposable)web).DisposeAsync();
        await loop.DisposeAsync();
    }

    private static async Task<ServerHost> StartAsync(ServerOptions options, Action<IWebHostBuilder> listen)
    {
        // The requests reach the host once it has started, and it is made before that.
        ServerHost? host = null;
        Task Serve(HttpContext context) => host!.ServeAsync(context);

        // Reading the tables and building the web server take about as long as each other.
        var settings = options.Settings.Get<ServerSettings>();
        var connections = new ConnectionLimit(() => settings.ConnectionsPerAddress, () => settings.MostConnections);
        var web = Task.Run(() => BuildWebServer(listen, connections, Serve));
        GameServer server;
        try
        {
            server = await Task.Run(() => new GameServer(options));
        }
        catch
        {
            (await web).Dispose();
            throw;
        }

        host = new ServerHost(await web, new ServerLoop(server), server.Web, server.Settings, connections);
        try
        {
            await host.web.StartAsync();
            return host;
        }
        catch
        {
            await host.DisposeAsync();
            throw;
        }
    }

    /// <summary>
    /// Kestrel on a bare host, with web sockets and one handler: an application's builder would bring routing, authentication
    /// and authorization, whose assemblies the process would map and keep for nothing.
    /// </summary>
    private static IHost BuildWebServer(Action<IWebHostBuilder> listen, ConnectionLimit limit, RequestDelegate serve)
    {
        return new HostBuilder()
            .ConfigureWebHost(
                web =>
                {
                    // Nor does it load the assemblies that an environment variable names, as a web application's host may.
                    listen(web.UseSetting(WebHostDefaults.PreventHostingStartupKey, "true").UseKestrelCore());
                    web.ConfigureKestrel(kestrel =>
                    {
                        kestrel.Limits.MaxRequestBodySize = Message.MaxRequestBytes;
                        kestrel.Limits.KeepAliveTimeout = IdleTimeout;
                        kestrel.Limits.RequestHeadersTimeout = HeadTimeout;
                        kestrel.ConfigureEndpointDefaults(endpoint => endpoint.Use(limit.Wrap));
                    });
                    web.Configure(app => app.UseWebSockets().Run(serve));
                })
            .ConfigureServices(services => services
                .Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownTimeout)
                .AddSingleton<IHostLifetime, OwnedLifetime>())
            .Build();
    }

    private Task ServeAsync(HttpContext context) =>
        context.Request.Path == WebPaths.Socket && context.WebSockets.IsWebSocketRequest
            ? ServeSocketAsync(context)
            : ServeWebAsync(context);

    private CancellationToken Stopping => web.Services.GetRequiredService<IHostApplicationLifetime>().ApplicationStopping;

    /// <summary>The address asked for, encoded as the request gave it; put together here rather than by a library of its own.</summary>
    private static Uri AddressOf(HttpContext context)
    {
        var request = context.Request;
        var path = request.PathBase.HasValue || request.Path.HasValue ? request.PathBase + request.Path : new PathString("/");
        return new($"{request.Scheme}://{request.Host}{path}{request.QueryString}");
    }

    private async Task ServeSocketAsync(HttpContext context)
    {
        var slot = ConnectionLimit.SlotOf(context.Features.Get<IConnectionItemsFeature>()?.Items);
        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        await new SocketPeer(socket, loop, share, slot)
            .ServeAsync(AddressOf(context), context.Connection.RemoteIpAddress, Stopping);
    }

    private async Task ServeWebAsync(HttpContext context)
    {
        if (await ReadBodyAsync(context) is not { } body)
            return;

        var query = new WebQuery(AddressOf(context), body);
        var reply = router.IsApart(query)
            ? await ServeApartAsync(query, context.Connection.RemoteIpAddress, context.RequestAborted)
            : await ServeOnLoopAsync(query, context.Connection.RemoteIpAddress, context.RequestAborted);

        context.Response.StatusCode = (int)reply.Status;
        context.Response.ContentType = reply.ContentType;
        context.Response.ContentLength = reply.Body.Length;
        await context.Response.Body.WriteAsync(reply.Body, context.RequestAborted);
    }

    /// <summary>The request's body, or null when it was broken, which is the client's fault and answered here.</summary>
    private static async Task<byte[]?> ReadBodyAsync(HttpContext context)
    {
        using var body = new MemoryStream();
        try
        {
            await context.Request.Body.CopyToAsync(body, context.RequestAborted);
            return body.ToArray();
        }
        catch (Exception error) when (!context.RequestAborted.IsCancellationRequested
            && error is BadHttpRequestException or IOException)
        {
            // The web server takes a chunk size that overflows for a failure of input rather than for a bad request.
            context.Response.StatusCode = (error as BadHttpRequestException)?.StatusCode ?? StatusCodes.Status400BadRequest;
            context.Response.Headers.Connection = "close";
            return null;
        }
    }

    /// <summary>Answers on the loop, and holds the reply back while the address has used up its share of the loop.</summary>
    private async Task<WebReply> ServeOnLoopAsync(WebQuery query, IPAddress? remote, CancellationToken aborted)
    {
        var group = remote is null ? null : AddressGroup.Of(remote);
        var (reply, spent) = await loop.Call(
            server =>
            {
                var began = Stopwatch.GetTimestamp();
                return (server.Web.Handle(query), Stopwatch.GetElapsedTime(began));
            },
            isLater: group is not null && share.IsBusy(group),
            what: "web");
        if (group is not null && share.Charge(group, spent) is var wait && wait > TimeSpan.Zero)
            await Task.Delay(wait, aborted);
        return reply;
    }

    private async Task<WebReply> ServeApartAsync(WebQuery query, IPAddress? remote, CancellationToken aborted)
    {
        using var place = await apart.EnterAsync(remote is null ? null : AddressGroup.Of(remote), aborted);
        return router.HandleApart(query);
    }

    /// <summary>Leaves the process's signals to the program that owns the host; the default would swallow them.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
