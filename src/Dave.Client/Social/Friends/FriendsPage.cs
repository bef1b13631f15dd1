/*
 * Runs the friends page while it is enabled: OnEnable fills the lists from FriendRequest and
 * PlayerFriends, and OnDisable empties them, so the stores hold the lasting state. In between,
 * pushes and button actions reach the page through Instance, and each change also goes to a
 * matching search row. Callers must update the store first, because the page reads the cards from
 * it.
 */
namespace Dave.Client;

/// <summary>The menu's page of friends, with the search for players and the requests that wait for an answer.</summary>
public sealed partial class FriendsPage : Component
{
    private const int FriendsTab = 0;
    private const int RequestsTab = 1;
    private const float SentRowSeconds = 0.5f;

    /// <summary>While the page shows.</summary>
    public static FriendsPage? Instance { get; private set; }

    public void AddFriendRequest(int id)
    {
        requestItems.Append(FriendRequest.Instance.GetRequest(id), FriendItemType.AcceptFriendRequest);
        searchItems[id]?.UpdateData(FriendItemType.AcceptFriendRequest);
    }

    public void AddFriend(int id)
    {
        friendsItems.Append(PlayerFriends.Instance.GetFriend(id), FriendItemType.RemoveFriend);
        searchItems[id]?.UpdateData(FriendItemType.InFriendList);
    }

    public void RemoveRequest(int id)
    {
        requestItems.Remove(id);
        // What the player is now depends on how the request ended, so the kind is asked for anew.
        searchItems[id]?.UpdateData(FriendActions.KindOfResult(id));
    }

    public void RemoveFriend(int id)
    {
        friendsItems.Remove(id);
        searchItems[id]?.UpdateData(FriendItemType.AddAsFriend);
    }

    /// <summary>
    /// Does nothing without a row for this player among the results. The delay leaves time to read
    /// the Sent state.
    /// </summary>
    public void SentAddFriend(int id) => searchItems[id]?.Schedule(SentRowSeconds, () => searchItems.Remove(id));

    protected override void OnEnable()
    {
        Instance = this;
        Analytics.Design("MenuNavigation:FriendsPage");
        FriendRequest.Instance.GetReceivedRequests().ForEach(AddFriendRequest);
        PlayerFriends.Instance.GetFriendsIds().ForEach(AddFriend);
        BtnFriendly();
        // The events report only later changes, so the mark is set once by hand.
        ShowMark();
        FriendRequest.FriendRequestSeenAction += ShowMark;
        FriendRequest.FriendRequestGetAction += ShowMark;
    }

    protected override void OnDisable()
    {
        Instance = null;
        // The events are static and would otherwise go on calling, and keeping alive, a page that
        // is closed.
        FriendRequest.FriendRequestSeenAction -= ShowMark;
        FriendRequest.FriendRequestGetAction -= ShowMark;
        requestItems.Clear();
        friendsItems.Clear();
        searchItems.Clear();
    }

    private void ShowMark() => goNewRequests.Active = FriendRequest.Instance.HasUnSeenRequest();

    private void BtnFriendly()
    {
        Analytics.Design("MenuNavigation:FriendsPageFriends");
        ShowTab(FriendsTab);
        // Choosing the friends tab also ends a search, so it opens on the friends and not on old
        // results.
        BtnStopSearch();
    }

    private void BtnRequests()
    {
        Analytics.Design("MenuNavigation:FriendsPageRequests");
        ShowTab(RequestsTab);
        // Raises FriendRequestSeenAction, and through it ShowMark, so opening the tab puts out the
        // dot.
        FriendRequest.Instance.SetAllSeen();
    }

    private void ShowTab(int tab) => (tabs.Selected, goFriendsTab.Active, requestItems.Active) =
        (tab, tab == FriendsTab, tab == RequestsTab);

    private void BtnSearch()
    {
        if (inpName.Text.Length == 0)
            return;

        ShowSearch(true);
        FriendActions.Search(inpName.Text, ShowResults);
    }

    private void BtnStopSearch()
    {
        inpName.Text = "";
        ShowSearch(false);
    }

    private void ShowSearch(bool isSearching)
    {
        // Runs on entering and on leaving a search, so rows of an earlier one never mix with new
        // results.
        searchItems.Clear();
        goNotFound.Active = false;
        searchItems.Active = goCloseSearch.Active = isSearching;
        friendsItems.Active = !isSearching;
    }

    private void ShowResults(OperationCode code, SfsObject reply)
    {
        goNotFound.Active = !reply.ContainsKey("players");
        foreach (var player in reply.GetArray("players").Select(PlayerCard.Read))
            searchItems.Append(player, FriendActions.KindOfResult(player.Id));
    }
}
