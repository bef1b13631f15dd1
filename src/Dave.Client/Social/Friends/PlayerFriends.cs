/*
 * Holds the friends' cards by id, taken from Statics on the first use of Instance and kept current
 * by AddFriend and RemoveFriend.
 */
namespace Dave.Client;

/// <summary>The player's friends.</summary>
public sealed class PlayerFriends
{
    private static PlayerFriends? instance;

    private readonly OrderedDictionary<int, PlayerCard> friends = [];

    private PlayerFriends()
    {
        foreach (var row in Statics.Friends ?? [])
            AddFriend(PlayerCard.Read(row));
        Statics.Friends = null;
    }

    public static PlayerFriends Instance => instance ??= new();

    public static void ResetData() => instance = null;

    public void AddFriend(PlayerCard friend)
    {
        // Removing first moves a friend who is added again to the end, with the new card: 3, 7, 3
        // gives 7, 3.
        friends.Remove(friend.Id);
        friends.Add(friend.Id, friend);
    }

    public void RemoveFriend(int id) => friends.Remove(id);

    public bool IsFriend(int id) => friends.ContainsKey(id);

    /// <summary>In the order in which they were added.</summary>
    public List<int> GetFriendsIds() => [.. friends.Keys];

    /// <summary>
    /// Throws for an id that is not a friend; IsFriend tells beforehand.
    /// </summary>
    public PlayerCard GetFriend(int id) => friends[id];
}
