namespace Dave.Client;

/// <summary>
/// What the player can do about a friendship. Each waits for the server, and only on success updates the stores and the
/// open pages and then calls back.
/// </summary>
public static class FriendActions
{
    public static void Add(int id, Action? onDone = null) => Send(FriendCommand.Add, id, () =>
    {
        FriendRequest.Instance.AddSentRequest(id);
        onDone?.Invoke();
    });

    public static void Accept(PlayerCard asker, Action? onDone = null) => Send(FriendCommand.Accept, asker.Id, () =>
    {
        Befriend(asker);
        Analytics.DesignOnce("FriendAdded");
        onDone?.Invoke();
    });

    public static void Decline(int id, Action? onDone = null) => Send(FriendCommand.Decline, id, () =>
    {
        DropRequestOf(id);
        onDone?.Invoke();
    });

    /// <summary>Asks the player first.</summary>
    public static void Remove(int id, Action? onDone = null) => DialogManager.Instance.ShowYesNoPopup(
        MultiLanguage.Get("removeFriendMessage"),
        () => Send(FriendCommand.Remove, id, () =>
        {
            Unfriend(id);
            onDone?.Invoke();
        }),
        title: MultiLanguage.Get("removeFriendTitle"), yesBtn: MultiLanguage.Get("yes"), noBtn: MultiLanguage.Get("no"));

    /// <summary>The server has made a friendship, whichever side accepted. Requests can cross, so this ends both.</summary>
    internal static void Befriend(PlayerCard friend)
    {
        DropRequestOf(friend.Id);
        FriendRequest.Instance.RemoveSentRequest(friend.Id);
        PlayerFriends.Instance.AddFriend(friend);
        FriendsPage.Instance?.AddFriend(friend.Id);
        PartyModeFriends.Instance?.AddFriend(friend.Id);
    }

    /// <summary>The server has ended a friendship, whichever side asked for it.</summary>
    internal static void Unfriend(int id)
    {
        PlayerFriends.Instance.RemoveFriend(id);
        FriendsPage.Instance?.RemoveFriend(id);
        PartyModeFriends.Instance?.RemoveFriend(id);
    }

    /// <param name="onReply">Finds "players" and "player" in the reply, or neither.</param>
    internal static void Search(string text, Action<OperationCode, SfsObject> onReply) =>
        SfsManager.SendAndWait(CMD.SearchFriend, new SfsObject().PutString("name", Utils.ToEnglishNumber(text)), onReply);

    /// <summary>The row that a player gets who turns up in a search.</summary>
    internal static FriendItemType KindOfResult(int id) =>
        PlayerFriends.Instance.IsFriend(id) ? FriendItemType.InFriendList
        : FriendRequest.Instance.SentBefore(id) ? FriendItemType.Sent
        : FriendItemType.AddAsFriend;

    private static void DropRequestOf(int id)
    {
        FriendRequest.Instance.RemoveReceivedRequest(id);
        FriendsPage.Instance?.RemoveRequest(id);
    }

    private static void Send(string type, int otherId, Action onDone)
    {
        var request = new SfsObject().PutString("type", type).PutInt("player1", SfsManager.MyNameInt).PutInt("player2", otherId);
        SfsManager.SendAndWait(CMD.Friends, request, (code, _) =>
        {
            if (code == OperationCode.OperationDone)
                onDone();
        });
    }
}
