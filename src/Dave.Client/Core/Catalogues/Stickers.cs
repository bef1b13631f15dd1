namespace Dave.Client;

/// <summary>The catalogue of chat stickers, by id.</summary>
public sealed class Stickers
{
    public const string StickerPrefabsAddressPrefix = "Prefabs/Stickers/Sticker";

    private static Stickers? instance;

    private Stickers()
    {
        StickersData = Statics.Required(Statics.StickersData)
            .Select(row => new StickerData(row)).ToDictionary(sticker => sticker.Id);
    }

    public static Stickers Instance => instance ??= new();

    public IReadOnlyDictionary<int, StickerData> StickersData { get; }

    public static void ResetData() => instance = null;

    /// <summary>Builds a sticker under <paramref name="parent"/>; null when the content has none of that id.</summary>
    public static Node? LoadSticker(int id, IElement parent)
    {
        var address = StickerPrefabsAddressPrefix + id;
        return Content.Exists(address) ? Content.Instantiate(address, parent) : null;
    }
}

/// <summary>One sticker of the catalogue.</summary>
public sealed class StickerData(SfsObject row) : CosmeticData(row)
{
    /// <summary>Whether every player owns it.</summary>
    public bool IsDefault { get; } = row.GetFlag("isDefault");

    /// <summary>Its place in the chat's list.</summary>
    public int SortKey => SortId;
}
