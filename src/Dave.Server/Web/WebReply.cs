using System.Net;
using System.Net.Mime;
using System.Text.Json;

namespace Dave.Server;

/// <summary>The answer of a web service.</summary>
public sealed record WebReply(byte[] Body, string ContentType, HttpStatusCode Status = HttpStatusCode.OK)
{
    public bool IsSuccess => Status == HttpStatusCode.OK;

    /// <summary>The value as JSON, with its members spelt as they are declared.</summary>
    public static WebReply Json(object value) => new(JsonSerializer.SerializeToUtf8Bytes(value), MediaTypeNames.Application.Json);

    public static WebReply Error(HttpStatusCode status) => new([], MediaTypeNames.Text.Plain, status);
}
