/*
 * Hooks into matches to keep tournament entries up to date. CheckSearch decides who may look for a
 * match, and OnMatchCreated notes an Entrant for each seat whose account has an entry. Moves and
 * results then go through Score, which adds points to the entry and tells the match. The Entrant
 * lives with the match and the entry with the account, and RunOf brings the two together, giving
 * null for seats that take no part.
 */
namespace Dave.Server;

/// <summary>Tournament matches: who may play one, the points that it earns, and the life that a loss costs.</summary>
public sealed class TournamentPlayFeature(GameServer server) : Feature(server), IMatchListener
{
    private TournamentsFeature Tournaments => Server.Get<TournamentsFeature>();

    void IMatchListener.CheckSearch(Account account, MatchKind kind)
    {
        if (kind.TournamentId == MatchKind.NoTournament)
            return;

        var entry = EntryOf(account, kind);
        Refuse.If(entry is null || kind.Mode != GameModeByCount.TwoPlayer || !IsRunning(kind));
        Refuse.If(entry.Lives == 0, OperationCode.NoLifeRemaining);
    }

    void IMatchListener.OnMatchCreated(Match match)
    {
        var boosters = Server.Get<BoostersFeature>();
        foreach (var seat in match.Seats)
        {
            // The score is noted now so that the result can show what the match added, and the
            // multiplier is fixed here for the same span.
            if (seat.Account is { } account && EntryOf(account, match.Kind) is { } entry)
                match.State<Entrants>()[seat] = new Entrant(entry.MainScore(), boosters.MultiplierOf(account));
        }
    }

    void IMatchListener.FillPlayerRow(Seat seat, SfsObject row)
    {
        // This pattern matches only when RunOf has a value, so seats outside the tournament get no
        // extra fields.
        if (RunOf(seat) is var (entrant, entry))
        {
            row.PutInt("tournamentId", seat.Match.Kind.TournamentId)
                .PutInt("tournamentScore", entry.MainScore())
                .PutInt("booster", entrant.Booster);
        }
    }

    void IMatchListener.OnMove(Seat seat, MoveData move, bool reachedHome)
    {
        // Set before scoring, because Score sends this seed along. A move that captures and also
        // reaches home scores twice.
        seat.Match.State<Entrants>().GetValueOrDefault(seat)?.LastSeedId = move.SeedId;
        if (move.Captures)
            Score(seat, ScoreKind.Capture);
        if (reachedHome)
            Score(seat, ScoreKind.SeedHome);
    }

    void IMatchListener.OnSeatFinished(Seat seat)
    {
        // A match called off costs nothing, and any other result but a win takes one life, never
        // going below 0. Unlike the points, the life is taken even if the tournament has ended
        // meanwhile.
        if (seat.Outcome == Outcome.Won)
            Score(seat, ScoreKind.Win);
        else if (seat.Outcome != Outcome.CalledOff && RunOf(seat) is var (_, entry))
            entry.Lives = Math.Max(0, entry.Lives - 1);
    }

    void IMatchListener.FillResultRow(Seat seat, SfsObject row)
    {
        if (RunOf(seat) is var (entrant, entry))
        {
            row.PutBool("inTournament", true)
                .PutInt("startingTournamentScore", entrant.StartingScore)
                .PutInt("tournamentScore", entry.MainScore());
        }
    }

    private static TournamentEntry? EntryOf(Account account, MatchKind kind) =>
        account.State<TournamentEntries>().ById.GetValueOrDefault(kind.TournamentId);

    private static (Entrant Entrant, TournamentEntry Entry)? RunOf(Seat seat) =>
        seat.Match.State<Entrants>().TryGetValue(seat, out var entrant)
        && seat.Account is { } account && EntryOf(account, seat.Match.Kind) is { } entry
            ? (entrant, entry)
            : null;

    private bool IsRunning(MatchKind kind) =>
        Tournaments.Require(kind.TournamentId).StateAt(Server.Now) == TournamentState.Ongoing;

    /// <summary>A match that outlasts its tournament earns no more: prizes may have been claimed by then.</summary>
    private void Score(Seat seat, ScoreKind kind)
    {
        if (RunOf(seat) is not var (entrant, entry) || !IsRunning(seat.Match.Kind))
            return;

        // With 3 points for a capture and a booster of 2, Scores grows by 6 while Counts grows by
        // 1.
        var points = Tournaments.Tables.PointsFor(kind) * entrant.Booster;
        entry.Scores[(int)kind] = entry.Scores.GetValueOrDefault((int)kind) + points;
        entry.Counts[(int)kind] = entry.Counts.GetValueOrDefault((int)kind) + 1;
        entry.LastScoredAt = Server.Now;
        // The entry is updated before this, so mainScore already includes the new points.
        seat.Match.Push(CMD.TournamentScoreAdded, new SfsObject()
            .PutByte("playerIndex", seat.Index)
            .PutInt("tournamentId", seat.Match.Kind.TournamentId)
            .PutInt("scoreId", (int)kind)
            .PutInt("score", points)
            .PutInt("mainScore", entry.MainScore())
            .PutByte("seedId", entrant.LastSeedId));
    }

    /// <summary>How a seat began. Its booster holds for the whole match.</summary>
    private sealed record Entrant(int StartingScore, int Booster)
    {
        /// <summary>
        /// Stays 0 until the seat's first move. The message for a win carries the seed moved last.
        /// </summary>
        public byte LastSeedId { get; set; }
    }

    private sealed class Entrants : Dictionary<Seat, Entrant>;
}
