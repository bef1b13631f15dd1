using System.Net;
using System.Text.Json;

namespace Dave.Server;

/// <summary>Takes each web query to its handler, inside a transaction.</summary>
public sealed class WebRouter(Transactions transactions, ILogger log)
{
    private readonly Dictionary<string, Func<WebQuery, WebReply>> routes = [];
    private readonly Dictionary<string, Func<WebQuery, WebReply>> apart = [];

    /// <summary>Serves a path. One that ends with a slash stands for all that lies beneath it.</summary>
    public void Map(string path, Func<WebQuery, WebReply> handler) => routes.Add(path, handler);

    /// <summary>
    /// Serves a path that needs nothing of the game, such as files, off the server's loop, so that web traffic cannot slow
    /// the players down. The handler may run on any thread, several at once, and outside any transaction.
    /// </summary>
    public void MapApart(string path, Func<WebQuery, WebReply> handler) => apart.Add(path, handler);

    /// <summary>Whether <see cref="HandleApart"/> takes the query; the routes are fixed once the server has started.</summary>
    public bool IsApart(WebQuery query) => Find(routes, query.Path) is null && Find(apart, query.Path) is not null;

    /// <summary>Answers a query of <see cref="MapApart"/>, on the caller's thread.</summary>
    public WebReply HandleApart(WebQuery query) =>
        Find(apart, query.Path) is { } handler ? Guard(query.Path, () => handler(query)) : WebReply.Error(HttpStatusCode.NotFound);

    public WebReply Handle(WebQuery query) => Find(routes, query.Path) is { } handler
        ? Guard(query.Path, () => transactions.Run(() => handler(query)))
        : HandleApart(query);

    private static Func<WebQuery, WebReply>? Find(Dictionary<string, Func<WebQuery, WebReply>> table, string path) =>
        table.FirstOrDefault(route => Covers(route.Key, path)).Value;

    private WebReply Guard(string path, Func<WebReply> handle)
    {
        try
        {
            return handle();
        }
        catch (Exception error) when (error is JsonException or RefusalException)
        {
            return WebReply.Error(HttpStatusCode.BadRequest);
        }
        catch (Exception error)
        {
            log.LogError(error, "{Path} failed", path.ForLog());
            return WebReply.Error(HttpStatusCode.InternalServerError);
        }
    }

    private static bool Covers(string route, string path) =>
        route.EndsWith('/') ? path.StartsWith(route, StringComparison.Ordinal) : path == route;
}
