/*
 * Shows one player's row and turns its buttons into friend or party requests. UpdateData picks
 * which control is visible, and the pages call it again when the relation to the player changes.
 * Friend buttons go through FriendActions, while the party buttons send CMD.PartyGame themselves
 * and pass the outcome to PartyModeFriends, if that page is there.
 */
namespace Dave.Client;

/// <summary>What a row offers to do with its player.</summary>
public enum FriendItemType
{
    AcceptFriendRequest,
    Sent,
    RemoveFriend,
    InviteToParty,
    AddAsFriend,
    RemoveFromParty,
    InFriendList,
}

/// <summary>One player's row in any of the social lists. A tap beside its buttons opens the profile.</summary>
public sealed partial class FriendItem : Component
{
    public PlayerCard Player { get; }

    public int PlayerId => Player.Id;

    public FriendItemType Type { get; private set; }

    public void UpdateData(FriendItemType type)
    {
        Type = type;
        imgBack.Tone = type == FriendItemType.AcceptFriendRequest ? Tone.Green : Tone.Cream;
        // Goes through all the controls, so that the one of the former type is switched off; a
        // type without a control leaves none showing.
        foreach (var (kind, control) in controls)
            control.Node.Active = kind == type;
    }

    private void BtnClick() => MenuManager.Instance.ShowProfile(PlayerId);

    private void BtnAcceptFriendRequest() => FriendActions.Accept(Player, () =>
    {
        Analytics.Metrix(MetrixEvent.FriendRequestAccepted);
        Analytics.Design("Friends:Accept");
    });

    private void BtnDeclineFriend() => FriendActions.Decline(PlayerId);

    private void BtnRemoveFriend() => FriendActions.Remove(PlayerId);

    /// <summary>
    /// FriendsPage drops the row from its search results half a second after SentAddFriend, and
    /// until then it reads Sent. A row elsewhere, as in InvitePanel, stays and keeps that type.
    /// </summary>
    private void BtnAddFriend() => FriendActions.Add(PlayerId, () =>
    {
        FriendsPage.Instance?.SentAddFriend(PlayerId);
        UpdateData(FriendItemType.Sent);
        Analytics.DesignOnce("FriendSent");
        Analytics.Metrix(MetrixEvent.FriendRequestSent);
        Analytics.Design("Friends:Add");
    });

    private void BtnInviteToParty()
    {
        // The pattern fails on a null page, so the check counts only with the party page open. A
        // ReadyCount equal to SeatCount is already full.
        if (PartyModeFriends.Instance is { ReadyCount: >= BoardTools.SeatCount })
        {
            DialogManager.Notice("partyIsFull");
            return;
        }

        var request = new SfsObject()
            .PutString("type", PartyCommand.Invite)
            .PutString("player1", SfsManager.MyName)
            .PutString("player2", $"{PlayerId}")
            .PutString("player1Name", PlayerData.Name);
        SfsManager.SendAndWait(CMD.PartyGame, request, (code, _) =>
        {
            // The page marks the player as invited only once the server confirms; a code outside
            // these three is ignored here.
            if (code == OperationCode.OperationDone)
                PartyModeFriends.Instance?.SentInvite(PlayerId);
            else if (code == OperationCode.PlayerNotFound)
                DialogManager.Notice("playerIsNotOnline");
            else if (code == OperationCode.PlayerInGame)
                PartyModeFriends.Instance?.PlayerIsInGame(PlayerId);
        });
    }

    private void BtnRemoveFromParty()
    {
        var request = new SfsObject().PutString("type", PartyCommand.Remove).PutString("playerId", $"{PlayerId}");
        SfsManager.SendAndWait(CMD.PartyGame, request, (code, _) =>
        {
            if (code == OperationCode.OperationDone)
                PartyModeFriends.Instance?.CancleInvite(PlayerId);
        });
    }
}
