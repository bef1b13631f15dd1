namespace Dave.Client;

/// <summary>The selected language: the player's choice, or else the market's.</summary>
public sealed class MultiLanguageSetting
{
    public const string PreferenceKey = "ML_SelectedLanguage";

    public static Languages DefaultLanguage =>
        SfsManager.CurrentMarket is MarketType.GooglePlay or MarketType.AppStore ? Languages.English : Languages.Persian;

    public Languages SelectedLanguage { get; private set; }

    public bool IsRTL => SelectedLanguage == Languages.Persian;

    public static MultiLanguageSetting Load()
    {
        var stored = (Languages)Prefs.GetInt(PreferenceKey, -1);
        return new MultiLanguageSetting { SelectedLanguage = Enum.IsDefined(stored) ? stored : DefaultLanguage };
    }

    /// <summary>Nothing on screen changes: the caller goes on to reload the login scene.</summary>
    public void ChangeLanguage(Languages language)
    {
        SelectedLanguage = language;
        Prefs.SetInt(PreferenceKey, (int)language);
    }
}
