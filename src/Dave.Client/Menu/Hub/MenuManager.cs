/*
 * Runs the menu's lifetime and its navigation. OnCreate subscribes to the global events and
 * publishes the instance, OnStart raises the home page and starts the entry sequence, and
 * OnDestroy undoes the subscriptions and settles rewards still in flight. Page switches are
 * requested by raising MenuPageChangeAction, and OnMenuPageChange then swaps the visible page. A
 * back press that no dialog takes ends in OnBackWithNoDialog.
 */
namespace Dave.Client;

/// <summary>The "Menu" scene: it switches the pages, owns the dialogs, and answers what no open screen answers.</summary>
public sealed partial class MenuManager : Component
{
    private const string MenuMusic = "Assets/_Sounds/Music/Menu";

    private static MenuManager? instance;

    /// <summary>Only while the menu is loaded; see <see cref="IsLoaded"/>.</summary>
    public static MenuManager Instance => instance ?? throw new InvalidOperationException("The menu is not loaded.");

    public static bool IsLoaded => instance != null;

    public MatchMake MatchMake { get; } = new();

    public MenuPages CurrentPage { get; private set; }

    protected override void OnCreate()
    {
        Utils.CheckGameInitialize();
        // These events are static and outlive the scene. Each subscription needs its counterpart
        // in OnDestroy, or a destroyed menu would go on answering.
        MenuActions.MenuPageChangeAction += OnMenuPageChange;
        DialogManager.OnBackWithNoDialog += OnBackWithNoDialog;
        SfsManager.OnExtensionResponseAction += OnExtensionResponse;
        SfsManager.OnConnectionLostAction += ConnectionPopups.ShowConnectionLost;
        instance = this;
    }

    protected override void OnStart()
    {
        // Must come before HandleMenuEvents starts, since that sequence may open dialogs of its
        // own.
        DialogManager.Instance.ClearStack();
        PartyMode.JoiningTournament = false;
        ClipSource.Load(MenuMusic).PlayClip("");
        MenuActions.MenuPageChangeAction.Raise(MenuPages.Home);
        goHome.SetInitialMenuData();
        StartRoutine(HandleMenuEvents());
        KeepAdLoaded(AdIdentifier.Shop);
        KeepAdLoaded(AdIdentifier.LeaderBoard);

        // An offline match does without the connection, and nobody heard when it was lost.
        if (!SfsManager.IsConnected)
            ConnectionPopups.ShowConnectionLost();
    }

    protected override void OnDestroy()
    {
        MenuActions.MenuPageChangeAction -= OnMenuPageChange;
        DialogManager.OnBackWithNoDialog -= OnBackWithNoDialog;
        SfsManager.OnExtensionResponseAction -= OnExtensionResponse;
        SfsManager.OnConnectionLostAction -= ConnectionPopups.ShowConnectionLost;
        instance = null;
        // The instance is already cleared here, so nothing that settling calls may use
        // MenuManager.Instance, which would throw.
        SettleFlyIn();
    }

    private static void AskToExit() => DialogManager.Instance.ShowYesNoPopup(
        MultiLanguage.Get("exitConfirm"), Game.Quit,
        title: MultiLanguage.Get("exit"), yesBtn: MultiLanguage.Get("yes"), noBtn: MultiLanguage.Get("no"));

    private void OnMenuPageChange(MenuPages page)
    {
        // Asking for the current page changes nothing, and even leaves an open deck builder open.
        if (page == CurrentPage)
            return;

        CurrentPage = page;
        if (goHome.DeckBuilder.IsOpen)
            goHome.DeckBuilder.Close();

        foreach (var other in pages.Values)
            other.Node.Active = false;
        pages.GetValueOrDefault(page)?.Node.Active = true;
    }

    /// <summary>
    /// Closes one thing per press, the daily reward before the deck builder. From the shop with
    /// nothing open, the first press leads home and the second asks whether to quit.
    /// </summary>
    private void OnBackWithNoDialog()
    {
        // The press is swallowed, so that it cannot change the page behind the matchmaking screen.
        if (MatchMake.IsShowing)
            return;

        if (dailyReward.IsShowing)
            dailyReward.BtnClose();
        else if (DeckBuilder.Instance is { IsOpen: true } builder)
            builder.Close();
        else if (CurrentPage == MenuPages.Home)
            AskToExit();
        else
            MenuActions.MenuPageChangeAction.Raise(MenuPages.Home);
    }
}
