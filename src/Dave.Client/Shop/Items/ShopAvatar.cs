namespace Dave.Client;

/// <summary>An avatar as the shop shows it: larger than its place, to show off the ring.</summary>
public sealed class ShopAvatar : PlayerAvatar
{
    public const float Enlargement = 1.2f;

    public ShopAvatar(float size = 160, bool hasBackground = true)
        : base(size, hasBackground) => this.Scaled(Enlargement);
}
