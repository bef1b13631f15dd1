namespace Dave.Server;

/// <summary>One player's or resident's line of a leaderboard.</summary>
internal sealed record CupStanding(int Id, int Cups);

/// <summary>
/// Ranks the players among the residents on one board: most cups first, then players before residents, then the lower id.
/// The players are asked of the index a few at a time, and the residents, who win their cups bit by bit through each day,
/// are reckoned here.
/// </summary>
internal sealed class CupRanking
{
    private const int DaysInWeek = 7;
    private const double ShareWhoPlay = 0.45;
    private const int FewestCups = 7;
    private const int MostCups = 120;

    private static readonly Comparer<CupStanding> ByRank = Comparer<CupStanding>.Create((one, other) =>
        other.Cups != one.Cups ? other.Cups.CompareTo(one.Cups)
        : IsResident(one) != IsResident(other) ? IsResident(one).CompareTo(IsResident(other))
        : one.Id.CompareTo(other.Id));

    private static readonly Comparer<CupStanding> Backwards = Comparer<CupStanding>.Create((one, other) => ByRank.Compare(other, one));

    private readonly GameServer server;
    private readonly LeaderBoardPage page;
    private readonly int day;
    private readonly PlayerIndex players;
    private readonly IReadOnlyList<CupStanding> residents;

    /// <param name="day">The day whose cups, or whose week's, count.</param>
    /// <param name="residents">The <see cref="Residents"/> of another ranking of the board, which change only bit by bit.</param>
    public CupRanking(GameServer server, LeaderBoardPage page, int day, IReadOnlyList<CupStanding>? residents = null)
    {
        (this.server, this.page, this.day, players) = (server, page, day, server.Store.Players);
        this.residents = residents ??
        [
            .. from resident in server.Get<ResidentsFeature>().All
               let standing = new CupStanding(resident.Id, CupsOf(resident))
               where standing.Cups > 0
               orderby standing.Cups descending, standing.Id
               select standing,
        ];
    }

    /// <summary>The residents who have cups, best first.</summary>
    public IReadOnlyList<CupStanding> Residents => residents;

    /// <summary>How many have cups.</summary>
    public int Count => players.Count(page, day) + residents.Count;

    /// <summary>A player's cups on this board.</summary>
    public CupStanding Of(Account account) => new(account.Id, CupsOf(account.Player, page, day));

    public static int CupsOf(PlayerRecord player, LeaderBoardPage page, int day) => page switch
    {
        LeaderBoardPage.Daily => player.DailyCupsOn(day),
        LeaderBoardPage.Weekly => player.WeeklyCupsOn(day),
        _ => player.Cups,
    };

    /// <summary>Counting from 1; a standing need not be stored yet.</summary>
    public int RankOf(CupStanding standing) =>
        players.Ahead(page, day, standing) + residents.Count(resident => ByRank.Compare(resident, standing) < 0) + 1;

    public IReadOnlyList<CupStanding> Top(int count) => Merge(players.Top(page, day, count), residents, ByRank, count);

    /// <summary>Those just ahead of a standing, the nearest first.</summary>
    public IReadOnlyList<CupStanding> Before(CupStanding standing, int count) => Merge(
        players.Before(page, day, standing, count),
        residents.Where(resident => ByRank.Compare(resident, standing) < 0).Reverse(),
        Backwards,
        count);

    /// <summary>Those just behind a standing, the nearest first.</summary>
    public IReadOnlyList<CupStanding> After(CupStanding standing, int count) => Merge(
        players.After(page, day, standing, count),
        residents.Where(resident => ByRank.Compare(resident, standing) > 0),
        ByRank,
        count);

    /// <summary>The last ones, the last first.</summary>
    public IReadOnlyList<CupStanding> Bottom(int count) =>
        Merge(players.Bottom(page, day, count), residents.Reverse(), Backwards, count);

    private static bool IsResident(CupStanding standing) => ResidentsFeature.IsResident(standing.Id);

    private static List<CupStanding> Merge(
        IEnumerable<CupStanding> one, IEnumerable<CupStanding> other, IComparer<CupStanding> order, int count) =>
        [.. one.Concat(other).Order(order).Take(count)];

    private int CupsOf(PublicProfile resident) => page switch
    {
        LeaderBoardPage.Daily => WonOn(resident, day),
        LeaderBoardPage.Weekly => Enumerable.Range(day - DaysInWeek, 2 * DaysInWeek)
            .Where(other => ServerDay.Week(other) == ServerDay.Week(day)).Sum(other => WonOn(resident, other)),
        _ => resident.Cups,
    };

    /// <summary>So far: nothing on a day that is still to come.</summary>
    private int WonOn(PublicProfile resident, int day)
    {
        var luck = new ResidentLuck(resident.Id, day);
        if (luck[0] > ShareWhoPlay)
            return 0;

        // A week's cups stay below those of the whole career.
        var total = Math.Min(double.Lerp(FewestCups, MostCups, Math.Pow(luck[1], 3)), resident.Cups / (double)DaysInWeek);
        var (begins, lasts) = (0.7 * luck[2] * luck[2], 0.05 + 0.25 * luck[3]);
        var timeOfDay = (server.Now - ServerDay.StartOf(day)) / (double)ServerDay.Milliseconds;
        return (int)Math.Ceiling(total * Math.Clamp((timeOfDay - begins) / lasts, 0, 1));
    }
}
