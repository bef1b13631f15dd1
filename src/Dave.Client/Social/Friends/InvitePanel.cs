/*
 * Searches for a single player and shows the result as one FriendItem, in a box shared by the
 * hint, the "not found" text and the row. BtnSearch clears the box and sends the text, and
 * ShowResult fills it from the reply. While the panel shows, GlobalCommandHandler reports answers
 * to requests through Instance, and only the player in the box is affected.
 */
namespace Dave.Client;

/// <summary>Looks for one player, and offers to send a friend request.</summary>
public sealed class InvitePanel : Dialog
{
    private const float PictureHeight = 430;

    private readonly TextField inpName;
    private readonly Node content = Ui.Layer();
    private readonly RTLText goNotFound = Ui.Text("friendsNotFound", 44).Colored(Tone.Red.Main);
    private readonly RTLText hint = Ui.Paragraph("friendsInviteHint");
    private FriendItem? friendItem;
    /// <summary>
    /// The text last searched for, so that tapping again without a change sends nothing.
    /// </summary>
    private string prevValue = "";

    public InvitePanel()
    {
        var ownId = Ui.Heading(size: 40).Saying(MultiLanguage.Get("friendsOwnId", ("id", $"{PlayerData.DbId}")));
        Node.Add(Ui.Dialog(Ui.Title("friendsInvite"), onClose: Back,
                Ui.Showcase(Tone.Blue, PictureHeight, Ui.Company(PictureHeight - 40),
                    Ui.Tag(Tone.Orange, ownId).Straddle(Align.Bottom, 0, -6)),
                Ui.SearchLine(out inpName, BtnSearch),
                new Box(Theme.Tan, cornerRadius: 32).FillWidth().Tall(FriendItem.Height).Add(hint, goNotFound, content))
            .Wide(1000).Spaced(44));
    }

    /// <summary>While the panel shows.</summary>
    public static InvitePanel? Instance { get; private set; }

    public void PlayerDeclinedRequest(int id)
    {
        // Without a result the left side is null and equals no id, so friendItem is set inside the
        // branch.
        if (friendItem?.PlayerId == id)
            friendItem.UpdateData(FriendItemType.AddAsFriend);
    }

    public void PlayerAcceptRequest(int id)
    {
        if (friendItem?.PlayerId == id)
            ClearResult();
    }

    protected override void OnEnable()
    {
        Instance = this;
        // Forgetting the last text lets the same search run again after the panel is reopened.
        inpName.Text = prevValue = "";
        ClearResult();
    }

    protected override void OnDisable() => Instance = null;

    private void ClearResult()
    {
        content.DestroyChildren();
        (friendItem, goNotFound.Active, hint.Active) = (null, false, true);
    }

    private void BtnSearch()
    {
        if (inpName.Text.Length == 0 || inpName.Text == prevValue)
            return;

        prevValue = inpName.Text;
        // The old row goes before the request is sent, and the hint shows until the reply comes.
        ClearResult();
        FriendActions.Search(prevValue, ShowResult);
    }

    private void ShowResult(OperationCode code, SfsObject reply)
    {
        (goNotFound.Active, hint.Active) = (!reply.ContainsKey("player"), false);
        // A reply without "player" means nobody was found, and there is no card to read.
        if (goNotFound.Active)
            return;

        var player = PlayerCard.Read(reply.GetObject("player"));
        content.Add(friendItem = new FriendItem(player, FriendActions.KindOfResult(player.Id)));
    }
}
