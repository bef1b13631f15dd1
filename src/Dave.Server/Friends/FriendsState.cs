namespace Dave.Server;

/// <summary>The ids of a player's friends, of those asked, and of those who asked. Both players hold their side.</summary>
public sealed class FriendsState
{
    public HashSet<int> Friends { get; init; } = [];
    public HashSet<int> Sent { get; init; } = [];
    public HashSet<int> Received { get; init; } = [];

    /// <summary>The received requests that the player has looked at.</summary>
    public HashSet<int> Seen { get; init; } = [];

    /// <summary>Requests can cross, so this ends both.</summary>
    public void Befriend(int id)
    {
        DropReceived(id);
        Sent.Remove(id);
        Friends.Add(id);
    }

    public bool DropReceived(int id)
    {
        Seen.Remove(id);
        return Received.Remove(id);
    }
}
