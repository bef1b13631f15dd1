using System.Net;
using System.Text.Json;

namespace Dave.Server;

/// <summary>Takes each web query to its handler, inside a transaction.</summary>
public sealed class WebRouter(Transactions transactions, ILogger log)
{
    private readonly Dictionary<string, Func<WebQuery, WebReply>> routes = [];

    /// <summary>Serves a path. One that ends with a slash stands for all that lies beneath it.</summary>
    public void Map(string path, Func<WebQuery, WebReply> handler) => routes.Add(path, handler);

    public WebReply Handle(WebQuery query)
    {
        var path = query.Path;
        if (routes.FirstOrDefault(route => Covers(route.Key, path)).Value is not { } handler)
            return WebReply.Error(HttpStatusCode.NotFound);

        try
        {
            return transactions.Run(() => handler(query));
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
