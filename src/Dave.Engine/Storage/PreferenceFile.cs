using System.Buffers;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dave.Engine;

/// <summary>The preferences on disk. The file is replaced in one step, so a crash leaves the old one or the new one.</summary>
internal sealed class PreferenceFile(string path)
{
    private readonly JsonObject values = Read(path);
    private bool changed;

    public JsonValue? this[string key]
    {
        get => values[key] as JsonValue;
        set
        {
            // Saving is written through to the disk, which is slow: what holds the same need not be written again.
            if (JsonNode.DeepEquals(values[key], value))
                return;
            if (value == null)
                values.Remove(key);
            else
                values[key] = value;
            changed = true;
        }
    }

    public void Clear()
    {
        values.Clear();
        changed = true;
    }

    public void SaveChanges()
    {
        if (!changed)
            return;

        changed = false;
        try
        {
            AtomicFile.Write(path, Written(values));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {exception.Message}");
        }
    }

    // Written by the node itself, which needs no serializer made by reflection, as the first save would otherwise build.
    private static byte[] Written(JsonObject values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
            values.WriteTo(writer);
        return buffer.WrittenSpan.ToArray();
    }

    private static JsonObject Read(string path)
    {
        if (!File.Exists(path))
            return [];

        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(File.ReadAllText(path), documentOptions: strict) as JsonObject ?? throw new JsonException();
        }
        catch (JsonException)
        {
            File.Move(path, path + ".damaged", overwrite: true);
            Log.Warning($"The preferences were damaged and have been set aside as {path}.damaged");
            return [];
        }
    }
}
