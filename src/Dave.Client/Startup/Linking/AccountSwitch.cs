using System.Text.Json;

namespace Dave.Client;

/// <summary>Moves this device to another account, as if the game had just been installed.</summary>
public static class AccountSwitch
{
    private const string ParkedPaymentsKey = "ParkedPayments";

    /// <summary>A payment that is not yet delivered outlives the preferences, and waits for the account that made it.</summary>
    public static void MoveTo(int id, string password)
    {
        var parked = JsonSerializer.Deserialize<Dictionary<int, string>>(Prefs.GetString(ParkedPaymentsKey, "{}"), ClientJson.Plain) ?? [];
        if (Prefs.GetString(Market.UnfinishedPurchaseKey) is { Length: > 0 } unfinished)
            parked[PlayerData.DbId] = unfinished;

        Prefs.DeleteAll();
        if (parked.Remove(id, out var own))
            Prefs.SetString(Market.UnfinishedPurchaseKey, own);
        if (parked.Count > 0)
            Prefs.SetString(ParkedPaymentsKey, JsonSerializer.Serialize(parked, ClientJson.Plain));
        Prefs.Save();

        PushMessaging.DeleteToken();
        SfsManager.SavePlayerAccount(id, password);
        LogInAgain();
    }

    public static void LogInAgain()
    {
        SfsManager.DisconnectAndRemove();
        Scenes.Load(SceneNames.Login);
    }
}
