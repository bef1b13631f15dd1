namespace Dave.Client;

// Profiles, and what other players ask of this one.
public sealed partial class MenuManager
{
    public Profile Profile { get; } = new();

    public void ShowProfile(int id) => Profile.SetPlayerData(id, fromMenu: true, BotLook.Stock);
}
