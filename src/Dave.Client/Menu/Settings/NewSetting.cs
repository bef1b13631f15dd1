namespace Dave.Client;

/// <summary>The menu's settings: sound, language, support, and the link by which the account can be recovered.</summary>
public sealed partial class NewSetting : Dialog
{
    private const string SupportSubject = "PellatoraSupport";
    private const int BlankLinesForMessage = 10;
    private const string KeptInAddresses = ":/?[]@!$'()*+,;=";

    /// <summary>Null where accounts are linked to a phone instead.</summary>
    private readonly PlatformLogin? platform = SfsManager.CurrentMarket switch
    {
        MarketType.GooglePlay => new GoogleLogin(),
        MarketType.AppStore => new GameCenterLogin(),
        _ => null,
    };

    public static void SendEmail(string to, string subject, string body)
    {
        // The address comes from the server, and must not smuggle in further recipients or headers.
        if (Utils.IsValidMail(to) && to.All(letter => char.IsAsciiLetterOrDigit(letter) || "@.-_+".Contains(letter)))
            Links.Open($"mailto:{to}?subject={EscapeUriText(subject)}&body={EscapeUriText(body)}");
    }

    /// <summary>
    /// Encodes text for an address, leaving the characters that addresses reserve as they are; "&amp;", "#" and "%" are
    /// encoded too, as they would end the field early or read as an escape.
    /// </summary>
    public static string EscapeUriText(string text) => string.Concat(text.EnumerateRunes().Select(rune =>
        rune.IsAscii && KeptInAddresses.Contains((char)rune.Value) ? rune.ToString() : Uri.EscapeDataString(rune.ToString())));

    public void SetLanguage(Languages language)
    {
        foreach (var (choice, button) in languageButtons)
        {
            button.Tone = choice == language ? Tone.Orange : Tone.Night;
            button.Picture.Active = choice == language;
        }
    }

    protected override void OnEnable()
    {
        Analytics.Design("MenuNavigation:Settings");
        SetLanguage(MultiLanguage.Setting.SelectedLanguage);
        ShowLinkState();
    }

    private static void BtnEmail() => SendEmail(
        GameValues.SupportEmail, SupportSubject, $"{new string('\n', BlankLinesForMessage)}  Player Id  :  {PlayerData.DbId} .");

    private static void BtnTelegram()
    {
        if (Uri.TryCreate(GameValues.SupportTelegram, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
            Links.Open(GameValues.SupportTelegram);
    }

    private void BtnLanguage(Languages language)
    {
        SetLanguage(language);
        LinkPopups.Ask("changeLanguage", "changeLanguageMessage", Change,
            () => SetLanguage(MultiLanguage.Setting.SelectedLanguage));

        void Change()
        {
            MultiLanguage.Setting.ChangeLanguage(language);
            AccountSwitch.LogInAgain();
        }
    }

    private void BtnLink()
    {
        if (platform == null)
            BtnPhone();
        else if (PlayerData.GoogleId.Length > 0)
            AskTwice(platform, "disconnectMessage", Unlink);
        else
            platform.Connect((status, userId) => OnSignedIn(platform, status, userId));
    }

    /// <summary>The page shows the link gone at once, and shows it again if the server keeps it.</summary>
    private void Unlink()
    {
        platform?.DisconnectAccount(onRefused: () => ShowLinkState());
        ShowLinkState(isLinked: false);
    }

    private void OnSignedIn(PlatformLogin login, SignInStatus status, string userId)
    {
        if (status != SignInStatus.Success)
        {
            login.ShowError();
            return;
        }

        login.CheckAccountExist(userId, exists =>
        {
            if (exists)
                AskTwice(login, "restoreAccountMessage", () => login.RestoreOldAccount(userId), OfferToTakeLink);
            else
                Save();
        });

        void OfferToTakeLink() => AskTwice(login, "saveAccountMessage", Save);

        void Save() => login.SaveAccount(userId, ShowLinkState);
    }

    private static void AskTwice(PlatformLogin login, string messageKey, Action onConfirmed, Action? onFirstNo = null) =>
        LinkPopups.Ask(login.TitleKey, messageKey,
            () => LinkPopups.Ask(login.TitleKey, messageKey + "2", onConfirmed), onFirstNo);

    private void ShowLinkState() => ShowLinkState((platform == null ? PlayerData.PhoneNumber : PlayerData.GoogleId).Length > 0);

    private void ShowLinkState(bool isLinked)
    {
        txtLinkState.TextKey = isLinked ? "connected" : platform == null ? "disconnected" : $"{platform.TitleKey}Connect";
        txtLinkState.Text = MultiLanguage.Get(txtLinkState.TextKey);
        btnLink.Tone = isLinked ? Tone.Green : Tone.Blue;
        imgTick.Active = isLinked;
    }
}
