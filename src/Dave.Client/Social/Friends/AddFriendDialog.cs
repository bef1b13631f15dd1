/*
 * Shows who is asking for friendship and sends the player's answer through FriendActions. SetData
 * must name the asker first, since both buttons go through Answer, which does nothing without one.
 * Answering does not close the dialog; OnRequestEnded does, once that request is reported ended.
 */
namespace Dave.Client;

/// <summary>Lets the player answer a friend request the moment it arrives.</summary>
public sealed class AddFriendDialog : Dialog
{
    private readonly PlayerName txtName = new(size: 60, maxWidth: 720);
    private readonly Node face = Ui.Group().At(0, -50);
    private PlayerCard? asker;

    public AddFriendDialog() => Node.Add(Ui.Dialog(Ui.Title("friendRequestTitle"), onClose: Back,
        Ui.Showcase(Tone.Green, 460, face.Bobbing(), txtName.Pin(Align.Bottom, 0, -24),
            Ui.Picture(Icon.Heart, 110).At(-270, -70).Rotated(-16).Pulsing(1.15f),
            Ui.Picture(Icon.Envelope, 130).At(270, -40).Rotated(14).Bobbing(16, 1.8f)),
        Ui.Paragraph("friendRequestMessage", 46),
        Ui.Row(
            Ui.Button("friendDecline", Tone.Red, BtnDecline).Grow(),
            Ui.Button("friendAccept", Tone.Green, BtnAccept).Grow()).FillWidth()));

    public void SetData(PlayerCard player)
    {
        asker = player;
        txtName.SetData(player.Name, player.HasPass);
        // The dialog can be filled again for another player, so the previous face is removed
        // first.
        face.DestroyChildren();
        face.Add(Ui.Face(player, 280));
    }

    protected override void OnEnable() => FriendRequest.FriendRequestEndAction += OnRequestEnded;

    protected override void OnDisable() => FriendRequest.FriendRequestEndAction -= OnRequestEnded;

    private void BtnAccept() => Answer(asker => FriendActions.Accept(asker));

    private void BtnDecline() => Answer(asker => FriendActions.Decline(asker.Id));

    private void Answer(Action<PlayerCard> send)
    {
        if (asker is not { } answered)
            return;

        // The request is marked as seen before the answer goes out, whatever the server then
        // replies.
        FriendRequest.Instance.SetSeen(answered.Id);
        send(answered);
    }

    // However the request ended, its answers would now be refused. One that came in meanwhile has taken the dialog over.
    private void OnRequestEnded(int id)
    {
        // If the dialog shows player 7 and the request of player 5 ends, it stays open; with no
        // asker the comparison is false as well.
        if (asker?.Id == id)
            Close();
    }
}
