namespace Dave.Client;

public sealed partial class ReRollTosButton
{
    /// <summary>
    /// Its width on the board at the nearest view: what the dice's own tap leaves of the free square beside it. It keeps
    /// inside the square, so that it reaches over no seed.
    /// </summary>
    public const float Width = (1.5f * BoardLayout.Cell) - (2 * Gap) - DiceReach;

    public const float Height = BoardLayout.Cell - (2 * Gap);

    /// <summary>From the dice's middle to its own, along the row.</summary>
    public const float OffsetFromDice = DiceReach + Gap + (Width / 2);

    /// <summary>How far from its middle a tap on the dice reaches: half its side and its padding.</summary>
    private const float DiceReach = Tos.Side / 2 + Tos.TapPadding;

    /// <summary>Left between it and the dice's reach, and at the edges of the square.</summary>
    private const float Gap = 4;

    private const float RingDiameter = Width - 2;
    private const float PopSeconds = 0.2f;
    private const float UnarmedAlpha = 0.55f;

    private readonly RTLText txtCost = Ui.Heading(size: 26).Named("ReRollCost");
    private readonly RTLText txtReRollsLeft = Ui.Caption(size: 24).Named("ReRollsLeft");
    private readonly Node body;

    public ReRollTosButton()
    {
        var countdown = Ui.Picture("Match/CountdownRing").Sized(RingDiameter).Tinted(Tone.Green.Light);
        var spark = Ui.Layer(Ui.Picture("Effects/Sparkle").Sized(22).Straddle(Align.Top, 0, 6)).Sized(RingDiameter);
        var count = Ui.Row(txtReRollsLeft).Padded(new Insets(6, 0)).With(new Plate(Tone.Night, radius: 12) { Lip = 0 });
        // It springs up beside the dice as the roll begins, where a second tap meant for the dice may land: like anything
        // that has just appeared, it takes no tap until it has stood for a moment, here as long as it takes to arm.
        this.Sized(Width, Height).OnTap(OnReRoll).Add(body = Ui.Layer(
            Ui.Picture("Match/CountdownRing").Sized(RingDiameter + 6).Tinted(Theme.Ink).At(0, -8),
            new Plate(Tone.Violet, radius: RingDiameter / 2) { Lip = 4 }.Sized(RingDiameter - 10).At(0, -8),
            Ui.Column(Ui.Picture(Icon.Gem, 20), txtCost).Spaced(-4).At(0, -8),
            countdown.With(new CircularProgressBar(countdown, spark)).At(0, -8),
            spark.At(0, -8),
            count.Straddle(Align.Bottom, 0, 2)));
        Node.GetComponent<Button>()!.SteadySeconds = Theme.ArmSeconds;
    }

    protected override void OnEnable()
    {
        body.Scaled(0.5f).ScaleTo(1, PopSeconds).SetEase(Ease.OutBack);
        body.Faded(UnarmedAlpha).FadeTo(1, Theme.ArmSeconds).SetEase(Ease.InQuad);
    }
}
