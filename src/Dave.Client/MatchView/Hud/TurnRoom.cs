namespace Dave.Client;

/// <summary>
/// While the player is on turn, what the player opened in a match must leave the dice, the squares and holders of the
/// player's seeds, the seats' panels and the turn banner with its timer in sight and within reach: such a panel folds into
/// the strip between the board and the banner, or steps aside until the turn is over.
/// </summary>
public static class TurnRoom
{
    /// <summary>Below the lowest squares, above the banner and the lower seats' panels.</summary>
    public const float StripY = 572;

    public const float StripHeight = 100;

    public const float StripWidth = 1040;

    /// <summary>What fits on the strip inside its padding.</summary>
    public const float ItemHeight = StripHeight - 16;

    /// <summary>Where a strip shows the caps of the panels that wait behind it.</summary>
    public const string BehindName = "Behind";

    public const string CapName = "StripCap";

    /// <summary>
    /// A strip on a plate, which takes the taps that fall on it. It ends with a button that unfolds the panel and one that
    /// closes it, and it starts with the pictures of the panels that wait behind it (see <see cref="TurnShelf"/>).
    /// </summary>
    public static Node Strip(Action? unfold, Action? close, params IEnumerable<IElement?> children) =>
        Ui.Row([
                Ui.Row().Named(BehindName).Spaced(-24).Hidden(),
                .. children,
                unfold == null ? null : Ui.IconButton(Icon.Up, Tone.Blue, unfold, 76).Named("StripUnfold"),
                close == null ? null : Ui.IconButton(Icon.Cross, Tone.Red, close, 76).Named("StripClose"),
            ]).Named("TurnStrip").Spaced(12).Padded(new Insets(12, 8)).Sized(StripWidth, StripHeight)
            .With(new Plate(Tone.Night, radius: 40) { Lip = 6 }, new Blocker()).At(0, StripY).Node;

    /// <summary>A panel that steps aside, as a profile: its picture and its name, to unfold it again or to close it.</summary>
    public static Node Reminder(Icon icon, Tone tone, RTLText name, Action unfold, Action close) =>
        Strip(unfold, close, Cap(Ui.Picture(icon), tone), name.NoWiderThan(640), Ui.Spacer()).Hidden();

    /// <summary>Heads a strip with the picture of the button that opened it, on a plate of that button's colour.</summary>
    public static Plate Cap(Image picture, Tone tone) =>
        new Plate(tone, radius: 26) { Lip = 6 }.Named(CapName).Sized(ItemHeight).Add(picture.Sized(60).At(0, -3));
}
