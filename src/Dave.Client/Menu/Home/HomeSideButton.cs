namespace Dave.Client;

/// <summary>A square button at the side of the home page, with its caption over its lower edge.</summary>
public sealed class HomeSideButton : Component
{
    public const float Side = 136;
    public const float IconSize = 96;

    /// <param name="key">Its caption's key and its name; without one, the caller fills <see cref="Caption"/>.</param>
    public HomeSideButton(string? key, Tone tone, IElement picture, Action onClick)
    {
        Caption = CaptionOf(key);
        this.Named(key ?? "SideButton").Sized(Side).With(new Plate(tone)).OnTap(onClick).Add(picture.At(0, -12), Caption);
    }

    public static TextStyle ClockStyle => Theme.Caption with { Size = 30 };

    public RTLText Caption { get; }

    /// <summary>A caption that lies over its parent's lower edge.</summary>
    public static RTLText CaptionOf(string? key) => Ui.Heading(key, 34).Sized(Side + 44, 56).Straddle(Align.Bottom, 0, -4);

    /// <summary>A countdown in a dark pill, which takes the caption's place.</summary>
    public static Row ClockOf(IElement digits) => Ui.Row(digits).Padded(new Insets(12, 0))
        .With(new Box(Theme.Trough.WithAlpha(0.9f), cornerRadius: 24)).Straddle(Align.Bottom, 0, 2);
}
