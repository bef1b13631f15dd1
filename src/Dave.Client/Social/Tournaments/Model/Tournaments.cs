/*
 * Builds the tournaments from the login reply on the first use of Instance and keeps them until
 * ResetData drops them; the next use builds them anew from what Statics holds then, or an empty
 * set if it holds nothing.
 */
namespace Dave.Client;

/// <summary>The tournaments of the login reply.</summary>
public sealed class Tournaments
{
    private static Tournaments? instance;

    private readonly OrderedDictionary<int, TournamentData> tournamentsData = [];

    public Tournaments(SfsObject catalogue)
    {
        // Grouped once for the whole catalogue. A lookup gives an empty sequence for an unknown
        // key, so a tournament without prizes or scores still loads.
        var prizes = catalogue.GetArray("prizes").ToLookup(row => row.GetInt("tournamentId"));
        var scores = catalogue.GetArray("scoreDatas").ToLookup(row => row.GetInt("tournamentId"));
        foreach (var row in catalogue.GetArray("data"))
        {
            int id = row.GetInt("id");
            // If an id comes twice, its first row stays.
            tournamentsData.TryAdd(id, new TournamentData(row, prizes[id], scores[id]));
        }
    }

    /// <summary>A banner's countdown has ended.</summary>
    public static event Action? OnTournamentStateChanged;

    public static Tournaments Instance => instance ??= new Tournaments(Statics.Tournaments ?? new SfsObject());

    /// <summary>In the server's order.</summary>
    public IReadOnlyDictionary<int, TournamentData> TournamentsData => tournamentsData;

    public static void ResetData() => instance = null;

    public static void RaiseStateChanged() => OnTournamentStateChanged.Raise();

    public TournamentData? GetTournament(int id) => tournamentsData.GetValueOrDefault(id);
}
