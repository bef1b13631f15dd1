using System.ComponentModel;

namespace Dave.Server;

/// <summary>The rules of online matches that the client is not told at login.</summary>
[SettingsSection("matches")]
public sealed class MatchSettings
{
    [Description("Seconds that a search waits for other people before bots take the empty seats.")]
    public float BotWait { get; set; } = 4;

    [Description("Re-rolls that a player may buy in one match.")]
    public byte MaxReRolls { get; set; } = 5;

    [Description("Gems that a re-roll costs at most.")]
    public int ReRollMaxCost { get; set; } = 5;

    [Description("Minutes after which a match is called off.")]
    public int TimeLimit { get; set; } = 60;
}
