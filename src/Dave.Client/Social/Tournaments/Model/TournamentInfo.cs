/*
 * Tracks the lives, points and claimed flag of one entry, which starts either from a server row
 * or, on joining, from the id alone with full lives and no points.
 */
namespace Dave.Client;

/// <summary>The player's entry in one tournament.</summary>
public sealed class TournamentInfo(int id)
{
    private readonly Dictionary<int, int> scores = [];

    public TournamentInfo(SfsObject row)
        : this(row.GetInt("tournamentId")) =>
        (RemainingLife, MainScore, Claimed) = (row.GetInt("life"), row.GetInt("mainScore"), row.GetFlag("claimed"));

    public int Id { get; } = id;

    public int RemainingLife { get; private set; } = TournamentRules.StartingLives;

    public int MainScore { get; private set; }

    public bool Claimed { get; private set; }

    /// <summary>The points earned, by score id.</summary>
    public IReadOnlyDictionary<int, int> Scores => scores;

    /// <summary>For points that the main score holds already.</summary>
    public void AddInitScore(int scoreId, int value) => scores[scoreId] = scores.GetValueOrDefault(scoreId) + value;

    public void AddScore(int scoreId, int value)
    {
        // With a main score of 100, adding 20 gives 120 here and raises that score id's own sum by
        // 20 below.
        MainScore += value;
        AddInitScore(scoreId, value);
    }

    /// <summary>
    /// Stops at zero: taking 3 from 2 lives leaves 0.
    /// </summary>
    public void DeductLife(int count) => RemainingLife = Math.Max(0, RemainingLife - count);

    public void SetClaimed()
    {
        // Set before the event, so that its listeners find the entry already claimed.
        Claimed = true;
        PlayerTournamentInfo.RaiseClaim(this);
    }
}
