/*
 * Fills one dialog with a player's details, taken from PlayerData for the own profile and from a
 * server reply for another id. SetSelfData and SetPlayerData both run Open first, which records
 * the shown id and resets what the two cases share, and then fill in the rest. Replies are kept by
 * id until the dialog is disabled, so going back to a player before then needs no second request.
 * Friend events and finished friend actions end in HandleFriendButtons, which ignores an id that
 * is not on show.
 */
namespace Dave.Client;

/// <summary>Where the player's own profile leads.</summary>
public sealed record ProfileEditors(AvatarDialog Avatar, BioDialog Bio, ChangeName Name, ScoreStar Header);

/// <summary>The dialog that shows one player: this one, another, or a bot of the running match.</summary>
public sealed partial class Profile : Dialog
{
    private const float AppearSeconds = 0.15f;

    /// <summary>
    /// Keyed by the id that the reply carries. OnDisable empties it, so a saved reply does not
    /// outlast one showing of the dialog.
    /// </summary>
    private readonly Dictionary<int, SfsObject> savedData = [];
    private int currentId;

    public void SetSelfData()
    {
        Open(PlayerData.DbId, isOwn: true, showsId: true);
        SetSelfBio();
        ChangeName();
        SetAvatarAndBorder();
        levelBadge.SetLevel(PlayerData.Level);
        // The target here comes from the player's next reward item, whereas Show searches the
        // reward table by star count.
        ShowStars(PlayerData.StarCount, StarRewardsData.GetStarCount(PlayerStarReward.GetNextItemId()));
        contentInfo.SetData(ProfileFigures.Own);
        Analytics.Metrix(MetrixEvent.OwnProfileOpened);
        Analytics.Design("Profile:SelfClick");
    }

    /// <param name="fromMenu">Whether the id and the friend buttons show.</param>
    /// <param name="look">Sent along only for a bot, whose id is negative.</param>
    public void SetPlayerData(int id, bool fromMenu, BotLook look)
    {
        Open(id, isOwn: false, showsId: fromMenu);
        // Open has just hidden the friend buttons and set currentId, so these two lines must
        // follow it; before it, HandleFriendButtons would compare with the previous player's id.
        friendship.Active = fromMenu;
        HandleFriendButtons(id);
        Analytics.Metrix(MetrixEvent.OtherProfileOpened);
        Analytics.Design("Profile:OtherClick");
        if (savedData.TryGetValue(id, out var saved))
        {
            Show(saved);
            return;
        }

        var request = new SfsObject().PutInt("id", id);
        if (id < 0)
            look.PutInto(request);

        // It still holds the player who was shown last.
        body.Faded(0);
        SfsManager.SendAndWait(CMD.Profile, request, LoadPlayerData);
    }

    public void ChangeName() => txtPlayerName.SetData(PlayerData.Name, PlayerData.HasPass);

    public void SetSelfBio() => ShowBio(slot => PlayerData.Bio[slot]);

    public void SetAvatarAndBorder()
    {
        avatar.SetFromCurrentPlayer();
        // Without editors, only the avatar in this dialog changes.
        editors?.Header.SetAvatarAndBorder();
    }

    protected override void OnEnable()
    {
        Analytics.Design("MenuNavigation:Profile");
        GlobalCommandHandler.AcceptFriendAction += HandleFriendButtons;
        GlobalCommandHandler.DeclineFriendAction += HandleFriendButtons;
        GlobalCommandHandler.RemoveFriendAction += HandleFriendButtons;
    }

    protected override void OnDisable()
    {
        savedData.Clear();
        GlobalCommandHandler.AcceptFriendAction -= HandleFriendButtons;
        GlobalCommandHandler.DeclineFriendAction -= HandleFriendButtons;
        GlobalCommandHandler.RemoveFriendAction -= HandleFriendButtons;
    }

    private void BtnEditAvatar() => editors?.Avatar.OpenDialog();

    private void BtnEditBio() => editors?.Bio.OpenDialog();

    private void BtnEditName() => editors?.Name.OpenDialog();

    private void BtnOpenStarRewards()
    {
        editors?.Header.ShowStarRewards();
        Analytics.Metrix(MetrixEvent.StarRewardsOpened);
        Analytics.Design("Profile:StarRewardPage");
    }

    /// <summary>
    /// Leaves the friend buttons hidden in both cases; SetPlayerData turns them on again when they
    /// are wanted.
    /// </summary>
    private void Open(int id, bool isOwn, bool showsId)
    {
        currentId = id;
        txtPlayerId.Saying($"{id}");
        (goIdBack.Active, friendship.Active, starsButton.Enabled) = (showsId, false, isOwn);
        foreach (var own in selfDataObjects)
            own.Node.Active = isOwn;
        // A request that failed may have left the body at 0, and SetSelfData does no fading of its
        // own.
        body.Faded(1);
        OpenDialog();
    }

    /// <summary>
    /// Any code but OperationDone closes the dialog. A reply that comes after closing is neither
    /// shown nor saved.
    /// </summary>
    private void LoadPlayerData(OperationCode code, SfsObject reply)
    {
        if (code != OperationCode.OperationDone)
            Close();
        else if (IsOpen)
            Show(savedData[reply.GetInt("id")] = reply);
    }

    private void Show(SfsObject reply)
    {
        var (card, figures) = (PlayerCard.Read(reply), ProfileFigures.Read(reply));
        // For the player's own id the cup count comes from PlayerData instead of the reply, as it
        // does in SetSelfData.
        contentInfo.SetData(card.Id == SfsManager.MyNameInt ? figures with { Cup = PlayerData.Cup } : figures);
        txtPlayerName.SetData(card.Name, card.HasPass);
        levelBadge.SetLevel(card.Level);
        avatar.SetData(0, card.AvatarId, card.RingId, card.HasPass);
        ShowBio(slot => reply.GetObject("bioData").GetInt($"bio{slot}"));

        var stars = reply.GetInt("starCount");
        // The test is strict, so a reward that is just reached no longer counts as next. With
        // rewards at 10, 25 and 50 stars, 10 stars give the target 25, and 50 stars find no row
        // and fall back to the maximum. The rows must be in ascending order for the first match to
        // be the nearest.
        var next = StarRewardsData.GetRewards().FirstOrDefault(row => row.StarCount > stars);
        ShowStars(stars, next?.StarCount ?? StarRewardsData.GetMaxStars());
        // After a request the body stands at 0 and fades in; for a saved reply Open has already
        // set it to 1.
        body.FadeTo(1, AppearSeconds);
    }

    private void ShowStars(int stars, int target)
    {
        // Stars beyond the target are cut off: 60 stars with a target of 50 read as 50 out of 50
        // and fill the bar exactly.
        var shown = Math.Min(stars, target);
        txtStars.Text = Numbers.OutOf(shown, target);
        // The cast comes before the division, since 30 / 50 in whole numbers would be 0 instead of
        // 0.6.
        imgProg.Value = (float)shown / target;
    }

    /// <summary>
    /// Slots count from zero. The caller turns a slot into a picture number, so PlayerData.Bio[0]
    /// and the reply's key bio0 go through the same loop.
    /// </summary>
    private void ShowBio(Func<int, int> pictureOfSlot)
    {
        foreach (var (slot, image) in imgBios.Index())
            image.Sprite = VelkoSprites.GetBioSprite(pictureOfSlot(slot));
    }

    /// <summary>Shows the one button that fits the friendship with that player, if that is who is shown.</summary>
    private void HandleFriendButtons(int id)
    {
        if (id != currentId)
            return;

        // The order gives the priority: friendship hides the other two, a sent request hides the
        // add button, and exactly one of the three ends up active.
        goInFriends.Active = PlayerFriends.Instance.IsFriend(id);
        goSentRequest.Active = !goInFriends.Active && FriendRequest.Instance.SentBefore(id);
        goAddFriend.Active = !goInFriends.Active && !goSentRequest.Active;
    }

    private void BtnAddFriend()
    {
        if (currentId == PlayerData.DbId)
            return;

        // The callback reads currentId when it runs, so it refreshes the buttons of whoever is on
        // show by then.
        FriendActions.Add(currentId, () =>
        {
            HandleFriendButtons(currentId);
            Analytics.Metrix(MetrixEvent.FriendRequestSent);
            Analytics.Design("Friends:Add");
        });
    }

    private void BtnRemoveFriend() => FriendActions.Remove(currentId, () => HandleFriendButtons(currentId));
}
