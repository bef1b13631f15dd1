namespace Dave.Client;

/// <summary>An offer in the strip of the home page: its picture and the time that is left.</summary>
public sealed class OfferMenuCard : PackSetter
{
    private readonly Plate plate = new(Tone.Blue, radius: HomeSideButton.Side / 2) { Lip = 10 };

    public OfferMenuCard()
    {
        Picture = new PackPicture(140);
        Countdown = HomeSideButton.ClockOf(new TimerWithDay(HomeSideButton.ClockStyle)).Node;
        this.Sized(HomeSideButton.Side).With(plate).OnTap(OpenPopup).Add(Picture.At(0, -12).Pulsing(1.06f, 2), Countdown);
    }

    protected override void OnInitialized(DaveItem shown) => plate.Tone = PackPicture.ToneOf(shown);
}
