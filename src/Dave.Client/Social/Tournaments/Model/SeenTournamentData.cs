/*
 * Reads and writes two lists of tournament ids as one JSON preference: a caller loads them, adds
 * to the list that ListOf picks, and must then call Save for the addition to be stored.
 */
using System.Text.Json.Serialization;

namespace Dave.Client;

/// <summary>The tournaments whose promotion, and whose info dialog, this device has shown.</summary>
public sealed record SeenTournamentData(
    [property: JsonPropertyName("PopupIdList")] List<int> PopupIdList,
    [property: JsonPropertyName("InfoIdList")] List<int> InfoIdList)
{
    private const string PreferenceKey = "TournamentSeenList";

    public static SeenTournamentData Load() => JsonPrefs.Get<SeenTournamentData>(PreferenceKey) ?? new([], []);

    public List<int> ListOf(bool popup) => popup ? PopupIdList : InfoIdList;

    public void Save() => JsonPrefs.Set(PreferenceKey, this);
}
