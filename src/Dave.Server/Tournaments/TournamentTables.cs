namespace Dave.Server;

/// <summary>Tournaments follow each other without a gap, each <paramref name="Days"/> long, taking the themes in turn.</summary>
public sealed record TournamentTables(int Days, TournamentScoreRow[] Scores, TournamentTheme[] Themes)
{
    public int PointsFor(ScoreKind kind) => Scores.First(row => row.ScoreId == (int)kind).Score;
}

/// <summary>What earns points. Each value is a score id.</summary>
public enum ScoreKind
{
    Win = 1,
    Capture = 2,
    SeedHome = 3,
}

/// <summary>The points for one <see cref="ScoreKind"/>.</summary>
public sealed record TournamentScoreRow(int ScoreId, int Score);

/// <summary>The texts, costs and prizes that the tournaments of one theme share.</summary>
public sealed record TournamentTheme(string TitleKey, string PromotionKey, Item Cost, Item Retry, TournamentPrizeRow[] Prizes);

/// <summary>The prize for each of the ranks from one to another.</summary>
public sealed record TournamentPrizeRow(int StartRank, int EndRank, ItemType PrizeType, int PrizeValue) : IRankRange
{
    public Item Prize => new(PrizeType, PrizeValue);
}

/// <summary>One tournament. Its first and its last instant both belong to it.</summary>
public sealed record ScheduledTournament(int Id, long Start, long End, TournamentTheme Theme)
{
    public TournamentState StateAt(long now) => TournamentRules.StateAt(now, Start, End);
}
