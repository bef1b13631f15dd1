namespace Dave.Client;

/// <summary>
/// The kit that screens are built from. A <c>key</c> is a text key, and also becomes the node's name; a label without
/// one is filled by its screen.
/// </summary>
public static partial class Ui
{
    /// <summary>Large, white and outlined.</summary>
    public static RTLText Title(string? key = null, float size = 64) => Heading(key, size);

    /// <summary>White and outlined: reads on anything.</summary>
    public static RTLText Heading(string? key = null, float size = 48) => Label(key, Theme.Heading with { Size = size });

    /// <summary>Dark, for cream.</summary>
    public static RTLText Text(string? key = null, float size = 42) => Label(key, Theme.Text with { Size = size });

    /// <summary>Plain white, for dark ground.</summary>
    public static RTLText Caption(string? key = null, float size = 36) => Label(key, Theme.Caption with { Size = size });

    /// <summary>Running text for cream, wrapped to its parent's width.</summary>
    public static RTLText Paragraph(string? key = null, float size = 40) =>
        Label(key, Theme.Paragraph with { Size = size }).Wrapped().FillWidth();

    public static RTLText Label(string? key, TextStyle style)
    {
        var label = new RTLText(style) { TextKey = key };
        var language = new MultiLanguageText(label);
        label.With(language).Named(key ?? "Label");
        language.Apply();
        return label;
    }

    extension(RTLText label)
    {
        /// <summary>Shows a text that has no key, such as a figure.</summary>
        public RTLText Saying(object text) => label.Do(_ => label.Text = $"{text}");

        /// <summary>Shows an amount, grouped in thousands as the language writes it. An id is said as text.</summary>
        public RTLText Saying(long figure) => label.Saying(Numbers.Format(figure));

        /// <summary>A letter is no amount, though C# would take it for one.</summary>
        public RTLText Saying(char letter) => label.Saying($"{letter}");

        public RTLText Wrapped() => label.Do(_ => label.Wraps = true);

        public RTLText Colored(Color color) => label.Do(_ => label.Style = label.Style with { Color = color });

        /// <summary>Aligned to the side on which the language starts.</summary>
        public RTLText Leading() => label.Do(_ =>
        {
            var language = label.Node.GetComponent<MultiLanguageText>();
            language?.ChangeDirection = true;
            language?.Apply();
        });

        /// <summary>For a name or a message: shown as typed, and cut with an ellipsis where it cannot fit.</summary>
        public RTLText Typed() => label.Do(_ => (label.IsNameText, label.Ellipsis, label.MinScale) = (true, true, 0.7f));
    }
}
