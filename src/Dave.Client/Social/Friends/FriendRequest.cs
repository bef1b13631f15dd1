/*
 * Holds the open friend requests in memory, received ones with the asker's card and sent ones as
 * bare ids. The first use of Instance takes the rows that wait in Statics; later changes come
 * through the Add and Remove methods. Static events tell the screens of changes to received
 * requests, while sent ones change silently. Ids in seen are always a subset of those in
 * getRequests, which each method here preserves.
 */
namespace Dave.Client;

/// <summary>The friend requests that the player has received and sent, and that are still open.</summary>
public sealed class FriendRequest
{
    private static FriendRequest? instance;

    private readonly OrderedDictionary<int, PlayerCard> getRequests = [];
    private readonly HashSet<int> seen = [];
    private readonly HashSet<int> sentRequest;

    private FriendRequest()
    {
        foreach (var row in Statics.FriendRequestReceived ?? [])
        {
            var asker = PlayerCard.Read(row);
            getRequests[asker.Id] = asker;
            if (row.GetInt("seen") != 0)
                seen.Add(asker.Id);
        }

        // Both lists are taken over and then cleared, so after ResetData the next Instance holds
        // only what Statics has been given since.
        sentRequest = [.. (Statics.FriendRequestSent ?? []).Select(row => row.GetInt("player2"))];
        Statics.FriendRequestReceived = Statics.FriendRequestSent = null;
    }

    public static event Action? FriendRequestGetAction;

    /// <summary>There may be fewer unseen requests than before.</summary>
    public static event Action? FriendRequestSeenAction;

    /// <summary>A received request has ended, answered or by a friendship that came another way; it carries the asker.</summary>
    public static event Action<int>? FriendRequestEndAction;

    public static FriendRequest Instance => instance ??= new();

    public static void ResetData() => instance = null;

    public void AddReceivedRequest(PlayerCard asker)
    {
        // Setting an existing key would keep its old place. Removing it first moves a repeated
        // request to the end, and it counts as unseen again.
        getRequests.Remove(asker.Id);
        getRequests.Add(asker.Id, asker);
        seen.Remove(asker.Id);
        FriendRequestGetAction.Raise();
    }

    public void RemoveReceivedRequest(int id)
    {
        if (!getRequests.Remove(id))
            return;
        // Only a request that was still unseen can change the mark, so a seen one raises no event
        // here.
        if (!seen.Remove(id))
            FriendRequestSeenAction.Raise();
        FriendRequestEndAction.Raise(id);
    }

    /// <summary>The ids of those who asked, oldest first.</summary>
    public List<int> GetReceivedRequests() => [.. getRequests.Keys];

    /// <summary>
    /// Throws for an id without an open request, so store the request before asking for its card.
    /// </summary>
    public PlayerCard GetRequest(int id) => getRequests[id];

    public void SetSeen(int id)
    {
        if (getRequests.ContainsKey(id))
            seen.Add(id);
        ReportSeen(new SfsObject().PutInt("player1", id));
    }

    public void SetAllSeen()
    {
        seen.UnionWith(getRequests.Keys);
        ReportSeen(new SfsObject());
    }

    /// <summary>
    /// With requests from 5 and 8 and only 5 seen, this is true; with no requests it is false.
    /// </summary>
    public bool HasUnSeenRequest() => !seen.IsSupersetOf(getRequests.Keys);

    public void AddSentRequest(int id) => sentRequest.Add(id);

    public void RemoveSentRequest(int id) => sentRequest.Remove(id);

    public bool SentBefore(int id) => sentRequest.Contains(id);

    private static void ReportSeen(SfsObject which)
    {
        FriendRequestSeenAction.Raise();
        SfsManager.SendExtensionRequest(CMD.Friends, which.PutString("type", FriendCommand.Seen));
    }
}
