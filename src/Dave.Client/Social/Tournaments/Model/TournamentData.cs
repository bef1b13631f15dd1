namespace Dave.Client;

/// <summary>Names the titles of a tournament's scores.</summary>
public enum TournamentType
{
    Normal,
}

/// <summary>One tournament. Its state is never stored: it follows the server's clock.</summary>
public sealed class TournamentData(SfsObject row, IEnumerable<SfsObject> prizeRows, IEnumerable<SfsObject> scoreRows)
{
    private readonly long startTime = row.GetLong("startDate");
    private readonly long endTime = row.GetLong("endDate");
    private readonly ILookup<int, int> scoreDatas =
        scoreRows.ToLookup(score => score.GetInt("scoreId"), score => score.GetInt("score"));

    public int Id { get; } = row.GetInt("id");

    public TournamentType Type { get; } = (TournamentType)row.GetInt("type");

    public DaveItem EntryCost { get; } = row.GetItem("costType", "costValue");

    public DaveItem RetryCost { get; } = row.GetItem("retryType", "retryValue");

    public TournamentPrizes Prizes { get; } = new(prizeRows);

    /// <summary>The kinds of event that earn points.</summary>
    public IEnumerable<int> ScoreIds => scoreDatas.Select(points => points.Key);

    public string Title => MultiLanguage.Get($"TournamentTitle{Id}");

    /// <summary>What to count down from. At least 1: a countdown from 0 would end, and be set again, without a pause.</summary>
    public long CountdownSeconds => Math.Max(1, GetTimer() / TimeSpan.MillisecondsPerSecond);

    /// <summary>The beginning of a request about it.</summary>
    public SfsObject Request() => new SfsObject().PutInt("tournamentId", Id);

    public TournamentState GetState() => TournamentRules.StateAt(Utils.CurrentTimeInmiliseconds, startTime, endTime);

    /// <summary>Milliseconds until its state changes; 0 once it is over.</summary>
    public long GetTimer() => GetState() switch
    {
        TournamentState.NotStarted => startTime - Utils.CurrentTimeInmiliseconds,
        TournamentState.Ongoing => endTime - Utils.CurrentTimeInmiliseconds,
        _ => 0,
    };

    public string GetScoreTitle(int scoreId) => MultiLanguage.Get($"TournamentScoreTitle{Type}-{scoreId}");

    /// <summary>The points for one event of a kind.</summary>
    public int GetScore(int scoreId) => scoreDatas[scoreId].FirstOrDefault();
}
