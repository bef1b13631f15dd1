/*
 * Builds the settings dialog and, beside it, the two panels used for linking a phone. The market
 * decides the account section: where platform is null it speaks of a phone, elsewhere of a
 * platform account. The texts and colours that change later are kept in fields, which SetLanguage
 * and ShowLinkState update whenever the dialog is enabled.
 */
namespace Dave.Client;

public sealed partial class NewSetting
{
    private const float ToggleSize = 156;

    /// <summary>
    /// Filled by LanguageButton while the layout is built. SetLanguage walks it to mark the choice,
    /// so a button made any other way would not be updated.
    /// </summary>
    private readonly Dictionary<Languages, KitButton> languageButtons = [];
    private readonly KitButton btnLink;
    private readonly RTLText txtLinkState = Ui.Heading(size: 44).Named("LinkState");
    private readonly Image imgTick = Ui.Picture(Icon.Tick, 64);
    private readonly PhonePanel pnlPhone;
    private readonly PhonePanel pnlCode;

    public NewSetting()
    {
        // platform can be read here because field initializers run before the constructor's body.
        // The state text and tick are left for ShowLinkState to set.
        btnLink = new KitButton(Tone.Blue, BtnLink, Ui.Picture(platform == null ? Icon.Phone : Icon.Key), txtLinkState, imgTick);
        pnlCode = PhonePanel.ForCode(BtnEnterCode);
        // A submitted number goes to RequestCode, which opens pnlCode once the server has accepted
        // it.
        pnlPhone = PhonePanel.ForPhone(phone => RequestCode(phone, pnlCode));
        Node.Add(
            Ui.Dialog(Ui.Title("settingsTitle"), Back,
                Ui.Row(
                    Captioned(SoundToggle.Sound(ToggleSize), "settingsSound"),
                    Captioned(SoundToggle.Music(ToggleSize), "settingsMusic"),
                    Captioned(SoundToggle.Vibration(ToggleSize), "settingsVibration")).FillWidth(),
                Section(Icon.Globe, "settingsLanguage",
                    Ui.Row(LanguageButton(Languages.English), LanguageButton(Languages.Persian)).FillWidth()),
                Section(Icon.Shield, "settingsAccount",
                    Ui.Paragraph(platform == null ? "settingsPhoneHint" : "settingsAccountHint", 34),
                    btnLink.Named("Link").Tall(Theme.ButtonHeight).FillWidth()),
                Section(Icon.Support, "settingsSupport",
                    Ui.Row(
                        Ui.Button("settingsEmail", Tone.Violet, BtnEmail, Icon.Envelope, 44).Grow(),
                        Ui.Button("settingsTelegram", Tone.Blue, BtnTelegram, Icon.Send, 44).Grow()).FillWidth()),
                Ui.Text(size: 34).Colored(Theme.Brown).Saying(MultiLanguage.Get("settingsPlayerId", ("id", $"{PlayerData.DbId}")))),
            pnlPhone,
            pnlCode);
    }

    private static Column Captioned(SoundToggle toggle, string key) => Ui.Column(toggle, Ui.Text(key, 38)).Spaced(14).Grow();

    private static Column Section(Icon icon, string key, params IEnumerable<IElement> children) =>
        Ui.Well(Ui.Row(Ui.Picture(icon, 60), Ui.Text(key)).Spaced(14)).Add(children)
            .Spaced(16).Padded(new Insets(28, 16, 28, 34));

    /// <summary>
    /// Stores the button as it returns it. Each button carries a tick picture, which SetLanguage
    /// leaves active only on the chosen language.
    /// </summary>
    private KitButton LanguageButton(Languages language) =>
        languageButtons[language] =
            Ui.Button($"language{language}", Tone.Night, () => BtnLanguage(language), Icon.Tick, 46).Grow();
}
