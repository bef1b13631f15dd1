/*
 * Checks the cup leaderboards: the climb of the player's row, the prizes of a closed day and week,
 * and pages that outlast server pauses and late replies. Time is moved through the server's clock
 * offset, and a restart to the menu makes the game log in under the new time. ChampionAWeekLater
 * prepares the prize tests that way, and ListedRanks reads the ranks off the screen. One test
 * needs no game and builds a LeaderBoardTable straight from a reply.
 */
using Dave.Server;

namespace Dave.Client.Tests;

// The cup leaderboards and their prizes.
public sealed partial class CompetitionJourney
{
    /// <summary>
    /// The day is taken from the driver's default clock, so that cups added while arranging the
    /// account count for the day on which the game opens.
    /// </summary>
    private static readonly int Today = ServerDay.Number(new DriverOptions().Now.ToUnixTimeMilliseconds());

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void The_own_row_climbs_to_its_new_rank(Languages language)
    {
        using var game = GameDriver.InMenu(language, account => account.Player.AddCups(45, Today));
        game.Tap("BestsTab");
        game.Until("Podium1");
        Assert.Equal(LeaderBoardPage.Daily, LeaderBoard.CurrentPage);
        var row = game.Get<LeaderBoardList>().Node.Subtree().Single(node => node.Name == "OwnRow").Parent!;
        int start = row.SiblingIndex;
        // A climb means a smaller sibling index. The last argument is a tolerance, so the row must
        // start to move between 1.1 and 1.3 seconds.
        Assert.Equal(1.2, game.Until(() => row.SiblingIndex < start), 0.1);
        game.Wait(5);
        game.Shot("competition/daily");
        int[] ranks = ListedRanks(game);
        Assert.Equal(ranks.Order(), ranks);

        game.Tap("OverallTab");
        game.Wait(0.5f);
        game.Tap("HomeTab");
        game.Tap("BestsTab");
        // One request serves both the daily and the overall page, and also the return to the tab.
        Assert.Single(game.Network.Requests(CMD.LeaderBoard));
        ranks = ListedRanks(game);
        Assert.Equal(ranks.Order(), ranks);
        // Scrolling far away takes the own row out of view; a tap on the pinned row then leads
        // back to it.
        game.Scroll("Ranks", -40);
        Settle(game, "overall");
        Assert.False(game.Sees("LeaderBoard/Reward"));
        game.Tap("PinnedRow");
        game.Until("OwnRow");
        Settle(game, "overall-own");
        game.Tap("Podium1");
        game.Until(() => game.Get<Profile>().IsOpen);
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void A_closed_day_and_week_pay_at_the_next_login(Languages language)
    {
        using var game = ChampionAWeekLater(language);
        int coins = PlayerData.Coin;
        Settle(game, "prize");
        game.Tap("leaderboardCollect");
        game.Until(Numbers.Format(8000));
        game.Tap("leaderboardCollect");
        game.UntilGone("leaderboardCollect");
        // The prize of the day, 1500, comes first and that of the week, 8000, second.
        Assert.Equal(coins + 1500 + 8000, PlayerData.Coin);

        game.RestartToMenu();
        game.Tap("BestsTab");
        game.Until("PinnedRow");
        Assert.Equal("-", game.TextOf("PinnedRow/Rank"));
        Settle(game, "unranked");
    }

    [Fact]
    public void A_refused_prize_credits_nothing_and_the_next_is_still_offered()
    {
        using var game = ChampionAWeekLater(Languages.English);
        int coins = PlayerData.Coin;
        // The prize is removed on the server while the game still offers it, so the collection is
        // refused; the week's prize must follow regardless.
        game.EditAccount(account => account.State<LeaderboardState>().DailyPrizes.Clear());
        game.Tap("leaderboardCollect");
        game.Tap("Ok");
        game.Until(Numbers.Format(8000));
        Assert.Equal(coins, PlayerData.Coin);
    }

    [Fact]
    public void Both_pages_are_alive_after_the_server_was_off_for_a_day_a_week_and_a_year()
    {
        // Ten minutes into a Saturday, when both the day's table and the week's are new.
        var options = new DriverOptions { Now = new DateTimeOffset(2026, 12, 25, 20, 40, 0, TimeSpan.Zero) };
        using var game = GameDriver.InMenu(options with { Player = Players.Seasoned });
        foreach (int days in new[] { 0, 1, 7, 365 })
        {
            game.Server.Stop();
            // The offset counts from the real start and not from the previous round, so the last
            // round is 365 days on and not 373. It is changed while the server is stopped.
            game.Server.Settings.ClockOffset = TimeSpan.FromDays(days);
            game.Server.Start();
            game.RestartToMenu();

            game.Tap("EventsTab");
            game.Until("TopPlayers");
            Assert.True(game.Sees("OngoingBanner") && game.Sees("NotStartedBanner"));
            game.Tap("BestsTab");
            game.Until("Podium3");
            Assert.NotEmpty(ListedRanks(game));
        }
    }

    [Fact]
    public void Replies_that_come_after_their_page_was_left_do_no_harm()
    {
        using var game = GameDriver.InMenu(arrange: account => account.Player.AddCups(45, Today));
        // The replies are held back while the tabs change and arrive once the player is on another
        // page.
        game.Network.IsStalled = true;
        foreach (var tab in new[] { "BestsTab", "EventsTab", "HomeTab", "EventsTab", "HomeTab" })
            game.Tap(tab);
        game.Network.IsStalled = false;
        game.Wait(1);

        game.Tap("BestsTab");
        game.Until("OwnRow");
        game.Tap("EventsTab");
        game.Until("TopPlayers");
    }

    [Theory]
    [InlineData(49, 49)]
    [InlineData(30, 48)]
    [InlineData(60, 52)]
    [InlineData(int.MaxValue, 52)]
    [InlineData(2, 4)]
    public void The_climb_starts_at_the_listed_rank_nearest_to_the_last(int lastRank, int startsAt)
    {
        // Ranks 1 to 10, 48 to 52 and 998 to 1000 are sent, with 52 in two slices. Three go to the
        // podium, and the list holds 7 + 5 + 3 rows and two gaps, 17 in all, with 52 listed once.
        // A gap has no player and bears the rank of the row after it.
        var reply = new SfsObject().PutInt("playerDaily", 50)
            .PutArray("topDaily", Slice(1, 10)).PutArray("daily", Slice(48, 5))
            .PutArray("bottomDaily", [.. Slice(52, 1), .. Slice(998, 3)]);
        var table = new LeaderBoardTable(reply, LeaderBoardPage.Daily);

        Assert.Equal([48, 998], table.List.Where(line => line.Player is null).Select(gap => gap.Rank));
        Assert.Equal((3, 17), (table.Podium.Count, table.List.Count));
        // From 30, rank 48 is nearer than 10. A last rank of 2 is on the podium, so the climb
        // starts at 4, the first in the list. The largest int gives 52, the end of the run around
        // the own rank of 50, and not 1000.
        Assert.Equal(startsAt, table.List[table.StartOfClimb(lastRank)].Rank);

        static SfsArray Slice(int first, int count) =>
            [.. Enumerable.Range(first, count).Select(rank => new SfsObject().PutLong("rank", rank))];
    }

    /// <summary>
    /// Seven days close both the day and the week in which the cups were won. The method returns
    /// once the first prize, 1500, is on the screen.
    /// </summary>
    private static GameDriver ChampionAWeekLater(Languages language)
    {
        var game = GameDriver.InMenu(language, account => account.Player.AddCups(2000, Today));
        game.Server.Settings.ClockOffset = TimeSpan.FromDays(7);
        game.RestartToMenu();
        game.Until(Numbers.Format(1500));
        return game;
    }

    /// <summary>
    /// Inactive rows are skipped, and a row without a rank badge, such as a gap, adds nothing. The
    /// figures are read from the text as shown.
    /// </summary>
    private static int[] ListedRanks(GameDriver game) =>
    [
        .. game.Get<LeaderBoardList>().Node.Find<ScrollView>()!.Content.Children.Where(row => row.Active)
            .SelectMany(row => row.FindAll<RankBadge>()).Select(badge => (int)GameDriver.FigureIn(badge.Node.Find<RTLText>()!.Shown)),
    ];
}
