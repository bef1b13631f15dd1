/*
 * Checks tournaments and the daily and weekly cup prizes, from joining and scoring to claiming
 * what was won. Entrant and Champion write a player's standing straight into the account, so that
 * a test can start in the middle of a competition, and the matches are then played through real
 * searches and turns. Replies, pushes and stored values are compared with what the rules should
 * give. Tests that let time pass keep the tournament's id beforehand, as Running is read anew at
 * each use.
 */
namespace Dave.Server.Tests;

public sealed class CompetitionTests : MatchTest
{
    /// <summary>
    /// Names whichever tournament is listed first at the moment of the call, so its value can
    /// change once the clock has moved.
    /// </summary>
    private int Running => Server.Get<TournamentsFeature>().Listed[0].Id;

    [Fact]
    public void Joining_needs_a_running_tournament_the_level_and_the_price()
    {
        var player = NewPlayer();
        Assert.Equal(OperationCode.InvalidOperation, Join(player, Running));
        player.Arrange(account => (account.Player.Level, account.Player.Coins) = (3, 500));
        foreach (var id in new[] { 0, Running - 1, Running + 1, int.MaxValue })
            Assert.Equal(OperationCode.InvalidOperation, Join(player, id));

        Assert.Equal(OperationCode.OperationDone, Join(player, Running));
        // Joining again is allowed while there are coins: the two joins use up exactly the 500
        // arranged above, and the third is refused.
        Assert.Equal(OperationCode.OperationDone, Join(player, Running));
        Assert.Equal(OperationCode.NoCoin, Join(player, Running));
        Assert.Equal([0], Stored(player, "coin"));
    }

    [Fact]
    public void A_match_gives_the_winner_boosted_points_and_costs_the_loser_a_life()
    {
        var (winner, loser) = (Entrant(), Entrant(lives: 1));
        Grant(winner, ItemType.booster, 1);
        winner.Search(tournamentId: Running);
        loser.Search(tournamentId: Running);
        // The seats exist only once both searches have made a match, and the board must be set
        // before the players load it and turns begin.
        SeatOf(winner).SetUpToWin();
        Assert.Equal(OperationCode.PlayerInGame, Join(loser, Running));
        winner.LoadMatch();
        loser.LoadMatch();
        UntilTurnOf(winner);
        winner.PlayIfOnTurn();

        var pushes = loser.TakePushes(CMD.TournamentScoreAdded);
        // Each push carries the points gained and the new total: 0 + 10 = 10, then 10 + 100 = 110.
        Assert.Equal([(10, 10), (100, 110)], pushes.Select(push => (push.GetInt("score"), push.GetInt("mainScore"))));
        var stored = winner.Rejoin().GetObject("playerTournamentInfo").GetArray("infos")[0];
        Assert.Equal((110, 10), (stored.GetInt("mainScore"), stored.GetInt("life")));
        var scores = loser.Request(CMD.GetPlayerTournamentScores, new SfsObject()
            .PutInt("tournamentId", Running).PutInt("playerId", winner.Id)).GetArray("scores");
        // Entrant stores a score of 0 to begin with, so rows without points are left out of the
        // comparison.
        Assert.Equal([(100, 1), (10, 1)], scores.Where(row => row.GetInt("score") > 0)
            .Select(row => (row.GetInt("score"), row.GetInt("count"))));
        Assert.Equal(OperationCode.NoLifeRemaining, SearchRefusal(loser, GameModeByCount.TwoPlayer));
        Assert.Equal(OperationCode.InvalidOperation, SearchRefusal(winner, GameModeByCount.FourPlayer));
        // This player has no entry in the tournament, whereas the winner above has one and is
        // refused for the mode.
        Assert.Equal(OperationCode.InvalidOperation, SearchRefusal(Ranked(), GameModeByCount.TwoPlayer));
    }

    [Fact]
    public void A_capture_scores_for_the_hunter()
    {
        var (hunter, prey) = (Entrant(), Entrant());
        hunter.Search(tournamentId: Running);
        prey.Search(tournamentId: Running);
        SeatOf(prey).Place(5);
        // Puts the hunter three squares short of the prey, counted along the hunter's own path, so
        // that the rigged 3 lands on it. The prey's square must lie at least three steps along
        // that path, since IndexOf gives -1 for a square that is not on it.
        SeatOf(hunter).Place(BoardTools.GetPath(SeatOf(hunter).Index).ToList().IndexOf(SeatOf(prey).Seeds()[0].SquareId) - 3);
        SeatOf(hunter).Rig(3);
        // The hunter must move first, or the prey could leave the square before the capture.
        SeatOf(hunter).Match.FirstSeat = SeatOf(hunter);
        hunter.LoadMatch();
        prey.LoadMatch();
        UntilTurnOf(hunter);
        hunter.PlayIfOnTurn();

        var push = Assert.Single(prey.TakePushes(CMD.TournamentScoreAdded));
        Assert.Equal(((int)ScoreKind.Capture, 10), (push.GetInt("scoreId"), push.GetInt("score")));
    }

    [Fact]
    public void A_prize_follows_the_final_rank_and_is_paid_once()
    {
        // The two leaders tie on 9000 points and differ only in when they last scored, which
        // decides their order. The third player has no points and so gets no prize.
        var (late, early, last, id) = (Entrant(9000, scoredAt: 2), Entrant(9000, scoredAt: 1), Entrant(), Running);
        Assert.Equal(OperationCode.InvalidOperation, Claim(early));
        Wait(TimeSpan.FromDays(1));

        Assert.Equal([OperationCode.OperationDone, OperationCode.Duplicate], [Claim(late), Claim(late)]);
        Assert.Equal([StartingCoins + 6000], Stored(late, "coin"));
        Assert.Equal(OperationCode.InvalidOperation, Claim(last));

        // The request names early's id and rank 1 whoever sends it. Late is still paid for itself,
        // and its second claim is the duplicate, so these fields do not choose the prize.
        OperationCode Claim(ProtocolClient player) => player.ResultOf(
            CMD.ClaimTournamentPrize, new SfsObject().PutInt("tournamentId", id).PutInt("playerId", early.Id).PutInt("rank", 1));
    }

    [Fact]
    public void An_old_tournament_stays_listed_only_for_a_winner_who_has_not_claimed()
    {
        var (winner, last, id) = (Entrant(9000), Entrant(), Running);
        Wait(TimeSpan.FromDays(30));

        Assert.DoesNotContain(id, ListedFor(last));
        Assert.Contains(id, ListedFor(winner));
        Assert.Equal(
            OperationCode.OperationDone, winner.ResultOf(CMD.ClaimTournamentPrize, new SfsObject().PutInt("tournamentId", id)));
        Assert.DoesNotContain(id, ListedFor(winner));

        static int[] ListedFor(ProtocolClient player) => IdsOf(player.Rejoin().GetObject("tournaments").GetArray("data"), "id");
    }

    [Fact]
    public void Residents_score_on_until_the_end_and_a_page_beyond_them_is_empty()
    {
        var (player, id) = (NewPlayer(), Running);
        int before = TopScores();
        Wait(TimeSpan.FromDays(1));
        int final = TopScores();
        Restart();
        Clock.Advance(TimeSpan.FromDays(1));
        // The local functions below capture the variable, not its first value, so from here on
        // they ask through a client of the restarted server.
        player = NewPlayer();

        Assert.InRange(before, 1, final - 1);
        Assert.Equal(final, TopScores());
        // A page offset worked out in int would overflow at this number; the reply must still be a
        // success with no items.
        Assert.Equal(OperationCode.OperationDone, Page(int.MaxValue).GetEnum<OperationCode>("errorCode"));
        Assert.Empty(Page(int.MaxValue).GetArray("items"));

        int TopScores() => IdsOf(Page(1).GetArray("items"), "mainScore").Sum();

        SfsObject Page(int number) =>
            player.Request(CMD.GetTournamentLB, new SfsObject().PutInt("tournamentId", id).PutInt("pageNumber", number));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(30, true)]
    public void Periods_that_end_while_the_server_is_off_pay_once(int daysOff, bool weekHasEnded)
    {
        var (second, first) = (Champion(3000), Champion(4000));
        Restart();
        Clock.Advance(TimeSpan.FromDays(daysOff));

        // The winner's login, which forgets yesterday's cups, must not promote the runner-up.
        ProtocolClient.LogIn(Server, first.Id, first.Password);
        second = ProtocolClient.LogIn(Server, second.Id, second.Password);
        Assert.Equal(2, second.Joined.GetObject("lbDailyPrize").GetInt("playerRank"));
        // One day off ends only the daily period, while thirty days are sure to end a week too.
        Assert.Equal(weekHasEnded, second.Joined.ContainsKey("lbWeeklyPrize"));

        // The claim asks for 99999 coins, but the balance below rises by 1000: the amount sent by
        // the client is not used.
        var claim = new SfsObject().PutString("Type", "Daily").PutInt("coinPrize", 99999);
        Assert.Equal(OperationCode.OperationDone, second.ResultOf(CMD.ReceiveLBPPrize, claim));
        Assert.Equal(OperationCode.Duplicate, second.ResultOf(CMD.ReceiveLBPPrize, claim));
        Assert.Equal([StartingCoins + 1000, 0], Stored(second, "coin", "dailyCup"));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 5)]
    [InlineData(10, 1)]
    [InlineData(11, 8)]
    [InlineData(21, null)]
    public void A_single_rank_beats_the_ranges_and_then_the_first_range_wins(int rank, int? startOfRow)
    {
        // Rank 5 lies in 1 to 10 and in 5 to 5, and the single rank wins though it is listed last.
        // Rank 10 lies in two ranges and takes the first, rank 11 only in the second, and rank 21
        // in none, which gives null.
        TournamentPrizeRow[] rows = [new(1, 10, ItemType.coin, 1), new(8, 20, ItemType.coin, 1), new(5, 5, ItemType.coin, 1)];
        Assert.Equal(startOfRow, TournamentRules.RowFor(rows, rank)?.StartRank);
    }

    private static OperationCode Join(ProtocolClient player, int id) =>
        player.ResultOf(CMD.JoinTournament, new SfsObject().PutInt("id", id));

    private OperationCode SearchRefusal(ProtocolClient player, GameModeByCount mode)
    {
        player.Search(mode, tournamentId: Running);
        // The refusal comes as a push rather than as a reply. The last one is read because pushes
        // from an earlier search may still be waiting.
        return player.TakePushes(CMD.MatchMake)[^1].GetEnum<OperationCode>("errorCode");
    }

    private ProtocolClient Champion(int cups)
    {
        var player = NewPlayer();
        player.Arrange(account => account.Player.AddCups(cups, Server.Today));
        return player;
    }

    /// <summary>
    /// Writes the entry directly instead of joining, so no coins are spent and balances can be
    /// compared with StartingCoins. The default scoredAt is later than any time a test passes.
    /// </summary>
    private ProtocolClient Entrant(int score = 0, long scoredAt = long.MaxValue, int lives = 10)
    {
        var player = Ranked();
        player.Arrange(account =>
        {
            account.Player.Level = 3;
            account.State<TournamentEntries>().ById[Running] =
                new() { Lives = lives, LastScoredAt = scoredAt, Scores = { [1] = score } };
        });
        return player;
    }
}
