/*
 * Lays out the same choices twice, as a dialog with captions and as a strip of icons. Both
 * versions of a choice go through Act to the same handler, so they can't differ in what they do.
 * The buttons whose look depends on the player are kept in fields, for UpdateButtons to refresh in
 * pairs.
 */
namespace Dave.Client;

public sealed partial class PlayerOptions
{
    private readonly PlayerAvatar playerAvatar = new(260);
    private readonly PlayerName playerName = new(size: 60, maxWidth: 720);
    private readonly RTLText txtLevelText = Ui.Heading(size: 36);
    private readonly PlayerAvatar stripAvatar = new(80);
    private readonly PlayerName stripName = new(size: 36, maxWidth: 220);
    /// <summary>
    /// Profile has no field in either form, as its button looks the same for every player.
    /// </summary>
    private readonly KitButton muteBtn, reportBtn, addFriendBtn, stripMuteBtn, stripReportBtn, stripAddFriendBtn;
    private readonly Plate stage, stripCap;
    private readonly Node strip;

    public PlayerOptions()
    {
        Node.Add(Ui.Dialog(title: null, Back,
            stage = Ui.Showcase(Tone.Blue, 480, Ui.Column(playerAvatar, playerName, Ui.Tag(Tone.Night, txtLevelText)).Spaced(8)),
            Ui.Grid(2, 400, Theme.ButtonHeight,
                Choice("Profile", "PlayerOptionsProfile", Tone.Orange, Icon.Person, ProfileButton),
                addFriendBtn = Choice("AddFriend", "PlayerOptionsBtnFriend", Tone.Green, Icon.AddFriend, AddFriendButton),
                muteBtn = Choice("Mute", "PlayerOptionsMute", Tone.Blue, Icon.Mute, MuteButton),
                reportBtn = Choice("Report", "PlayerOptionsBtnReport", Tone.Red, Icon.Report, ReportButton))));

        // On the player's turn the same choices, each by its icon, fold into a strip below the board.
        Node.Add(strip = TurnRoom.Strip(
            Unfold,
            Close,
            stripCap = TurnRoom.Cap(Ui.Picture(Icon.Menu), Tone.Blue),
            stripAvatar,
            stripName,
            Ui.Spacer(),
            Small("Profile", Tone.Orange, Icon.Person, ProfileButton),
            stripAddFriendBtn = Small("AddFriend", Tone.Green, Icon.AddFriend, AddFriendButton),
            stripMuteBtn = Small("Mute", Tone.Blue, Icon.Mute, MuteButton),
            stripReportBtn = Small("Report", Tone.Red, Icon.Report, ReportButton)).Hidden());
    }

    /// <summary>
    /// The prefix keeps node names apart: the dialog's "Mute" is "StripMute" here.
    /// </summary>
    private KitButton Small(string name, Tone tone, Icon icon, Action<Player> act) =>
        Ui.IconButton(icon, tone, () => Act(act), 80).Named($"Strip{name}");

    /// <summary>
    /// Looks up the player at the moment of the tap, because the buttons are built once and serve
    /// whichever player SetData chose last. Without a player nothing happens.
    /// </summary>
    private void Act(Action<Player> act)
    {
        if (currentPlayer is { } player)
            act(player);
        // Shows what the handler changed at once, such as a report. A friend request to a person
        // is marked later, by OnRequestSent, which refreshes the buttons itself.
        UpdateButtons();
    }

    /// <summary>
    /// The key is only the first caption; for mute, report and friend, UpdateButtons replaces it.
    /// </summary>
    private KitButton Choice(string name, string key, Tone tone, Icon icon, Action<Player> act) =>
        Ui.Button(key, tone, () => Act(act), icon, size: 44).Named(name);
}
