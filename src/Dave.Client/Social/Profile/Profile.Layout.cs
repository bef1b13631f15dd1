/*
 * Builds the profile dialog: a header with avatar, name, id and star bar, then the content info,
 * the bio and the friendship row. Controls for the player's own profile and those for a friend are
 * created together, whoever is shown. With editors given, their Saved events are tied to handlers
 * here, so a saved avatar or bio reaches an existing profile.
 */
namespace Dave.Client;

public sealed partial class Profile
{
    private const float EditButtonSize = 84;

    private readonly PlayerAvatar avatar = new(250);
    private readonly LevelBadge levelBadge = new(104);
    private readonly PlayerName txtPlayerName = new(size: 56, maxWidth: 420);
    private readonly RTLText txtPlayerId = Ui.Caption(size: 34).Named("PlayerId");
    private readonly RTLText txtStars = Ui.Heading(size: 36).Named("Stars");
    private readonly ProgressBar imgProg = Ui.Bar(Tone.Gold, 440, 60);
    private readonly ProfileContentInfo contentInfo = new();
    /// <summary>
    /// One image per slot of the player's own bio, counted when the profile is created.
    /// </summary>
    private readonly Image[] imgBios = [.. PlayerData.Bio.Select(_ => new Image().Sized(156))];
    /// <summary>
    /// The edit buttons and the gift sit under different parents, and this array lets them be
    /// handled as one group.
    /// </summary>
    private readonly IElement[] selfDataObjects;
    private readonly Row goIdBack, goSentRequest, goInFriends, friendship;
    private readonly KitButton goAddFriend;
    private readonly Button starsButton;
    private readonly ProfileEditors? editors;
    private readonly Column body;

    /// <param name="editors">Null in a match, which never shows the player's own profile.</param>
    public Profile(ProfileEditors? editors = null)
    {
        this.editors = editors;
        // Without editors these two lines subscribe nothing.
        editors?.Avatar.Saved += SetAvatarAndBorder;
        editors?.Bio.Saved += SetSelfBio;

        // The buttons and the gift are made first because the header, the bar and the bio well
        // below each take some of them in.
        var editAvatar = EditButton("EditAvatar", BtnEditAvatar).Straddle(Align.BottomLeft, 30, -30).Mirrored();
        var editName = EditButton("EditName", BtnEditName);
        var editBio = EditButton("EditBio", BtnEditBio);
        var gift = Ui.Picture(Icon.Gift, 92).Straddle(Align.Right, -8, -6).Mirrored().Pulsing(1.1f);
        selfDataObjects = [editAvatar, editName, editBio, gift];

        goIdBack = Ui.Row(Ui.Caption("profileId", 32).Colored(Tone.Violet.Light), txtPlayerId)
            .Spaced(14).Padded(new Insets(28, 4)).With(new Box(Theme.Trough.WithAlpha(0.7f), cornerRadius: 30));
        imgProg.Named("StarBar").With(starsButton = new Button(BtnOpenStarRewards), new UIButton())
            .Add(txtStars, Ui.Picture(Icon.Star, 96).Straddle(Align.Left, 4, -4).Mirrored(), gift);
        // The avatar starts at 30 and is 250 wide, so it ends at 280. The column's inset of 300
        // leaves 20 between them.
        var header = Ui.Showcase(Tone.Violet, 330,
            avatar.Pin(Align.Left, 30, -4).Mirrored()
                .Add(levelBadge.Straddle(Align.BottomRight, -30, -30).Mirrored(), editAvatar),
            Ui.Column(Ui.Row(txtPlayerName, editName).Spaced(16), goIdBack, imgProg)
                .Spaced(22).Fill(new Insets(300, 16, 24, 24)).Mirrored());

        goAddFriend = Ui.Button("friendAdd", Tone.Green, BtnAddFriend, Icon.AddFriend).Wide(620);
        goSentRequest = Ui.Row(Ui.Picture(Icon.Envelope, 96), Ui.Text("friendRequestSent", 46));
        goInFriends = Ui.Row(
            Ui.Picture(Icon.Friends, 104),
            Ui.Text("friendAlready", 46),
            Ui.Button("friendRemove", Tone.Red, BtnRemoveFriend, size: 40).Tall(108));
        // Holds the add button, the sent notice and the friend entry side by side, at a fixed
        // height that does not depend on which are active.
        friendship = Ui.Row(goAddFriend, goSentRequest, goInFriends).Tall(Theme.ButtonHeight);

        var bio = Ui.Well(Ui.Row([.. imgBios, editBio])).Named("Bio").Padded(16);
        body = Ui.Column(header, contentInfo, bio, friendship).Spaced(28).FillWidth();
        Node.Add(Ui.Dialog(Ui.Title("profileTitle"), onClose: Back, body).Wide(980));
    }

    private static KitButton EditButton(string name, Action onClick) =>
        Ui.IconButton(Icon.Edit, Tone.Blue, onClick, EditButtonSize).Named(name);
}
