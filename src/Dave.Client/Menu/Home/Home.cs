/*
 * Keeps the chosen mode and shows the selected board's stakes for it. A press on a mode button
 * goes through Choose, which stores the mode and, if it is a new one, raises the static
 * OnChangeModeAction; this page and the mode buttons refresh from that event. A change of board
 * arrives through Boards.onSelectedBoardChanged instead. Both end in SetMenuData, which reads
 * everything afresh.
 */
namespace Dave.Client;

/// <summary>The first page of the menu: the chosen mode, what the selected board pays in it, and the ways into a match.</summary>
public sealed partial class Home : Component
{
    /// <summary>The preference that holds the <see cref="GameModeByCount"/> chosen last.</summary>
    public const string LastGameModeKey = "lastGameMode";

    /// <summary>
    /// Static, so it outlives the page: whoever subscribes must unsubscribe, or a destroyed
    /// component stays referenced and is still called.
    /// </summary>
    public static event Action<GameModeByCount>? OnChangeModeAction;

    public static Home Current => Scenes.Find<Home>() ?? throw new InvalidOperationException("Only the menu has a home page.");

    public static BoardData CurrentBoard => Boards.Instance.BoardsData[PlayerData.LastSelectedBoard];

    /// <summary>The stored mode. Whatever else a tutorial or an old version left there reads as two players.</summary>
    public static GameModeByCount StoredMode =>
        Prefs.GetInt(LastGameModeKey) == (int)GameModeByCount.FourPlayer ? GameModeByCount.FourPlayer : GameModeByCount.TwoPlayer;

    /// <summary>
    /// Holds the enum's zero value until SetInitialMenuData or a press on a mode button sets it.
    /// </summary>
    public GameModeByCount CurrentMode { get; private set; }

    /// <summary>The mark of a friend request that the player has not seen.</summary>
    public IElement? NewRequestBadge { get; set; }

    public void SetInitialMenuData()
    {
        // Writes the mode back as it was read, so a stray stored value is replaced by two players.
        // The event is raised even if the mode stays the same, unlike in Choose, so that listeners
        // get their first value.
        Store(StoredMode);
        OnChangeModeAction.Raise(CurrentMode);
    }

    public void Btn2Player() => Choose(GameModeByCount.TwoPlayer);

    public void Btn4Player() => Choose(GameModeByCount.FourPlayer);

    public void BtnShowBoardInfo() => boardInfo.SetDataAndOpen(PlayerData.LastSelectedBoard, CurrentMode);

    public void SetLoginRewardsButtonState()
    {
        // The gifts stay up to the last day: at LoginReward.Days - 1 the button still shows, at
        // LoginReward.Days it goes.
        goLoginRewards.Active = PlayerData.LastLoginDay < LoginReward.Days;
        goDailyReward.Active = PlayerData.HasDailyReward;
    }

    /// <summary>
    /// These last as long as the component, so mode, requests and rewards are followed even while
    /// the page is disabled. The board is followed only between OnEnable and OnDisable.
    /// </summary>
    protected override void OnCreate()
    {
        OnChangeModeAction += OnModeChange;
        FriendRequest.FriendRequestGetAction += ShowRequestBadge;
        FriendRequest.FriendRequestSeenAction += ShowRequestBadge;
        GameActions.DailyLoginUpdate += SetLoginRewardsButtonState;
    }

    protected override void OnEnable()
    {
        Boards.onSelectedBoardChanged += SetMenuData;
        SetLoginRewardsButtonState();
        BoosterManager.Instance?.SetTimer();
        // Catches up with a board chosen while the page was disabled and its handler was off.
        SetMenuData();
    }

    protected override void OnStart()
    {
        Analytics.Design("MenuNavigation:HomePage");
        DeckBuilder.CreateContents();
        ShowRequestBadge();
    }

    protected override void OnDisable() => Boards.onSelectedBoardChanged -= SetMenuData;

    protected override void OnDestroy()
    {
        OnChangeModeAction -= OnModeChange;
        FriendRequest.FriendRequestGetAction -= ShowRequestBadge;
        FriendRequest.FriendRequestSeenAction -= ShowRequestBadge;
        GameActions.DailyLoginUpdate -= SetLoginRewardsButtonState;
    }

    /// <summary>
    /// The badge is set from outside and may be missing; the request state is then not even asked
    /// for.
    /// </summary>
    private void ShowRequestBadge() => NewRequestBadge?.Node.Active = FriendRequest.Instance.HasUnSeenRequest();

    private void Choose(GameModeByCount mode)
    {
        // Compared before Store overwrites CurrentMode. A press on the mode already chosen saves
        // it again but raises nothing.
        bool changed = mode != CurrentMode;
        Store(mode);
        if (changed)
            OnChangeModeAction.Raise(mode);
    }

    private void Store(GameModeByCount mode)
    {
        // Property and preference change together, before any event, so a listener finds the same
        // mode in CurrentMode and StoredMode.
        CurrentMode = mode;
        Prefs.SetInt(LastGameModeKey, (int)mode);
        Prefs.Save();
    }

    private void OnModeChange(GameModeByCount mode) => SetMenuData();

    private void SetMenuData()
    {
        var stakes = BoardSelectorItemModeInfo.Of(CurrentBoard, CurrentMode, PlayerData.HasPass);
        txtBoardName.Text = CurrentBoard.Title;
        txtWinCup.Saying(stakes.GameWinRewardCups);
        txtLoosCup.Saying(stakes.GameLosePenaltyCups);
        txtRewardCoin.Saying(stakes.GameWinRewardCoins);
        txtRewardMedal.Saying(stakes.GameWinRewardMedals);
        miniMap.Show(CurrentBoard.Id, CurrentMode);
    }
}
