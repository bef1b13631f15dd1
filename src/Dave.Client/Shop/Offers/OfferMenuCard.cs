namespace Dave.Client;

/// <summary>An offer in the strip of the home page: its picture and the time that is left.</summary>
public sealed class OfferMenuCard : PackSetter
{
    private readonly Plate plate = new(Tone.Blue, radius: 66) { Lip = 10 };

    public OfferMenuCard()
    {
        Picture = new PackPicture(140);
        Countdown = Ui.Row(new TimerWithDay(Theme.Caption with { Size = 32 })).Padded(new Insets(14, 0))
            .With(new Box(Theme.Trough.WithAlpha(0.85f), cornerRadius: 24)).Straddle(Align.Bottom, 0, 8).Node;
        this.Sized(132).With(plate).OnTap(OpenPopup).Add(Picture.At(0, -12).Pulsing(1.06f, 2), Countdown);
    }

    protected override void OnInitialized(DaveItem shown) => plate.Tone = PackPicture.ToneOf(shown);
}
