/*
 * Switches between three pages that are built once and kept in contents, of which one is active at
 * a time. Neither the tabs nor this dialog call each other: a tab raises PartyPageChangeAction,
 * and OnPageChange shows the matching content. JoiningTournament is shared state that steers the
 * opening page and the tabs, and it is dropped when this dialog closes.
 */
namespace Dave.Client;

/// <summary>The play menu: a match on this device, a party of friends, or an online match.</summary>
public sealed class PartyMode : Dialog
{
    private const PartyModePages InitialPage = PartyModePages.Offline;
    private const float PageHeight = 1170;

    private readonly Dictionary<PartyModePages, IElement> contents = new()
    {
        [PartyModePages.Offline] = new OfflineContent(),
        [PartyModePages.Friendly] = new PartyModeFriends(),
        [PartyModePages.Online] = new OnlineContent(),
    };

    private bool wasOpened;

    public PartyMode() => Node.Add(
        Ui.Dialog(Ui.Title("playMenuTitle"), onClose: Back,
            Ui.Row(contents.Keys.Select(page => new PartyHeaderButton(page).Grow())).Spaced(14).FillWidth(),
            Ui.Group(contents.Values.Select(content => content.Fill().Hidden())).FillWidth().Tall(PageHeight),
            new ScoreVictory().Straddle(Align.Bottom, 0, 90))
            .Wide(1000).At(0, -20));

    /// <summary>The menu is open to enter a tournament, so only its Online page is of use.</summary>
    public static bool JoiningTournament { get; set; }

    public static int tournamentId { get; set; }

    public override void BackWhileForced()
    {
        // Instance is set only while the friends page is enabled. Its Back may ask before it
        // disbands the party, whereas the other pages let the menu close at once.
        if (PartyModeFriends.Instance is { } party)
            party.Back();
        else
            Close();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        MenuActions.PartyPageChangeAction += OnPageChange;
        DialogManager.OnDialogClose += OnDialogClose;
    }

    protected override void OnEnable()
    {
        Analytics.Design("MenuNavigation:PlayMenu");
        // The first opening announces Offline. Later openings announce nothing, so the page used
        // last stays, unless a tournament is being joined, which announces Online each time.
        if (JoiningTournament || !wasOpened)
            MenuActions.PartyPageChangeAction.Raise(JoiningTournament ? PartyModePages.Online : InitialPage);
        wasOpened = true;
    }

    protected override void OnDestroy()
    {
        MenuActions.PartyPageChangeAction -= OnPageChange;
        DialogManager.OnDialogClose -= OnDialogClose;
    }

    // Left set, the home page's Play button would enter the tournament too.
    private void OnDialogClose(Dialog dialog) => JoiningTournament &= dialog != this;

    private void OnPageChange(PartyModePages page)
    {
        // The old page is hidden first. Hiding the friends page has effects of its own: it clears
        // its Instance and disbands a party that has sent invitations.
        foreach (var (_, content) in contents.Where(other => other.Key != page))
            content.Node.Active = false;
        contents[page].Node.Active = true;
        Analytics.Design(page == PartyModePages.Online ? "MenuNavigation:PlayMenuOnline" : $"MenuNavigation:PartyMode{page}");
    }
}
