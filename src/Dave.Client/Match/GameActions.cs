namespace Dave.Client;

/// <summary>
/// The events through which the parts of a match tell each other what happened; call one with <c>Raise</c>. They outlive the
/// scene, so every listener unsubscribes before it goes. Seats count from 1 to 4.
/// </summary>
public static class GameActions
{
    /// <summary>The seat on turn, and the seconds that it has.</summary>
    public static Action<byte, byte>? ChangeTurnAction { get; set; }

    /// <summary>The match data, once the seats and the board are built.</summary>
    public static Action<SfsObject>? SetGameDataAction { get; set; }

    /// <summary>The seat that rolled, its roll, and the seeds that may move.</summary>
    public static Action<byte, byte, byte[]>? TosRequestDataAction { get; set; }

    /// <summary>The result of the local player's request to roll.</summary>
    public static Action<OperationCode>? TosRequestAction { get; set; }

    /// <summary>The captured seed, its seat, the capturing seat, and the capturing seed.</summary>
    public static Action<byte, byte, byte, byte>? SeedHitAction { get; set; }

    /// <summary>The seed that starts to move.</summary>
    public static Action<byte>? SeedMoveAction { get; set; }

    /// <summary>The seed that has left its holder, and its seat.</summary>
    public static Action<byte, byte>? SeedEnterBoardAction { get; set; }

    /// <summary>The seed that has come home, and its seat.</summary>
    public static Action<byte, byte>? SeedWinAction { get; set; }

    /// <summary>A step-by-step walk has ended.</summary>
    public static Action? SeedMoveFinished { get; set; }

    /// <summary>The seat whose three seeds are home.</summary>
    public static Action<byte>? PlayerWinAction { get; set; }

    /// <summary>The seat, and the seed that it chose to move.</summary>
    public static Action<byte, byte>? MovableSelectAction { get; set; }

    public static Action<byte>? PlayerLeaveAction { get; set; }

    public static Action<byte>? PlayerLoseLifeAction { get; set; }

    /// <summary>The seat, the tournament's id, the score's id, the score, the main score, and the seed that earned it.</summary>
    public static Action<byte, int, int, int, int, byte>? PlayerGetsTournamentScore { get; set; }

    /// <summary>The seat, and the seconds left before it is dropped.</summary>
    public static Action<byte, long>? PlayerDisconnectAction { get; set; }

    public static Action<byte>? PlayerReconnectAction { get; set; }

    public static Action? EnableReRollAction { get; set; }

    public static Action? DisableReRollAction { get; set; }

    public static Action? OnDiceRerollButtonAction { get; set; }

    /// <summary>The result of the request to roll again.</summary>
    public static Action<OperationCode>? ReRollRequestAction { get; set; }

    public static Action? OnGameZoomUpdate { get; set; }

    /// <summary>The push library's finished start-up check. Its listeners may run off the game's thread.</summary>
    public static Action<Task<DependencyStatus>>? FireBaseDependancyCheckAction { get; set; }

    /// <summary>The state of the login rewards has changed.</summary>
    public static Action? DailyLoginUpdate { get; set; }

    /// <summary>Drops the listeners of turns, rolls and moves. Those of the seats, the zoom and the menu stay.</summary>
    public static void ResetActions()
    {
        ChangeTurnAction = null;
        MovableSelectAction = null;
        SetGameDataAction = null;
        SeedMoveAction = null;
        SeedWinAction = null;
        SeedEnterBoardAction = null;
        PlayerWinAction = null;
        TosRequestAction = null;
        TosRequestDataAction = null;
        SeedHitAction = null;
        ReRollRequestAction = null;
        DisableReRollAction = null;
        EnableReRollAction = null;
        OnDiceRerollButtonAction = null;
    }
}
