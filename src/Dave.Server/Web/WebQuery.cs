using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.WebUtilities;

namespace Dave.Server;

/// <summary>A request to one of the web services. A GET has an empty body.</summary>
public sealed record WebQuery(Uri Address, byte[] Body)
{
    /// <summary>The decoded path. Clients double the slash in some addresses, which counts as one.</summary>
    public string Path => "/" + Uri.UnescapeDataString(Address.AbsolutePath).TrimStart('/');

    /// <summary>A field of the posted form, else of the address's query, else "".</summary>
    public string Field(string name) =>
        FieldOf(Encoding.UTF8.GetString(Body), name) ?? FieldOf(Address.Query, name) ?? "";

    /// <summary>A field of a query or form, its values joined by commas where it repeats; null where it has none.</summary>
    private static string? FieldOf(string query, string name) =>
        QueryHelpers.ParseNullableQuery(query)?.TryGetValue(name, out var values) == true ? values.ToString() : null;

    /// <summary>The text of a member of the posted JSON, such as <c>Member("Identity", "Token")</c>, else "".</summary>
    /// <exception cref="JsonException">The body is not JSON; the router answers that with 400.</exception>
    public string Member(params string[] names)
    {
        using var document = JsonDocument.Parse(Body);
        try
        {
            return TextAt(document.RootElement, names);
        }
        catch (InvalidOperationException error)
        {
            // Parsing lets broken characters pass: they show only when a text is read.
            throw new JsonException("The body is not valid Unicode.", error);
        }
    }

    private static string TextAt(JsonElement element, string[] names)
    {
        foreach (var name in names)
        {
            if (element.ValueKind != JsonValueKind.Object || !element.TryGetProperty(name, out element))
                return "";
        }

        return element.ToString();
    }
}
