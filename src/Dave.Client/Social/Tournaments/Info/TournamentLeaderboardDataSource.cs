namespace Dave.Client;

/// <summary>The first ranks of a tournament, fetched a page at a time as their rows come into view.</summary>
public sealed class TournamentLeaderboardDataSource : Component
{
    private const int ShownRanks = 50;
    private const float RetryDelay = 3;

    private readonly RecyclingList<TournamentLBItemSetter> list;
    private readonly Image loadingSpinner = Ui.Spinner().Tinted(Theme.Brown);
    private Table? table;

    public TournamentLeaderboardDataSource()
    {
        list = new(() => new TournamentLBItemSetter(), SetCell, TournamentLBItemSetter.Height) { Spacing = 14, Padding = 14 };
        this.With(new Box(Theme.Tan, cornerRadius: 36)).Add(list.Named("Standings").Fill(), loadingSpinner);
    }

    /// <summary>Starts afresh. Before the player joins, the rows only show what each rank would win.</summary>
    public void SetTournament(TournamentData tournament)
    {
        bool joined = PlayerTournamentInfo.Instance.GetTournamentInfo(tournament.Id) is not null
            || tournament.GetState() == TournamentState.Finished;
        var asked = table = new Table(tournament, joined);
        StopAllRoutines();
        list.JumpTo(0);
        ShowRows(!joined);
        if (!joined)
            return;

        // Without entrants there is nothing to load, and the spinner stays.
        SfsManager.QueueExtensionRequest(CMD.GetTournamentPlayerCount, tournament.Request(), reply =>
        {
            if (asked == table && reply.IsDone() && reply.GetInt("playerCount") > 0)
                ShowRows(true);
        });
    }

    private void ShowRows(bool areReady)
    {
        loadingSpinner.Active = !areReady;
        list.Reload(areReady ? ShownRanks : 0);
    }

    private void SetCell(TournamentLBItemSetter cell, int index)
    {
        if (table is null)
            return;

        cell.ConfigureCell(table.Entrants.GetValueOrDefault(index + 1), index + 1, table.Tournament);
        int page = index / TournamentRules.PageSize + 1;
        if (table.Joined && table.RequestedPages.Add(page))
            LoadPage(table, page);
    }

    private void LoadPage(Table asked, int page) =>
        SfsManager.QueueExtensionRequest(CMD.GetTournamentLB, asked.Tournament.Request().PutInt("pageNumber", page), reply =>
        {
            if (asked != table)
                return;

            if (!reply.IsDone())
            {
                After(RetryDelay, () => LoadPage(asked, page));
                return;
            }

            foreach (var row in reply.GetArray("items"))
                asked.Entrants[(int)row.GetLong("rank")] = TournamentLBData.Read(row);
            foreach (var (index, cell) in list.Rows)
                SetCell(cell, index);
        });

    /// <summary>What one showing has fetched. Replies that were asked for by an earlier one are dropped.</summary>
    private sealed class Table(TournamentData tournament, bool joined)
    {
        public TournamentData Tournament { get; } = tournament;

        public bool Joined { get; } = joined;

        public Dictionary<int, TournamentLBData> Entrants { get; } = [];

        public HashSet<int> RequestedPages { get; } = [];
    }
}
