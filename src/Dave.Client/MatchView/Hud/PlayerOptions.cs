/*
 * Points the dialog and its strip at one player and carries out the choices made there. SetData
 * has to come first, as it sets the player that the handlers and UpdateButtons work on. What has
 * been done is kept outside the dialog, on the Player or in the HUD, so opening it for another
 * player and coming back shows the right buttons.
 */
namespace Dave.Client;

/// <summary>What can be done about another player of the match: mute, report, befriend, or look at the profile.</summary>
public sealed partial class PlayerOptions : FoldingDialog
{
    private Player? currentPlayer;

    public void SetData(Player player)
    {
        currentPlayer = player;
        stage.Tone = stripCap.Tone = Tone.OfSeat(player.Index);
        // Seats count from 1 and ring colours from 0, so seat 1 takes colour 0.
        playerAvatar.SetData(player.Index - 1, player.AvatarId, player.AvatarBorderId, player.HasPass);
        playerName.SetData(player.PlayerName, player.HasPass);
        stripAvatar.SetData(player.Index - 1, player.AvatarId, player.AvatarBorderId, player.HasPass);
        stripName.SetData(player.PlayerName, player.HasPass);
        txtLevelText.Saying(MultiLanguage.Get("PlayerOptionsLevel", ("Level", player.Level)));
        UpdateButtons();
    }

    protected override Node Strip => strip;

    private static void MuteButton(Player player) => HUD.Instance?.MutePlayer(player);

    private static void ReportButton(Player player) => player.Report();

    private static void ProfileButton(Player player) => HUD.Instance?.ShowProfile(player);

    private void AddFriendButton(Player player)
    {
        // A bot has no one to answer, so no request goes out; the mark alone turns the button off
        // when Act refreshes.
        if (player.IsBot)
        {
            player.AddedAsFriend = true;
            return;
        }

        AudioManager.Instance.PlaySfx("click");
        // The callback holds on to the player who was asked, so the mark lands there even if the
        // dialog shows someone else by then.
        FriendActions.Add(player.Id, () => OnRequestSent(player));
    }

    private void OnRequestSent(Player asked)
    {
        asked.AddedAsFriend = true;
        UpdateButtons();
        Analytics.Metrix(MetrixEvent.FriendRequestSent);
        Analytics.Design("Friends:Add");
    }

    /// <summary>
    /// Mute stays enabled and changes its caption and icon, since it can be undone. Report and
    /// friend work once and are then disabled. Without a HUD the player counts as not muted.
    /// </summary>
    private void UpdateButtons()
    {
        if (currentPlayer is not { } player)
            return;

        bool isMuted = HUD.Instance?.IsMuted(player) ?? false;
        muteBtn.Caption.SetKey(isMuted ? "PlayerOptionsUnmute" : "PlayerOptionsMute");
        muteBtn.Picture.Sprite = stripMuteBtn.Picture.Sprite = Ui.SpriteOf(isMuted ? Icon.Chat : Icon.Mute);
        reportBtn.Caption.SetKey(player.Reported ? "PlayerOptionsBtnReportOff" : "PlayerOptionsBtnReport");
        reportBtn.Interactable = stripReportBtn.Interactable = !player.Reported;
        addFriendBtn.Caption.SetKey(player.AddedAsFriend ? "PlayerOptionsBtnFriendOff" : "PlayerOptionsBtnFriend");
        addFriendBtn.Interactable = stripAddFriendBtn.Interactable = !player.AddedAsFriend;
    }
}
