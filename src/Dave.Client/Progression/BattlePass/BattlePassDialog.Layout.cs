/*
 * Builds the dialog's whole tree once, in the constructor: a scrolling list of rewards between a
 * fixed header and footer, with a hidden waiting layer on top. Two objects link the list to this
 * dialog: the claimWithoutPass event, which a row raises to have the offer opened, and
 * waitingPanel, which the list itself shows and hides. The fields are kept because the other half
 * of the class fills or toggles them whenever the dialog is enabled.
 */
namespace Dave.Client;

public sealed partial class BattlePassDialog
{
    private const float HeaderHeight = 500;
    private const float FooterHeight = 190;

    private readonly RewardItem grandPrize = new(300);
    /// <summary>
    /// Takes turns with passBuyPanel: both are 540 by 150 in the header's column, and UpdateState
    /// shows just one of them.
    /// </summary>
    private readonly Row passTimer;
    private readonly KitButton passBuyPanel;

    public BattlePassDialog(VictoryReward ladder)
    {
        (Opening, Closing) = (DialogEffects.SlideIn, DialogEffects.SlideOut);

        var claimWithoutPass = new GameEvent();
        this.With(new GameEventListener(claimWithoutPass, OpenOffer));

        var season = Ui.Row(
            Ui.Picture(Icon.Clock, 56),
            Ui.Caption("passSeasonEnds", 34),
            new BattlePassTimer(Theme.Caption with { Color = Tone.Gold.Light }));
        season.Spaced(12).Padded(new Insets(26, 8)).With(new Box(Theme.Trough.WithAlpha(0.7f), cornerRadius: 36));

        passTimer = Ui.Row(
            Ui.Picture(Icon.Pass, 96),
            Ui.Column(Ui.Heading("passActive", 38), new BattlePassRemainingTimer(Theme.Text with { Size = 36 })).Spaced(0));
        passTimer.Named("PassTimer").Padded(new Insets(24, 0, 24, 14)).With(new Plate(Tone.Gold));
        passBuyPanel = new KitButton(Tone.Green, OpenOffer,
            Ui.Picture(Icon.Pass, 104), Ui.Column(Ui.Heading("passActivate", 44), new PassPrice(34)).Spaced(0));

        var header = Ui.Group(
            Ui.Stretched("BattlePass/Header"),
            Ui.Group(Ui.Rays(460), grandPrize.Bobbing()).Straddle(Align.Left, 220, 50).Mirrored(),
            Ui.Column(
                Ui.Title("passTitle", 78).Colored(Tone.Gold.Light),
                season,
                passTimer.Sized(540, 150),
                passBuyPanel.Named("PassBuyPanel").Sized(540, 150).Pulsing(1.03f)).Spaced(14).At(170, 12).Mirrored(),
            Ui.CloseButton(Back).Pin(Align.TopRight, -24, 24));

        var ladderButton = new KitButton(Tone.Orange, ladder.OpenDialog, Ui.Picture(Icon.Flag, 76), Ui.Heading("passPath", 42));
        var footer = Ui.Row(new BattlePassBottomBarSetter().Grow(), ladderButton.Sized(270, 130))
            .Spaced(32).Padded(new Insets(56, 16, 56, 36)).With(new Plate(Tone.Night, radius: 48) { Glossy = false, Lip = 0 });

        // It only keeps taps away: the player is to watch the medals arrive.
        var waitingPanel = Ui.Layer().Named("MedalsArriving").With(new Blocker()).Hidden();
        // Later children lie over earlier ones, so the bars cover the list's edges. The list
        // starts at 500 - 30 = 470, 30 units under the header, and ends 190 - 40 = 150 above the
        // bottom. The blockers keep taps on the bars from reaching rows scrolled beneath them.
        Node.Add(Ui.Layer(
            Ui.Backdrop("Backgrounds/Night"),
            new BattlePassRewardsSetter(claimWithoutPass, waitingPanel)
                .Fill(new Insets(0, HeaderHeight - 30, 0, FooterHeight - 40)),
            header.Sized(Screen.Width, HeaderHeight).Pin(Align.Top).With(new Blocker()),
            footer.Sized(Screen.Width + 40, FooterHeight + 20).Pin(Align.Bottom, 0, 20).With(new Blocker()),
            waitingPanel));

        static void OpenOffer() => MenuManager.Instance.OpenPassPopup();
    }
}
