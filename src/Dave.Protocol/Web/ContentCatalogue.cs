using System.Security.Cryptography;
using System.Text.Json;

namespace Dave.Protocol;

/// <summary>One file of the content. Its path is relative to the content folder and uses forward slashes.</summary>
public sealed record ContentFile(string Path, long Size, string Hash, string Label);

/// <summary>The content server's list of its files, from which a client learns what to download.</summary>
public sealed record ContentCatalogue(IReadOnlyList<ContentFile> Files)
{
    public const string FileName = "catalogue.json";

    /// <summary>The label of the files that a client must hold before it leaves the login screen.</summary>
    public const string PreloadLabel = "preload";

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static string HashOf(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    /// <summary>Whether the path, joined to any folder on any system, stays inside that folder.</summary>
    public static bool IsSafePath(string path) =>
        path.AsSpan().IndexOfAny('\\', ':', '\0') < 0 && path.Split('/').All(name => name is not ("" or "." or ".."));

    /// <exception cref="ProtocolException">It is no catalogue, or names a file outside the content folder.</exception>
    public static ContentCatalogue Parse(ReadOnlySpan<byte> json)
    {
        try
        {
            var catalogue = JsonSerializer.Deserialize<ContentCatalogue>(json, Json);
            return catalogue is not null && catalogue.Files.All(file => file is not null && IsSafePath(file.Path))
                ? catalogue
                : throw new ProtocolException("The catalogue is missing or names a file outside the content folder.");
        }
        catch (JsonException error)
        {
            throw new ProtocolException("The catalogue is malformed.", error);
        }
    }

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, Json);
}
