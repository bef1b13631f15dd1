using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dave.Client;

/// <summary>One HTTP exchange. A routine waits for <see cref="Send"/>, then reads <see cref="Error"/> or the reply.</summary>
public sealed class WebCall
{
    public const string TimeoutError = "Request timeout";

    private const float DefaultTimeout = 10f;

    private readonly string address;
    private readonly HttpContent? content;

    private WebCall(string address, HttpContent? content) => (this.address, this.content) = (address, content);

    /// <summary>Why there is no reply: a bad address, a network failure, an error status or the time-out.</summary>
    public string? Error { get; private set; }

    public byte[] Body { get; private set; } = [];

    public static WebCall Get(string address) => new(address, null);

    public static WebCall PostForm(string address, params IEnumerable<(string Name, string Value)> fields) =>
        new(address, new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Name, field.Value))));

    public static WebCall PostJson(string address, JsonNode document) =>
        new(address, new StringContent(document.ToJsonString(), Encoding.UTF8, new MediaTypeHeaderValue("application/json")));

    public IEnumerator<Wait> Send(float timeout = DefaultTimeout)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Error = $"\"{address}\" is no web address";
            yield break;
        }

        using var cancel = new CancellationTokenSource();
        var exchange = Platform.Network.FetchAsync(uri, content, cancel.Token);
        var deadline = Time.Now + timeout;
        yield return Wait.Until(() => exchange.IsCompleted || Time.Now >= deadline);

        if (exchange.IsCompletedSuccessfully)
        {
            Body = exchange.Result;
        }
        else
        {
            Error = exchange.Exception?.GetBaseException().Message ?? TimeoutError;
            cancel.Cancel();
        }
    }

    /// <returns>The reply as <typeparamref name="T"/>, or null when there is none or it has another shape.</returns>
    public T? ReadJson<T>() where T : class
    {
        try
        {
            return Error is null ? JsonSerializer.Deserialize<T>(Body, JsonSerializerOptions.Web) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
