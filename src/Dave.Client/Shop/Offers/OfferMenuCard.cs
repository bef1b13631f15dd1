namespace Dave.Client;

/// <summary>An offer in the strip of the home page: its picture and the time that is left.</summary>
public sealed class OfferMenuCard : PackSetter
{
    private readonly Plate plate = new(Tone.Blue, radius: 58) { Lip = 10 };

    public OfferMenuCard()
    {
        Picture = new PackPicture(124);
        Countdown = new TimerWithDay(Theme.Heading with { Size = 30 }).Straddle(Align.Bottom, 0, 4).Node;
        this.Sized(116).With(plate).OnTap(OpenPopup).Add(Picture.At(0, -12).Pulsing(1.06f, 2), Countdown);
    }

    protected override void OnInitialized(DaveItem shown) => plate.Tone = PackPicture.ToneOf(shown);
}
