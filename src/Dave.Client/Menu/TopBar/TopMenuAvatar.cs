namespace Dave.Client;

/// <summary>The player's face and level in the corner of the top bar.</summary>
public sealed class TopMenuAvatar : Component
{
    private const float Side = 148;
    private const int LastPlainBadge = 18;

    private readonly PlayerAvatar avatar = new(Side);
    private readonly Image badge = new();
    private readonly RTLText level = Ui.Heading(size: 32);
    private (int Avatar, int Ring, int Level, bool HasPass)? shown;

    public TopMenuAvatar() =>
        this.Sized(Side).Add(avatar, badge.Sized(76).Straddle(Align.BottomRight, -14, -20).Mirrored().Add(level));

    // Looks and level change in many places, none of which announces it.
    protected override void Update()
    {
        var now = (PlayerData.AvatarId, PlayerData.AvatarBorderId, PlayerData.Level, PlayerData.HasPass);
        if (shown == now)
            return;

        shown = now;
        avatar.SetFromCurrentPlayer();
        badge.Sprite = VelkoSprites.GetLevelSprite(now.Level);
        level.Saying(now.Level).Active = now.Level <= LastPlainBadge;
    }
}
