namespace Dave.Client;

public sealed partial class ReRollTosButton
{
    private const float Diameter = 200;
    private const float PopSeconds = 0.2f;

    private readonly RTLText txtCost = Ui.Heading(size: 42).Named("ReRollCost");
    private readonly RTLText txtReRollsLeft = Ui.Caption(size: 30).Named("ReRollsLeft");
    private readonly Node body;

    public ReRollTosButton()
    {
        var countdown = Ui.Picture("Match/CountdownRing").Fill().Tinted(Tone.Green.Light);
        var spark = Ui.Layer(Ui.Picture("Effects/Sparkle").Sized(60).Straddle(Align.Top, 0, 14));
        this.Sized(Diameter).OnTap(OnReRoll).Add(body = Ui.Layer(
            new Box(Theme.Ink, cornerRadius: Diameter / 2).Fill(),
            countdown.With(new CircularProgressBar(countdown, spark)),
            new Plate(Tone.Gold, radius: Diameter / 2) { Lip = 0 }.Fill(20),
            Ui.Picture(Icon.Refresh, 110).At(0, -6),
            spark,
            Ui.Tag(Tone.Night, txtReRollsLeft).Straddle(Align.TopRight, -6, 26),
            Ui.Column(Ui.Row(Ui.Picture(Icon.Gem, 50), txtCost).Spaced(6), Ui.Heading("reRoll", 32))
                .Spaced(-8).Padded(new Insets(22, 6, 22, 18)).With(new Plate(Tone.Violet) { Lip = 8 })
                .Hang(Align.Bottom, Align.Top, 0, -44)));
    }

    protected override void OnEnable() => body.Scaled(0.5f).ScaleTo(1, PopSeconds).SetEase(Ease.OutBack);
}
