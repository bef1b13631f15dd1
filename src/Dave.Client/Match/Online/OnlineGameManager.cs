namespace Dave.Client;

/// <summary>Runs an online match.</summary>
public sealed class OnlineGameManager : Component
{
    /// <summary>The player won the last online match; the menu's fly-in clears it.</summary>
    public static bool HasWon { get; set; }

    /// <summary>The next match is a party's.</summary>
    public static bool isFriendly { get; set; }

    public static bool hasJoinedGame { get; set; }
}
