namespace Dave.Client;

/// <summary>The account that the server issued to this device, kept in the credential store.</summary>
/// <remarks>Not a record, whose generated text would show the password.</remarks>
public sealed class StoredAccount(int id, string password)
{
    public const string PlayerIdPrefKey = "SFSManagerPlayerId";
    public const string PlayerPasswordPrefKey = "SFSManagerPlayerPassword";

    public int Id => id;

    public string Password => password;

    /// <returns>The account, or null when either half of it is missing.</returns>
    public static StoredAccount? Load() => FromStore() ?? MoveFromPreferences();

    public static void Delete()
    {
        Platform.Credentials.Delete(PlayerIdPrefKey);
        Platform.Credentials.Delete(PlayerPasswordPrefKey);
    }

    public void Save()
    {
        Platform.Credentials.Write(PlayerIdPrefKey, id.ToString());
        Platform.Credentials.Write(PlayerPasswordPrefKey, password);
    }

    private static StoredAccount? FromStore() =>
        int.TryParse(Platform.Credentials.Read(PlayerIdPrefKey), out var id)
        && Platform.Credentials.Read(PlayerPasswordPrefKey) is { } password
            ? new StoredAccount(id, password)
            : null;

    /// <summary>Older installations kept the account among the preferences, in the clear.</summary>
    private static StoredAccount? MoveFromPreferences()
    {
        if (!Prefs.Has(PlayerIdPrefKey) || !Prefs.Has(PlayerPasswordPrefKey))
            return null;

        var account = new StoredAccount(Prefs.GetInt(PlayerIdPrefKey), Prefs.GetString(PlayerPasswordPrefKey));
        account.Save();
        Prefs.Delete(PlayerIdPrefKey);
        Prefs.Delete(PlayerPasswordPrefKey);
        Prefs.Save();
        return account;
    }
}
