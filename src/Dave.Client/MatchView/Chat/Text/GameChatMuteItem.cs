/*
 * Shows whether one player is muted but keeps no record of it: a tap runs onClick, and
 * GameChatPanel changes its own flag and calls ShowMuted back.
 */
namespace Dave.Client;

/// <summary>Another player's face at the top of the text chat; a tap mutes or unmutes them.</summary>
public sealed class GameChatMuteItem : Component
{
    /// <summary>
    /// The order matters, as ShowMuted picks by index: 0 for muted, 1 for heard.
    /// </summary>
    private readonly SpriteList muteSprites = new("Icons/SoundOff", "Icons/Sound");
    private readonly PlayerAvatar avatar = new(100);
    private readonly Image imgMute = new Image().Sized(38);
    private readonly Plate badge = new(Tone.Green) { Lip = 0 };

    public GameChatMuteItem(Action onClick)
    {
        this.Sized(104).Hidden().OnTap(onClick).Add(avatar, badge.Sized(50).At(34, 30).Add(imgMute));
        ShowMuted(false);
    }

    public void SetPlayer(Player player)
    {
        avatar.SetData(player.Index - 1, player.AvatarId, player.AvatarBorderId, player.HasPass);
        // Hidden since the constructor, it appears here, except for the local player.
        Active = !player.isLocalPlayer;
    }

    public void ShowMuted(bool isMuted)
    {
        imgMute.Sprite = muteSprites.Get(isMuted ? 0 : 1);
        badge.Tone = isMuted ? Tone.Red : Tone.Green;
        avatar.Node.Greyed = isMuted;
    }
}
