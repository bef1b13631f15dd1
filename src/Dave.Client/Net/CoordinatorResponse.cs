namespace Dave.Client;

/// <summary>The coordinator's answer to whether this client may play.</summary>
public enum CoordinatorResponse
{
    Ok,
    UnderMaintenance,
    NeedSoftUpdate,
    NeedHardUpdate,
    ServerIsFull,
}

/// <summary>The coordinator's answer, with its text for the player, the new version's address and the game's port.</summary>
public sealed record CoordinatorVerdict(CoordinatorResponse Response, string Message = "", string Link = "", int Port = 0);
