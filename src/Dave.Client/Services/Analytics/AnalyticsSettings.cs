/*
 * Analytics, AnalyticsFile and FacebookManager read these values through Platform.Settings at the
 * time of each report. With Fail set, AnalyticsFile.Write throws inside its own try block, so the
 * event ends as a log line instead of a record.
 */
using System.ComponentModel;
using Dave.Configuration;

namespace Dave.Client;

/// <summary>What the analytics services are told, and whether their stand-in works.</summary>
[SettingsSection("analytics")]
public sealed class AnalyticsSettings
{
    [Description("Make every analytics report fail.")]
    public bool Fail { get; set; }

    [Description("Identifiers of Metrix events, as \"SignUp=abcde,Purchase=fghij\". An event without one goes by its name.")]
    public string MetrixSlugs { get; set; } = "";

    [Description("The application's id at Metrix.")]
    public string MetrixAppId { get; set; } = "davedicepawnrun";

    [Description("The campaign that the attribution service names for this installation.")]
    public string Campaign { get; set; } = "";

    [Description("The source that the attribution service names for this installation.")]
    public string Source { get; set; } = "";

    /// <summary>
    /// Entries that do not split into exactly two parts are skipped, names match by exact case, and
    /// the first match wins. With "SignUp=abcde,Purchase=fghij", Purchase gives "fghij" and Revenue
    /// gives "Revenue".
    /// </summary>
    public string SlugOf(MetrixEvent role) =>
        MetrixSlugs.Split(',')
            .Select(entry => entry.Split('=', StringSplitOptions.TrimEntries))
            .FirstOrDefault(pair => pair.Length == 2 && pair[0] == role.ToString())?[1] ?? role.ToString();
}
