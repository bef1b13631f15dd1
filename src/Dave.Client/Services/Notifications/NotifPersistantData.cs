using System.Text.Json;

namespace Dave.Client;

/// <summary>What <see cref="LocalNotifs"/> keeps in the preferences.</summary>
internal sealed class NotifPersistantData
{
    private const string PreferenceKey = "sentNotifIds";

    /// <summary>The notifications that are scheduled and not yet cancelled.</summary>
    public List<int> SentNotifIds { get; init; } = [];

    /// <summary>The first run's request for the permission has been answered.</summary>
    public bool Initialized { get; set; }

    public PermissionStatus PermissionStatus { get; set; } = PermissionStatus.Denied;

    public static NotifPersistantData Load() => JsonPrefs.Get<NotifPersistantData>(PreferenceKey) ?? new NotifPersistantData();

    public void Save()
    {
        Prefs.SetString(PreferenceKey, JsonSerializer.Serialize(this, ClientJson.Plain));
        Prefs.Save();
    }
}
