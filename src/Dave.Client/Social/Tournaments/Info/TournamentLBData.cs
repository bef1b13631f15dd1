/*
 * Gives the leaderboard one shape for an entrant, read either from a server row or from the
 * player's local data and entry.
 */
namespace Dave.Client;

/// <summary>An entrant's line of a tournament's leaderboard.</summary>
public sealed record TournamentLBData(int PlayerId, string Name, int AvatarId, int RingId, bool HasPass, int Score, int Life)
{
    public static TournamentLBData Read(SfsObject row) => new(
        row.GetInt("playerId"), row.GetString("name"), row.GetInt("avId"), row.GetInt("avBoId"), row.GetFlag("hasPass"),
        row.GetInt("mainScore"), row.GetInt("life"));

    /// <summary>
    /// Lets the own row show without a leaderboard row from the server; only the score and lives
    /// come from the entry.
    /// </summary>
    public static TournamentLBData OfPlayer(TournamentInfo entry) => new(
        PlayerData.DbId, PlayerData.Name, PlayerData.AvatarId, PlayerData.AvatarBorderId, PlayerData.HasPass,
        entry.MainScore, entry.RemainingLife);
}
