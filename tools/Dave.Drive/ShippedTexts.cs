using System.Text.Json.Nodes;

namespace Dave.Drive;

/// <summary>The texts as a login reply would bring them, for a scene that runs without one.</summary>
internal static class ShippedTexts
{
    public static SfsArray Read()
    {
        var rows = new SfsArray();
        foreach (var (key, text) in Content.List("texts/").SelectMany(path => JsonNode.Parse(Content.ReadText(path))!.AsObject()))
            rows.Add(new SfsObject().PutString("textKey", key).PutString("english", $"{text?["en"]}")
                .PutString("persian", $"{text?["fa"]}"));
        return rows;
    }
}
