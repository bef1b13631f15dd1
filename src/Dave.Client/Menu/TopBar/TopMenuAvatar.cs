namespace Dave.Client;

/// <summary>The player's face and level in the corner of the top bar.</summary>
public sealed class TopMenuAvatar : Component
{
    private const float Side = 148;

    private readonly PlayerAvatar avatar = new(Side);
    private (int Avatar, int Ring, int Level, bool HasPass)? shown;

    public TopMenuAvatar() => this.Sized(Side).Add(avatar, Badge.Straddle(Align.BottomRight, -14, -20).Mirrored());

    public LevelBadge Badge { get; } = new(76);

    public void Redraw()
    {
        var now = (PlayerData.AvatarId, PlayerData.AvatarBorderId, PlayerData.Level, PlayerData.HasPass);
        if (shown == now)
            return;

        shown = now;
        avatar.SetFromCurrentPlayer();
        Badge.SetLevel(now.Level);
    }

    // Looks and level change in many places, and not all of them announce it.
    protected override void Update() => Redraw();
}
