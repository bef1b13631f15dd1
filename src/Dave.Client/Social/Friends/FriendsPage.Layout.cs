/*
 * Builds the friends page: two tabs over one shared area, where either the friends tab or the list
 * of requests shows. The friends tab stacks the search line, a group in which the friends and the
 * search results lie over each other, and the invite button. Only the nodes are made here; which
 * of them are active is decided by ShowTab and ShowSearch.
 */
namespace Dave.Client;

public sealed partial class FriendsPage
{
    private const float PictureHeight = 460;

    private readonly FriendList friendsItems = new(Note("friendsNone", Tone.Blue, Ui.Company(PictureHeight)));
    private readonly FriendList requestItems = new(Note("friendsNoRequests", Tone.Violet, Ui.Group(
        Ui.Mascot(2, SeedSkins.Blue).Scaled(1.3f).At(-110, 195),
        Ui.Picture(Icon.Envelope, 200).At(190, -20).Rotated(12).Bobbing())));
    private readonly FriendList searchItems = new();
    /// <summary>
    /// Lies beside the scroll of searchItems and not among its rows, so clearing the results hides
    /// it only because ShowSearch also switches it off.
    /// </summary>
    private readonly Column goNotFound = Note("friendsNotFound", Tone.Night, Ui.Group(
        Ui.Mascot(1, SeedSkins.Orange, SeedAnimationNames.IdleSad).Scaled(1.3f).At(-90, 195),
        Ui.Picture(Icon.Search, 190).At(190, -20).Bobbing()));
    private readonly Plate goNewRequests = Ui.Dot();
    private readonly Tabs tabs;
    private readonly TextField inpName;
    private readonly KitButton goCloseSearch;
    private readonly Column goFriendsTab;

    public FriendsPage(InvitePanel invitePanel)
    {
        // The order of the keys must match FriendsTab, 0, and RequestsTab, 1, since the index is
        // what OnTabChosen receives.
        tabs = new Tabs(["friendsTabFriends", "friendsTabRequests"], OnTabChosen);
        tabs.Buttons[RequestsTab].Add(goNewRequests);
        goCloseSearch = Ui.IconButton(Icon.Cross, Tone.Red, BtnStopSearch).Named("StopSearch");
        goFriendsTab = Ui.Column(
            Ui.SearchLine(out inpName, BtnSearch, goCloseSearch),
            Ui.Group(friendsItems.Named("Friends").Fill(), searchItems.Named("Results").Fill().Add(goNotFound))
                .FillWidth(-8).Grow(),
            Ui.Button("friendsInvite", Tone.Green, invitePanel.OpenDialog, Icon.AddFriend).Wide(640));
        this.Fill().Add(Ui.Column(
                tabs,
                Ui.Group(goFriendsTab.Spaced(16).Fill(), requestItems.Named("Requests").Fill(new Insets(-8, 0)))
                    .FillWidth().Grow())
            .Fill(new Insets(40, 20, 40, 64)));

        void OnTabChosen(int tab)
        {
            if (tab == FriendsTab)
                BtnFriendly();
            else
                BtnRequests();
        }
    }

    /// <summary>
    /// The key also yields the hint's key: "friendsNone" shows that text and "friendsNoneHint"
    /// below it.
    /// </summary>
    private static Column Note(string key, Tone tone, Node picture) =>
        Ui.Panel(Ui.EmptyNote(key, Ui.Showcase(tone, PictureHeight, picture))).Wide(900);
}
