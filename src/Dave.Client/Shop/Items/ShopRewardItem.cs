namespace Dave.Client;

/// <summary>A reward as the shop shows it, with stickers and avatars that fill their card.</summary>
public sealed class ShopRewardItem(float size = 200) : RewardItem(size)
{
    private const float StillStickerScale = 1.2f;

    protected override void CreateSticker(int value)
    {
        if (Stickers.LoadSticker(value, AddSlot()) is { } sticker && sticker.Find<Skeleton>() is null)
            sticker.Scaled(StillStickerScale);
    }

    protected override void CreateAvatar(int id, int borderId)
    {
        var avatar = new ShopAvatar(Node.Size.X / ShopAvatar.Enlargement);
        Holder.Add(avatar);
        avatar.SetData(0, id, borderId, hasPass: false);
    }
}
