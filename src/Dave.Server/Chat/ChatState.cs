using System.ComponentModel;

namespace Dave.Server;

/// <summary>What lasts of a player's chat from match to match.</summary>
public sealed class ChatState
{
    /// <summary>Matches for which text chat stays shut; see <see cref="ChatRules.PermanentBan"/>.</summary>
    public int BannedGames { get; set; }
}

/// <summary>A player's complaint about another, kept for whoever runs the server.</summary>
/// <param name="Text">The message complained of; null when it is the player.</param>
public sealed record ChatReport(int ReporterId, int ReportedId, int MatchId, string? Text, long Time);

/// <summary>Nothing in the game bans a player: whoever runs the server does.</summary>
[SettingsSection("chat")]
public sealed class ChatSettings
{
    [Description("The id of an account to ban from text chat when the server starts.")]
    public int BanAccount { get; set; }

    [Description("The matches that this ban lasts. 10000 is for ever, and 0 lifts a ban.")]
    public int BanGames { get; set; } = 3;
}
