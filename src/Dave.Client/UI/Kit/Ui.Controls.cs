namespace Dave.Client;

public static partial class Ui
{
    private const float SwitchSeconds = 0.15f;

    /// <summary>As wide as its caption needs unless it is given a width, to which the caption then shrinks.</summary>
    public static KitButton Button(string? key, Tone tone, Action? onClick, Icon? icon = null, float size = 50) =>
        new KitButton(tone, onClick, icon is { } shown ? Picture(shown, size * 1.4f) : null, Heading(key, size))
            .Named(key ?? "Button").Tall(Theme.ButtonHeight);

    /// <summary>A square button, named after its icon.</summary>
    public static KitButton IconButton(Icon icon, Tone tone, Action? onClick, float size = Theme.IconButtonSize) =>
        new KitButton(tone, onClick, Picture(icon, size * 0.64f)).Named($"{icon}").Sized(size);

    public static KitButton CloseButton(Action onClick) => IconButton(Icon.Cross, Tone.Red, onClick).Named("Close");

    public static ProgressBar Bar(Tone tone, float width, float height = 48) => new ProgressBar(tone).Sized(width, height);

    public static Toggle Switch(bool isOn, Action<bool> onChanged)
    {
        var track = new Plate(Tone.Night, radius: 40) { Lip = 0, Glossy = false };
        var knob = new Plate(Tone.Cream, radius: 40) { Lip = 8 }.Sized(76);
        var toggle = new Toggle(isOn) { HitPadding = 16 }.Named("Switch").Sized(150, 68).With(track, new UIButton()).Add(knob);
        toggle.ValueChanged += onChanged;
        toggle.Redrawn += on => Show(on, SwitchSeconds);
        Show(isOn, 0).Complete();
        return toggle;

        Tween Show(bool on, float seconds)
        {
            track.Tone = on ? Tone.Green : Tone.Night;
            return knob.MoveXTo(on != MultiLanguage.IsRTL ? 40 : -40, seconds);
        }
    }

    /// <summary>Picks a whole number.</summary>
    public static Slider Slider(int min, int max, Action<int> onChanged)
    {
        var handle = new Plate(Tone.Orange, radius: 42) { Lip = 10 }.Sized(84);
        var slider = new Slider(handle, min, max) { WholeNumbers = true, Reversed = MultiLanguage.IsRTL, HitPadding = 40 };
        slider.ValueChanged += value => onChanged((int)value);
        return slider.Sized(520, 84).Add(new Box(Theme.Trough, cornerRadius: 20).FillWidth(-16).Tall(36), handle);
    }

    /// <summary>A white line to type in, as wide as its parent, whose edge lights up while it has the focus.</summary>
    public static TextField Input(string? placeholderKey, int maxLength, float size = 46)
    {
        var hint = placeholderKey == null ? null : Text(placeholderKey, size * 0.85f).Colored(Tone.Grey.Main);
        var field = new TextField(Theme.Text with { Size = size }, hint) { MaxLength = maxLength, Padding = new Insets(28, 8) };
        var edge = new Box(Theme.Ink, cornerRadius: 32);
        var paper = new Box(Color.White, cornerRadius: 32 - Theme.OutlineWidth).Fill(Theme.OutlineWidth);
        field.Named("Input").FillWidth().Tall(116).With(edge).Add(paper);
        field.FocusChanged += hasFocus => edge.Color = hasFocus ? Tone.Orange.Main : Theme.Ink;
        paper.Node.SiblingIndex = 0;
        return field;
    }

    extension<T>(T element)
        where T : IElement
    {
        /// <summary>Makes anything with a size a button, with the kit's sound and press.</summary>
        public T OnTap(Action onClick) => element.With(new Button(onClick), new UIButton());
    }
}
