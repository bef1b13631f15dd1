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

    /// <summary>Asks the player first.</summary>
    public static void Remove(int id, Action? onDone = null) => DialogManager.Instance.ShowYesNoPopup(
        MultiLanguage.Get("removeFriendMessage"),
        () => Send(FriendCommand.Remove, id, () =>
        {
            PlayerFriends.Instance.RemoveFriend(id);
            onDone?.Invoke();
        }),
        title: MultiLanguage.Get("removeFriendTitle"), yesBtn: MultiLanguage.Get("yes"), noBtn: MultiLanguage.Get("no"));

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
