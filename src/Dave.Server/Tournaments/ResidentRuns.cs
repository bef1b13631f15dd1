namespace Dave.Server;

/// <summary>The residents' entries. Each plays its matches one by one between joining and the tournament's end.</summary>
internal static class ResidentRuns
{
    private const double ShareWhoJoin = 0.5;
    private const double ShareWithBooster = 0.12;
    private const int Booster = 2;
    private const int SeedsOfAWinner = 3;

    /// <summary>Null for a resident that has not joined, or not yet.</summary>
    public static TournamentEntry? EntryOf(int residentId, ScheduledTournament tournament, TournamentTables tables, long now)
    {
        // Negative, so that it is not the luck of the day with the same number.
        var luck = new ResidentLuck(residentId, -tournament.Id);
        var length = tournament.End - tournament.Start;
        var joinedAt = tournament.Start + (long)(0.7 * Math.Pow(luck[1], 3) * length);
        if (luck[0] > ShareWhoJoin || now < joinedAt)
            return null;

        // Most matches are played soon after joining.
        var progress = Math.Sqrt(Math.Min(1, (now - joinedAt) / (double)(tournament.End - joinedAt)));
        var winRate = double.Lerp(0.3, 0.62, luck[2]);
        var matchesUntilOut = TournamentRules.StartingLives / (1 - winRate);
        var played = (int)Math.Ceiling(progress * double.Lerp(1, matchesUntilOut, luck[3] * luck[3]));
        var wins = (int)Math.Round(played * winRate);
        var booster = luck[4] < ShareWithBooster ? Booster : 1;
        (ScoreKind Kind, int Count)[] events =
        [
            (ScoreKind.Win, wins),
            (ScoreKind.Capture, (int)(played * (0.6 + luck[5]))),
            (ScoreKind.SeedHome, wins * SeedsOfAWinner + (int)((played - wins) * (0.5 + luck[6]))),
        ];

        return new TournamentEntry
        {
            Lives = Math.Max(0, TournamentRules.StartingLives - (played - wins)),
            JoinedAt = joinedAt,
            LastScoredAt = joinedAt,
            Scores = events.ToDictionary(each => (int)each.Kind, each => each.Count * tables.PointsFor(each.Kind) * booster),
            Counts = events.ToDictionary(each => (int)each.Kind, each => each.Count),
        };
    }
}
