namespace Dave.Client;

/// <summary>How a native ad is laid out.</summary>
public enum AdShape
{
    /// <summary>A row of a list: as wide as its parent, and of no height until it has an ad.</summary>
    Banner,

    /// <summary>A low banner without a picture or a description, for the match.</summary>
    Strip,

    /// <summary>An upright card that takes the size of a grid's cell, from about 300 by 380.</summary>
    Cell,
}

public sealed partial class NativeAdCard
{
    private readonly RTLText headline = Ui.Heading(size: 42).Named("Headline");
    private readonly KitButton cta = Ui.Button(null, Tone.Green, onClick: null, size: 36).Named("AdAction");
    private readonly Image icon = new Image().Named("AdIcon");
    private readonly Image adChoice = new Image().Named("AdChoices").Sized(34).Hidden();
    private RTLText? description;
    private Image? body;

    private NativeAdCard() => this.Hidden().With(new Plate(Tone.Night) { Glossy = false, Lip = 10 });

    /// <summary>Builds a card inside the holder, and sizes the holder as the shape asks.</summary>
    public static NativeAdCard PlaceIn(IElement holder, AdShape shape)
    {
        var card = new NativeAdCard();
        card.Add(shape switch { AdShape.Banner => card.Banner(), AdShape.Strip => card.Strip(), _ => card.Cell() });
        if (shape == AdShape.Cell)
            holder.Add(card.Fill());
        else
            holder.FillWidth().With(new Column()).Add(card.FillWidth().Tall(shape == AdShape.Banner ? 220 : 96));

        return card;
    }

    private Row Banner() => Ui.Row(
            Window().Sized(200, 174).Add(icon.Sized(72).Straddle(Align.BottomRight, -18, -24).Mirrored()),
            Ui.Column(
                headline.Leading().FillWidth(),
                description = Ui.Caption(size: 32).Named("Description").Leading().Wrapped().FillWidth().Tall(96))
                .Spaced(0).Grow(),
            cta.Sized(190, 104),
            CornerMark())
        .Spaced(28).Padded(new Insets(20, 12, 20, 22)).Fill();

    private Row Strip() => Ui.Row(icon.Sized(68).Pulsing(), headline.Leading().Grow(), Mark(), cta.Sized(170, 68))
        .Spaced(16).Padded(new Insets(24, 10, 24, 18)).Fill();

    private Column Cell() => Ui.Column(
            Window().FillWidth().Grow().Add(icon.Sized(64).Pin(Align.BottomRight, -6, -6).Mirrored()),
            headline.FillWidth().Tall(56),
            cta.FillWidth().Tall(88),
            CornerMark())
        .Spaced(8).Padded(new Insets(18, 18, 18, 28)).Fill();

    private Plate Window() => new Plate(Tone.Blue, radius: 24) { Glossy = false, Lip = 0 }.Add(
        Ui.Layer(Ui.Rays(480)).Fill(3).With(new Mask(cornerRadius: 21)),
        body = new Image().Named("AdPicture").Fill(14).Pulsing(1.05f, 2.4f));

    private Row Mark() => Ui.Tag(Tone.Gold, Ui.Text("adMark", 30)).Add(adChoice).Spaced(6).Padded(new Insets(14, 0));

    private Row CornerMark() => Mark().Hang(Align.TopRight, Align.Right, -18, -4).Mirrored();
}
