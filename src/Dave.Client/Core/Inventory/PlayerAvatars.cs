namespace Dave.Client;

/// <summary>The ids of the avatars that the player owns. Default avatars are not listed.</summary>
public sealed class PlayerAvatars
{
    private static PlayerAvatars? instance;

    private PlayerAvatars()
    {
        avatars = [.. Statics.Required(Statics.PlayerAvatars).Select(row => row.GetInt("avatarId"))];
        Statics.PlayerAvatars = null;
    }

    public static PlayerAvatars Instance => instance ??= new();

    public List<int> avatars { get; }

    public static void ResetData() => instance = null;

    public bool HasAvatar(int avatarId) => avatars.Contains(avatarId);

    public void AddAvatar(int avatarId) => avatars.Add(avatarId);
}
