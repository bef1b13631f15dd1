namespace Dave.Client;

/// <summary>The game's colours, letters and sizes.</summary>
public static class Theme
{
    public const float OutlineWidth = 6;
    public const float Gap = 24;
    public const float ButtonHeight = 130;
    public const float IconButtonSize = 112;
    public const float DialogWidth = 920;

    /// <summary>
    /// How long a button that springs up where the finger just was waits before it takes a tap, so that the second half of a
    /// double tap on what lay there does not reach it.
    /// </summary>
    public const float ArmSeconds = 0.6f;

    /// <summary>The outline of every shape, and text on cream.</summary>
    public static Color Ink { get; } = Color.Hex(0x2b1a3d);

    /// <summary>Running text on cream.</summary>
    public static Color Brown { get; } = Color.Hex(0x7a5a3a);

    public static Color Tan { get; } = Color.Hex(0xf3d9a8);

    /// <summary>Pills and the troughs of bars.</summary>
    public static Color Trough { get; } = Color.Hex(0x1d1440);

    public static Color Surround { get; } = Color.Hex(0x15102b);

    /// <summary>What dims the screen behind a dialog.</summary>
    public static Color Shade { get; } = Color.Hex(0x15102b).WithAlpha(0.72f);

    public static TextStyle Heading { get; } =
        new(48, Color.White) { Heavy = true, Outline = 0.1f, Drop = 0.07f, OutlineColor = Ink };

    public static TextStyle Text { get; } = new(42, Ink) { Heavy = true };

    public static TextStyle Paragraph { get; } = new(40, Brown);

    public static TextStyle Caption { get; } = new(36, Color.White) { Heavy = true };
}
