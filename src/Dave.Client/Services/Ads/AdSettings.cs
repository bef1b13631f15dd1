/*
 * Holds the options of the ads section, which the ad code reads through AdsManager.Settings.
 * Whether the test values apply is decided by GameValues.ShouldUseProductionAds, not here.
 */
using System.ComponentModel;
using Dave.Configuration;

namespace Dave.Client;

/// <summary>What the ad networks are told, and how their stand-ins behave.</summary>
[SettingsSection("ads")]
public sealed class AdSettings
{
    [Description("Make every ad fail to load.")]
    public bool Fail { get; set; }

    [Description("Seconds for which a rewarded ad must be watched.")]
    public int RewardedSeconds { get; set; } = 5;

    [Description("The application's id at Adivery.")]
    public string AdiveryAppId { get; set; } = "dave";

    /// <summary>
    /// Chosen over AdiveryAppId when AdsManager first initializes, and kept for the rest of the
    /// run.
    /// </summary>
    [Description("The application's id at Adivery while the server asks for test ads.")]
    public string AdiveryTestAppId { get; set; } = "dave-test";

    [Description("The unit of every native placement while the server asks for test ads.")]
    public string TestNativeUnit { get; set; } = "test-native";

    /// <summary>
    /// AdUnits.UnitOf returns it for EndGame, Plinko and FreeCoin, on either network; other
    /// placements get TestNativeUnit.
    /// </summary>
    [Description("The unit of every rewarded placement while the server asks for test ads.")]
    public string TestRewardedUnit { get; set; } = "test-rewarded";
}
