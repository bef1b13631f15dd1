namespace Dave.Client;

/// <summary>For developers: changes the account id that the next login uses.</summary>
public sealed class SetPlayerId : Component
{
    /// <summary>Anything but a whole number changes nothing.</summary>
    public void SetID(string text)
    {
        if (int.TryParse(text, out int id))
            Platform.Credentials.Write(StoredAccount.PlayerIdPrefKey, id.ToString());
    }
}
