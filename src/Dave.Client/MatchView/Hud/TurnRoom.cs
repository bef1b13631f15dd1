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

    /// <summary>A strip on a plate, which takes the taps that fall on it.</summary>
    public static Node Strip(params IEnumerable<IElement?> children) =>
        Ui.Row(children).Named("TurnStrip").Spaced(12).Padded(new Insets(12, 8)).Sized(StripWidth, StripHeight)
            .With(new Plate(Tone.Night, radius: 40) { Lip = 6 }, new Blocker()).At(0, StripY).Node;

    /// <summary>Heads a strip with the picture of the button that opened it, on a plate of that button's colour.</summary>
    public static Plate Cap(Image picture, Tone tone) =>
        new Plate(tone, radius: 26) { Lip = 6 }.Named("StripCap").Sized(ItemHeight).Add(picture.Sized(60).At(0, -3));
}
