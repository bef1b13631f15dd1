namespace Dave.Protocol;

/// <summary>The "type" of a <see cref="CMD.Friends"/> request.</summary>
public static class FriendCommand
{
    public const string Add = "add";
    public const string Accept = "accept";
    public const string Decline = "decline";
    public const string Remove = "remove";
    public const string Seen = "seen";
}

/// <summary>The "type" of a <see cref="CMD.FriendsResponse"/> push.</summary>
public static class FriendPush
{
    public const string Asked = "addAsFriend";
    public const string Accepted = "acceptRequest";
    public const string Declined = "declineRequest";
    public const string Removed = "removeFriend";
}
