namespace Dave.Client;

/// <summary>The ids of the stickers that the player owns. Default stickers count without being listed.</summary>
public sealed class PlayerStickers
{
    private static PlayerStickers? instance;

    private PlayerStickers()
    {
        stickers = [.. Statics.Required(Statics.PlayerStickers).Select(row => row.GetInt("stickerId"))];
        Statics.PlayerStickers = null;
    }

    public static PlayerStickers Instance => instance ??= new();

    public List<int> stickers { get; }

    public static void ResetData() => instance = null;

    public bool HasSticker(int stickerId) => Stickers.Instance.StickersData[stickerId].IsDefault || stickers.Contains(stickerId);

    public void AddSticker(int stickerId) => stickers.Add(stickerId);
}
