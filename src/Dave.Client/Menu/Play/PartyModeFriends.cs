namespace Dave.Client;

/// <summary>The host's side of a party: every friend with an invitation to send, and the seats of those who came.</summary>
public sealed partial class PartyModeFriends : Component
{
    private const float StartTimeout = 10;

    private bool hasInvited;

    /// <summary>While the page shows.</summary>
    public static PartyModeFriends? Instance { get; private set; }

    public int ReadyCount => Guests.Count();

    private IEnumerable<PlayerCard> Guests =>
        friendsItems.Rows.Where(row => row.Type == FriendItemType.RemoveFromParty).Select(row => row.Player);

    public void AddFriend(int id) => friendsItems.Append(PlayerFriends.Instance.GetFriend(id), FriendItemType.InviteToParty);

    public void RemoveFriend(int id)
    {
        friendsItems.Remove(id);
        ShowGuests();
    }

    public void SentInvite(int id)
    {
        hasInvited = true;
        SetRow(id, FriendItemType.Sent);
    }

    public void PlayerAcceptInvite(int id) => SetRow(id, FriendItemType.RemoveFromParty);

    public void PlayerDeclinetInvite(int id) => CancleInvite(id);

    public void PlayerLeftTheParty(int id) => CancleInvite(id);

    public void CancleInvite(int id) => SetRow(id, FriendItemType.InviteToParty);

    public void PlayerIsInGame(int id) => Excuse(id, "playerIsInGame");

    public void PlayerIsInParty(int id) => Excuse(id, "playerIsInParty");

    /// <summary>The back key: asks first if anybody has joined.</summary>
    public void Back()
    {
        if (ReadyCount == 0)
            DisbandParty();
        else
            DialogManager.Ask("closeWillDeleteParty", DisbandParty);
    }

    public void DisbandParty()
    {
        SendDisband();
        Node.FindInParents<PartyMode>()?.Close();
    }

    protected override void OnEnable()
    {
        Instance = this;
        PlayerFriends.Instance.GetFriendsIds().ForEach(AddFriend);
        ShowGuests();
    }

    protected override void OnDisable()
    {
        Instance = null;
        friendsItems.Clear();

        // The page forgets its guests, who would otherwise wait for a host who no longer sees them.
        if (hasInvited && !IsDestroyed)
            SendDisband();
    }

    private static void Send(string type) =>
        SfsManager.SendExtensionRequest(CMD.PartyGame, new SfsObject().PutString("type", type));

    private void SendDisband()
    {
        hasInvited = false;
        Send(PartyCommand.Disband);
    }

    private void Excuse(int id, string noticeKey)
    {
        if (friendsItems[id] == null)
            return;

        DialogManager.Notice(noticeKey);
        CancleInvite(id);
    }

    private void SetRow(int id, FriendItemType type)
    {
        friendsItems[id]?.UpdateData(type);
        ShowGuests();
    }

    private void ShowGuests()
    {
        txtCount.Text = MultiLanguage.Get("readyFriends") + ReadyCount;
        seats.Show([.. Guests]);
    }

    private void BtnPlay()
    {
        if (ReadyCount == 0)
        {
            DialogManager.Notice("addYourFriendsFirst");
            return;
        }

        DialogManager.Instance.OpenWaiting();
        Send(PartyCommand.Play);

        // A refusal is never answered. The menu keeps the time, since the back key can close this page meanwhile.
        MenuManager.Instance.After(StartTimeout, () =>
        {
            DialogManager.Instance.CloseWaiting();
            DialogManager.Notice("partyNotStarted");
        });
    }
}
