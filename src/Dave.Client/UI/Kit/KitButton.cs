namespace Dave.Client;

/// <summary>A glossy button with a row of content on its face. It turns grey while it is not interactable.</summary>
public sealed class KitButton : Button
{
    private readonly Plate plate;

    public KitButton(Tone tone, Action? onClick, params IEnumerable<IElement?> content)
        : base(onClick)
    {
        plate = new Plate(tone);
        var face = new Row { Spacing = 14, Padding = new Insets(22, 4, 22, 4 + plate.Lip) };
        this.With(plate, face, new MultiLanguageLayout(face), new UIButton()).Add(content);
    }

    public Tone Tone { get => plate.Tone; set => plate.Tone = value; }

    public float Radius { get => plate.Radius; set => plate.Radius = value; }

    /// <summary>Its first label.</summary>
    public RTLText Caption => Node.Find<RTLText>() ?? throw new InvalidOperationException($"{Node.Path} has no caption.");

    /// <summary>Its first picture.</summary>
    public Image Picture => Node.Find<Image>() ?? throw new InvalidOperationException($"{Node.Path} has no picture.");

    protected override void LateUpdate() => Node.Greyed = !Interactable;
}
