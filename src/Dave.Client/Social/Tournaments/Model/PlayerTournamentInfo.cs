namespace Dave.Client;

/// <summary>The player's entries, and which tournaments are still news.</summary>
public sealed class PlayerTournamentInfo
{
    private static PlayerTournamentInfo? instance;

    private readonly Dictionary<int, TournamentInfo> playerTournamentInfos = [];

    public PlayerTournamentInfo(SfsObject participation)
    {
        foreach (var row in participation.GetArray("infos"))
            playerTournamentInfos.TryAdd(row.GetInt("tournamentId"), new TournamentInfo(row));
        foreach (var row in participation.GetArray("scores"))
            GetTournamentInfo(row.GetInt("tournamentId"))?.AddInitScore(row.GetInt("scoreId"), row.GetInt("score"));
    }

    public static event Action<TournamentInfo>? OnClaim;

    public static PlayerTournamentInfo Instance =>
        instance ??= new PlayerTournamentInfo(Statics.PlayerTournamentInfo ?? new SfsObject());

    private static IEnumerable<int> OngoingIds => Tournaments.Instance.TournamentsData.Values
        .Where(tournament => tournament.GetState() == TournamentState.Ongoing).Select(tournament => tournament.Id);

    public static void ResetData() => instance = null;

    /// <param name="popup">Its promotion, rather than its info dialog.</param>
    public static bool IsSeen(int id, bool popup) => SeenTournamentData.Load().ListOf(popup).Contains(id);

    /// <summary>A look before its start does not count, so that a tournament is news again when it begins.</summary>
    public static void SetSeen(int id, bool popup)
    {
        if (Tournaments.Instance.GetTournament(id)?.GetState() == TournamentState.NotStarted || IsSeen(id, popup))
            return;

        var seen = SeenTournamentData.Load();
        seen.ListOf(popup).Add(id);
        seen.Save();
        Analytics.Design($"Tournament:Shown:{(popup ? "Popup" : "MainPage")}:{id}");
    }

    /// <summary>The first running tournament that is still to be promoted; -1 for none.</summary>
    public static int GetUnseenTournament() => OngoingIds.FirstOrDefault(id => !IsSeen(id, popup: true), -1);

    /// <summary>Null unless the player has joined it.</summary>
    public TournamentInfo? GetTournamentInfo(int id) => playerTournamentInfos.GetValueOrDefault(id);

    public bool HasNotifiableTournament() => OngoingIds.Any(id => GetTournamentInfo(id) is null && !IsSeen(id, popup: false));

    /// <summary>The server has accepted a first entry, or a retry, which starts from nothing again.</summary>
    public void Join(int id)
    {
        if (Tournaments.Instance.GetTournament(id) is null)
            return;

        Analytics.Design($"Tournament:Actions:{(playerTournamentInfos.ContainsKey(id) ? "Retry" : "Join")}:{id}");
        playerTournamentInfos[id] = new TournamentInfo(id);
    }

    internal static void RaiseClaim(TournamentInfo entry) => OnClaim.Raise(entry);
}
