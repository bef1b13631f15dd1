/*
 * Checks the tournament models against hand-made rows: states and timers at the edges, the
 * player's entries, and which promotion is still unseen. The constructor fills Statics with
 * tournaments placed around the current time and with deliberate duplicate ids, and the tests read
 * them through the Instance objects. Expected timers are exact, so the clock must not move between
 * the constructor and the checks.
 */
using static Dave.Client.Tests.LoginData;

namespace Dave.Client.Tests;

public sealed class TournamentModelTests : CoreTest
{
    private const int Soon = 1, FromNow = 2, UntilNow = 3, Over = 4;

    public TournamentModelTests()
    {
        long now = Utils.CurrentTimeInmiliseconds;
        Statics.Tournaments = new SfsObject()
            .PutArray("data", Rows(
                Tournament(Soon, now + 1000, now + 9000),
                Tournament(FromNow, now, now + 5000),
                Tournament(UntilNow, now - 5000, now),
                Tournament(Over, now - 5000, now - 1),
                Tournament(FromNow, now - 9000, now - 8000)))
            .PutArray("prizes", [])
            .PutArray("scoreDatas", []);
        Statics.PlayerTournamentInfo = new SfsObject()
            .PutArray("infos", Rows(
                new { tournamentId = FromNow, life = 0, mainScore = 7, claimed = 2 },
                new { tournamentId = UntilNow, life = 4, mainScore = 0, claimed = 1 },
                new { tournamentId = FromNow, life = 9, mainScore = 1, claimed = 1 }))
            .PutArray("scores", Rows(
                new { tournamentId = FromNow, scoreId = 1, score = 3 },
                new { tournamentId = FromNow, scoreId = 1, score = 4 },
                new { tournamentId = Over, scoreId = 1, score = 9 }));

        static object Tournament(int id, long startDate, long endDate) => new
        {
            id,
            type = 0,
            startDate,
            endDate,
            costType = "Coin",
            costValue = 300,
            retryType = "GEM",
            retryValue = 2,
        };
    }

    [Fact]
    public void Both_end_instants_belong_to_the_tournament_and_the_first_row_of_an_id_counts()
    {
        var tournaments = Tournaments.Instance.TournamentsData.Values;
        // The timer runs to the start before a tournament begins and to the end while it runs.
        // UntilNow ends at this very instant, so it is still ongoing with 0 left, while Over ended
        // one millisecond ago and is finished.
        Assert.Equal(
            [
                (Soon, TournamentState.NotStarted, 1000L), (FromNow, TournamentState.Ongoing, 5000L),
                (UntilNow, TournamentState.Ongoing, 0L), (Over, TournamentState.Finished, 0L),
            ],
            tournaments.Select(tournament => (tournament.Id, tournament.GetState(), tournament.GetTimer())));
        // The row says "GEM" in capitals, so the type is matched without regard to case.
        Assert.Equal(new DaveItem(ItemType.gem, 2), Tournaments.Instance.GetTournament(Soon)!.RetryCost);
    }

    [Fact]
    public void Entries_keep_their_first_row_and_a_retry_starts_from_nothing()
    {
        var players = PlayerTournamentInfo.Instance;
        var entry = players.GetTournamentInfo(FromNow)!;
        entry.DeductLife(1);
        // Taking a life from none leaves 0 rather than -1, and the two rows for score 1 add up, 3
        // + 4 = 7.
        Assert.Equal((0, 7, false, 7), (entry.RemainingLife, entry.MainScore, entry.Claimed, entry.Scores[1]));
        Assert.True(players.GetTournamentInfo(UntilNow)!.Claimed);
        // A score row alone, which is all that Over has, makes no entry.
        Assert.Null(players.GetTournamentInfo(Over));

        players.Join(UntilNow);
        // No tournament has the id 99, so joining it must leave no entry.
        players.Join(99);
        var retried = players.GetTournamentInfo(UntilNow)!;
        Assert.Equal((10, 0, false), (retried.RemainingLife, retried.MainScore, retried.Claimed));
        Assert.Empty(retried.Scores);
        Assert.Null(players.GetTournamentInfo(99));
    }

    [Fact]
    public void A_promotion_seen_before_the_start_is_offered_again_once_it_runs()
    {
        PlayerTournamentInfo.SetSeen(Soon, popup: true);
        // Marking Soon has no effect because it has not started, so its promotion is not used up
        // early.
        Assert.False(PlayerTournamentInfo.IsSeen(Soon, popup: true));
        Assert.Equal(FromNow, PlayerTournamentInfo.GetUnseenTournament());

        PlayerTournamentInfo.SetSeen(FromNow, popup: true);
        Assert.Equal(UntilNow, PlayerTournamentInfo.GetUnseenTournament());
        PlayerTournamentInfo.SetSeen(UntilNow, popup: true);
        // Soon has not started and Over is finished, so with both running ones seen nothing is
        // left, which is reported as -1.
        Assert.Equal(-1, PlayerTournamentInfo.GetUnseenTournament());
        // The popup and the other kind of promotion are remembered separately.
        Assert.False(PlayerTournamentInfo.IsSeen(FromNow, popup: false));
    }
}
