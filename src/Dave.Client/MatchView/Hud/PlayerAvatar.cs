namespace Dave.Client;

/// <summary>A player's face: the avatar in its ring, with a crown for a holder of the battle pass.</summary>
public class PlayerAvatar : Component
{
    private const int PlainRing = 0;

    // Shares of the widget's size.
    private const float FaceShare = 0.8f;
    private const float BadgeShare = 0.42f;

    private readonly Box imgAvatarBack;
    private readonly Image imgAvatar;
    private readonly Image imgCircle;
    private readonly Image goPass;
    private RingMaterial material = RingMaterial.Plain;
    private Sprite? ring;
    private int ringId;

    /// <param name="hasBackground">Whether a disc fills the ring while the avatar is hidden.</param>
    public PlayerAvatar(float size = 160, bool hasBackground = true)
    {
        var face = size * FaceShare;
        this.Sized(size).Add(
            imgAvatarBack = new Box(Tone.Night.Light, cornerRadius: face / 2).Sized(face),
            imgAvatar = new Image().Sized(face),
            imgCircle = new Image(ring = VelkoSprites.GetAvatarBorderSprite(PlainRing)).Fill(),
            goPass = Ui.Picture(Icon.Crown, size * BadgeShare).Straddle(new Vector2(0.2f, 0.1f)).Rotated(-32).Hidden());
        imgAvatarBack.Active = hasBackground;
    }

    /// <param name="index">The seat whose colour the ring takes, counted from 0; 0 outside a match.</param>
    public void SetData(int index, int avatarIndex, int avatarBorderIndex, bool hasPass)
    {
        ChangeMaterial(index);
        ChangePassInfo(hasPass);
        ChangeAvatar(avatarIndex);
        ChangeBorder(avatarBorderIndex);
    }

    public void SetFromCurrentPlayer(int index = 0) =>
        SetData(index, PlayerData.AvatarId, PlayerData.AvatarBorderId, PlayerData.HasPass);

    /// <summary>Offline every seat has the player's own looks, so there a bot wears a robot's face over them.</summary>
    public void SetFromSeat(Player seat)
    {
        SetData(seat.Index - 1, seat.AvatarId, seat.AvatarBorderId, seat.HasPass);
        if (seat.IsBot && Statics.IsOfflineGame)
            ShowRobot(seat.Index);
    }

    public void ShowRobot(byte seat) => imgAvatar.Sprite = Content.Sprite($"Match/Robot{seat}");

    public void ChangeMaterial(int index)
    {
        material = VelkoSprites.GetBorderMaterial(index);
        PaintRing();
    }

    public void ChangePassInfo(bool hasPass) => goPass.Active = hasPass;

    public void ChangeAvatar(int avatarId) => imgAvatar.Sprite = VelkoSprites.GetAvatarSprite(avatarId);

    public void ChangeBorder(int ringId)
    {
        this.ringId = ringId;
        ring = VelkoSprites.GetAvatarBorderSprite(ringId);
        PaintRing();
    }

    public void ToggleAvatar(bool enable) => imgAvatar.Active = enable;

    /// <summary>Tints it, and takes away the seat's colour and the crown. The tint outlasts <see cref="SetData"/>.</summary>
    public void SetGlobalTint(float r, float g, float b, float a)
    {
        imgAvatarBack.Node.Tint = imgAvatar.Node.Tint = imgCircle.Node.Tint = new Color(r, g, b, a);
        material = RingMaterial.Plain;
        PaintRing();
        ChangePassInfo(false);
    }

    // The plain ring is white and takes the seat's colour as a tint; a tint would only muddy the others' own colours.
    private void PaintRing()
    {
        bool plain = ringId == PlainRing;
        imgCircle.Sprite = plain || ring is null ? ring : material.Dress(ring);
        imgCircle.Color = plain ? material.Color : Color.White;
    }
}
