namespace Dave.Client;

public static partial class Ui
{
    /// <summary>A glossy plate whose children are placed by their anchors. Give it a size.</summary>
    public static Plate Card(Tone tone, params IEnumerable<IElement?> children) => new Plate(tone).Named("Card").Add(children);

    /// <summary>A cream column that is as large as its children.</summary>
    public static Column Panel(params IEnumerable<IElement?> children) => Panel(Tone.Cream, children);

    public static Column Panel(Tone tone, params IEnumerable<IElement?> children) =>
        Column(children).Named("Panel").Padded(new Insets(32, 28, 32, 42)).With(new Plate(tone, radius: 40) { Glossy = false });

    /// <summary>A row on a plate, as wide as its parent: one line of a list.</summary>
    public static Row ListRow(Tone tone, params IEnumerable<IElement?> children) =>
        Row(children).Named("ListRow").Padded(new Insets(24, 14, 24, 24)).FillWidth()
            .With(new Plate(tone) { Glossy = false, Lip = 10 });

    /// <summary>A sunken column on cream, as wide as its parent.</summary>
    public static Column Well(params IEnumerable<IElement?> children) =>
        Column(children).Named("Well").Padded(Theme.Gap).FillWidth().With(new Box(Theme.Tan, cornerRadius: 32));

    /// <summary>A lit window that presents a character or a prize, as wide as its parent.</summary>
    public static Plate Showcase(Tone tone, float height, params IEnumerable<IElement?> children) =>
        new Plate(tone, radius: 40) { Glossy = false, Lip = 0 }.Named("Showcase").FillWidth().Tall(height)
            .Add(Layer(Rays(1100, 0.22f)).Fill(3).With(new Mask(cornerRadius: 37))).Add(children);

    /// <summary>A heading on a glossy plate.</summary>
    public static Row Ribbon(RTLText title, Tone? tone = null) =>
        Row(title.NoWiderThan(520)).Named("Ribbon").Padded(new Insets(64, 14, 64, 28))
            .With(new Plate(tone ?? Tone.Violet, radius: 40));

    /// <summary>
    /// The panel of a <see cref="Client.Dialog"/>: cream, with the title on a ribbon and, if there is a way to close it, a cross.
    /// </summary>
    public static Column Dialog(RTLText? title, Action? onClose, params IEnumerable<IElement?> children) =>
        Column(children).Named("Panel").Wide(Theme.DialogWidth).Spaced(32)
            .Padded(new Insets(48, title == null ? 64 : 112, 48, 72))
            .With(new Plate(Tone.Cream, radius: 60) { Glossy = false, Lip = 22 })
            .Add(
                title == null ? null : Ribbon(title).Straddle(Align.Top),
                onClose == null ? null : CloseButton(onClose).Straddle(Align.TopRight, -28, 22));

    /// <summary>An icon with a figure, for cream.</summary>
    public static Row Stat(Icon icon, out RTLText value, float size = 72) =>
        Row(Picture(icon, size), value = Text(size: size * 0.6f)).Named($"{icon}Stat").Spaced(12);

    /// <summary>A balance: a figure in a dark pill, with the icon over its end.</summary>
    public static Node Pill(Icon icon, out RTLText value, float width = 260) => Group(
        new Box(Theme.Trough.WithAlpha(0.85f), cornerRadius: 40).Fill(new Insets(30, 6, 0, 6)).Mirrored(),
        value = Caption(size: 40).Fill(new Insets(88, 10, 20, 10)).Mirrored(),
        Picture(icon, 88).Pin(Align.Left).Mirrored()).Named($"{icon}Pill").Sized(width, 84);

    /// <summary>A short word or figure on a small plate.</summary>
    public static Row Tag(Tone tone, RTLText text) =>
        Row(text).Named("Tag").Padded(new Insets(20, 4)).With(new Plate(tone, radius: 22) { Lip = 0 });
}
