namespace Dave.Client;

/// <summary>The menu's page of cup leaderboards. One request fetches all three tabs.</summary>
public sealed partial class LeaderBoard : Component
{
    private const float RefreshSeconds = 30;

    private SfsObject? allData;
    private double lastUpdate = double.NegativeInfinity;

    /// <summary>A reply came while the page was hidden. It waits, so that the player sees the own row move.</summary>
    private bool hasUnseenData;

    public static event Action<LeaderBoardPage>? LeaderBoardPageChangeAction;

    public static LeaderBoardPage CurrentPage { get; private set; }

    private bool ShouldUpdate => Time.Now - lastUpdate > RefreshSeconds;

    public static void OpenPage(LeaderBoardPage page) => LeaderBoardPageChangeAction.Raise(page);

    protected override void OnCreate() => LeaderBoardPageChangeAction += OnPageChange;

    protected override void OnEnable()
    {
        txtCoin.Saying(PlayerData.Coin);
        txtCup.Saying(PlayerData.Cup);
        if (hasUnseenData)
            LoadPage(CurrentPage);
        if (ShouldUpdate)
            SfsManager.QueueExtensionRequest(CMD.LeaderBoard, new SfsObject(), HandleData);
    }

    protected override void OnStart() => OpenPage(LeaderBoardPage.Daily);

    protected override void OnDestroy() => LeaderBoardPageChangeAction -= OnPageChange;

    // The odd spelling is what devices have stored.
    private static string RankKey(LeaderBoardPage page) =>
        $"leaderboardRank.{(page == LeaderBoardPage.Overall ? "Overal" : page)}";

    private void HandleData(SfsObject reply)
    {
        if (!reply.IsDone())
            return;

        (allData, lastUpdate) = (reply, Time.Now);
        LoadPage(CurrentPage);
    }

    private void OnPageChange(LeaderBoardPage page)
    {
        Analytics.Design($"MenuNavigation:LeaderboardPage{page}");
        LoadPage(CurrentPage = page);
    }

    private void LoadPage(LeaderBoardPage page)
    {
        hasUnseenData = allData is not null && !Node.ActiveInScene;
        if (allData is null || hasUnseenData)
            return;

        var table = new LeaderBoardTable(allData, page);
        loadingSpinner.Active = false;
        goNoData.Active = table is { Podium: [], List: [] };
        foreach (var (index, step) in podium.Index())
        {
            var player = table.Podium.Find(line => line.Rank == index + 1)?.Player;
            step.Active = player is not null;
            if (player is not null)
                step.LoadData(page, index + 1, player);
        }

        // A player who had no rank climbs in from below, like one who has never looked.
        list.Show(page, table, Prefs.GetInt(RankKey(page)) is > 0 and var lastRank ? lastRank : int.MaxValue);
        if (!goNoData.Active)
            Prefs.SetInt(RankKey(page), table.PlayerRank);
    }
}
