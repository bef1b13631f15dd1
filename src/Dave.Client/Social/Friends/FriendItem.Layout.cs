/*
 * Lays out one player's row: face, name, cup and id on one side, and on the other the controls for
 * what can be done about that player. The controls for seven row types are built up front and
 * keyed by type, all in one row at the edge. The constructor attaches them and then passes the
 * starting type to UpdateData.
 */
namespace Dave.Client;

public sealed partial class FriendItem
{
    public const float Height = 176;

    /// <summary>
    /// Shared by the icon buttons and the height of the invite button. Accept and decline together
    /// take 104 + 16 + 104 = 224.
    /// </summary>
    private const float ButtonSize = 104;

    private readonly Plate imgBack = new(Tone.Cream) { Glossy = false, Lip = 10 };
    /// <summary>
    /// Sent and InFriendList map to plain marks with no button, because those states offer nothing
    /// to press.
    /// </summary>
    private readonly Dictionary<FriendItemType, IElement> controls;

    public FriendItem(PlayerCard player, FriendItemType type)
    {
        Player = player;
        controls = new()
        {
            [FriendItemType.AcceptFriendRequest] = Ui.Row(
                Ui.IconButton(Icon.Cross, Tone.Red, BtnDeclineFriend, ButtonSize).Named("Decline"),
                Ui.IconButton(Icon.Tick, Tone.Blue, BtnAcceptFriendRequest, ButtonSize).Named("Accept")).Spaced(16),
            [FriendItemType.Sent] = Mark(Ui.Picture(Icon.Envelope, 84).Pulsing(1.1f), "friendRowSent"),
            [FriendItemType.RemoveFriend] = Ui.IconButton(Icon.Trash, Tone.Red, BtnRemoveFriend, ButtonSize).Named("Unfriend"),
            [FriendItemType.InviteToParty] =
                Ui.Button("friendRowInvite", Tone.Blue, BtnInviteToParty, size: 42).Sized(200, ButtonSize),
            [FriendItemType.AddAsFriend] =
                Ui.IconButton(Icon.AddFriend, Tone.Green, BtnAddFriend, ButtonSize).Named("Add").Wide(150),
            [FriendItemType.RemoveFromParty] =
                Ui.IconButton(Icon.Minus, Tone.Red, BtnRemoveFromParty, ButtonSize).Named("Dismiss"),
            [FriendItemType.InFriendList] = Mark(Ui.Picture(Icon.Friends, 84), "friendRowFriend"),
        };

        var name = new PlayerName(size: 44, maxWidth: 410);
        name.SetData(player.Name, player.HasPass);
        var details = Ui.Row(
            Chip(Ui.Picture(Icon.Cup, 46), player.Cup),
            Chip(Ui.Caption("profileId", 30).Colored(Tone.Violet.Light), player.Id)).Spaced(12);
        // The background plate and the click handler belong to the row itself, so a press outside
        // the controls reaches BtnClick.
        this.Named($"Friend{player.Id}").FillWidth().Tall(Height).With(imgBack, new Button(BtnClick), new UIButton()).Add(
            Ui.Face(player, 136).Pin(Align.Left, 18, -5).Mirrored(),
            Ui.Column(name, details).Spaced(4).Gathered(Align.Left).Pin(Align.Left, 180, -8).Mirrored(),
            Ui.Row(controls.Values).Pin(Align.Right, -24, -6).Mirrored());

        // Comes after the controls have been filled and attached.
        UpdateData(type);

        // A fresh search result stands out; a row that later offers the same does not.
        if (type == FriendItemType.AddAsFriend)
            imgBack.Tone = Tone.Orange;
    }

    /// <summary>
    /// The fixed width of 150 equals that of the add button, so a search result that turns from Add
    /// to Sent keeps its column width.
    /// </summary>
    private static Column Mark(Image icon, string key) => Ui.Column(icon, Ui.Text(key, 30).NoWiderThan(150)).Spaced(-6).Wide(150);

    /// <summary>
    /// The corner radius of 27 is half the height of 54, which gives the chip fully round ends.
    /// </summary>
    private static Row Chip(IElement sign, int figure) => Ui.Row(sign, Ui.Caption(size: 32).Saying(figure))
        .Spaced(8).Padded(new Insets(16, 0)).Tall(54).With(new Box(Theme.Trough.WithAlpha(0.8f), cornerRadius: 27));
}
