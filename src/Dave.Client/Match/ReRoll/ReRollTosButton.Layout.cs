namespace Dave.Client;

public sealed partial class ReRollTosButton
{
    /// <summary>
    /// A ring around the dice, which leaves the rolled value in sight. Its outer edge stays inside the squares around the
    /// dice, and its price and count sit above and below it, between the corners of the track.
    /// </summary>
    private const float RingDiameter = 184;

    /// <summary>What takes the tap: the dice and the ring, short of the seeds on the corners of the track.</summary>
    private const float TapSide = 110;

    private const float PopSeconds = 0.2f;

    private readonly RTLText txtCost = Ui.Heading(size: 36).Named("ReRollCost");
    private readonly RTLText txtReRollsLeft = Ui.Caption(size: 28).Named("ReRollsLeft");
    private readonly Node body;

    public ReRollTosButton()
    {
        var countdown = Ui.Picture("Match/CountdownRing").Sized(RingDiameter).Tinted(Tone.Green.Light);
        var spark = Ui.Layer(Ui.Picture("Effects/Sparkle").Sized(48).Straddle(Align.Top, 0, 12)).Sized(RingDiameter);
        var price = Ui.Row(Ui.Picture(Icon.Gem, 40), txtCost).Spaced(4).Padded(new Insets(12, 2))
            .With(new Plate(Tone.Violet, radius: 26) { Lip = 6 });
        var count = Ui.Row(Ui.Picture(Icon.Refresh, 34), txtReRollsLeft).Spaced(4).Padded(new Insets(10, 0))
            .With(new Plate(Tone.Night, radius: 20) { Lip = 0 });
        this.Sized(TapSide).OnTap(OnReRoll).Add(body = Ui.Layer(
            Ui.Picture("Match/CountdownRing").Sized(RingDiameter + 14).Tinted(Theme.Ink),
            Ui.Picture("Match/CountdownRing").Sized(RingDiameter).Tinted(Tone.Gold.Main),
            countdown.With(new CircularProgressBar(countdown, spark)),
            spark,
            count.At(0, -RingDiameter / 2 - 6),
            price.At(0, RingDiameter / 2 + 8)));
    }

    protected override void OnEnable() => body.Scaled(0.5f).ScaleTo(1, PopSeconds).SetEase(Ease.OutBack);
}
