namespace Dave.Server;

/// <summary>One player's or resident's line of a leaderboard.</summary>
internal sealed record CupStanding(int Id, int Cups);

/// <summary>Ranks the players among the residents, who win their cups bit by bit through each day.</summary>
/// <remarks>It reads the players once, so it is good for one transaction.</remarks>
internal sealed class CupRanking(GameServer server)
{
    private const int DaysInWeek = 7;
    private const double ShareWhoPlay = 0.45;
    private const int FewestCups = 7;
    private const int MostCups = 120;

    private readonly IReadOnlyList<(int Id, PlayerRecord Document)> records = server.Store.All<PlayerRecord>();

    /// <summary>Everyone who has cups, best first.</summary>
    /// <param name="day">The day whose cups, or whose week's, count.</param>
    public List<CupStanding> Of(LeaderBoardPage page, int day)
    {
        var players = records.Select(row => new CupStanding(row.Id, CupsOf(row.Document, page, day)));
        var residents = server.Get<ResidentsFeature>().All.Select(each => new CupStanding(each.Id, CupsOf(each, page, day)));
        return [.. players.Concat(residents).Where(line => line.Cups > 0).OrderByDescending(line => line.Cups)];
    }

    private static int CupsOf(PlayerRecord player, LeaderBoardPage page, int day) => page switch
    {
        LeaderBoardPage.Daily => player.DailyCupsOn(day),
        LeaderBoardPage.Weekly => player.WeeklyCupsOn(day),
        _ => player.Cups,
    };

    private int CupsOf(PublicProfile resident, LeaderBoardPage page, int day) => page switch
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
