namespace Dave.Client;

public sealed partial class PlayerOptions
{
    private readonly PlayerAvatar playerAvatar = new(260);
    private readonly PlayerName playerName = new(size: 60, maxWidth: 720);
    private readonly RTLText txtLevelText = Ui.Heading(size: 36);
    private readonly KitButton muteBtn, reportBtn, addFriendBtn;
    private readonly Plate stage;

    public PlayerOptions() => Node.Add(Ui.Dialog(title: null, Back,
        stage = Ui.Showcase(Tone.Blue, 480, Ui.Column(playerAvatar, playerName, Ui.Tag(Tone.Night, txtLevelText)).Spaced(8)),
        Ui.Grid(2, 400, Theme.ButtonHeight,
            Choice("Profile", "PlayerOptionsProfile", Tone.Orange, Icon.Person, ProfileButton),
            addFriendBtn = Choice("AddFriend", "PlayerOptionsBtnFriend", Tone.Green, Icon.AddFriend, AddFriendButton),
            muteBtn = Choice("Mute", "PlayerOptionsMute", Tone.Blue, Icon.Mute, MuteButton),
            reportBtn = Choice("Report", "PlayerOptionsBtnReport", Tone.Red, Icon.Report, ReportButton))));

    private KitButton Choice(string name, string key, Tone tone, Icon icon, Action<Player> act)
    {
        return Ui.Button(key, tone, Click, icon, size: 44).Named(name);

        void Click()
        {
            if (currentPlayer is { } player)
                act(player);
            UpdateButtons();
        }
    }
}
