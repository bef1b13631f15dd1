namespace Dave.Client;

/// <summary>What the player at this device may do now.</summary>
public enum GameState
{
    /// <summary>Nothing: another seat acts, or a move is playing.</summary>
    PlayerTurn,
    WaitTos,
    WaitMove,
}
