namespace Dave.Client;

/// <summary>The colours of a glossy shape: its face runs from light to main, over a dark lip.</summary>
public sealed record Tone(Color Light, Color Main, Color Dark)
{
    private Tone(uint light, uint main, uint dark)
        : this(Color.Hex(light), Color.Hex(main), Color.Hex(dark))
    {
    }

    public static Tone Orange { get; } = new(0xffc24a, 0xf5821f, 0xa8480a);

    public static Tone Violet { get; } = new(0xd39bff, 0x9148e8, 0x53219c);

    public static Tone Green { get; } = new(0xa6ec5c, 0x43b32e, 0x1f6e1c);

    public static Tone Blue { get; } = new(0x7fdcff, 0x2a8ff0, 0x14509e);

    public static Tone Gold { get; } = new(0xfff08a, 0xffc21a, 0xb86e00);

    public static Tone Red { get; } = new(0xff9a8a, 0xee4545, 0x9a1f2e);

    public static Tone Cream { get; } = new(0xfffaf0, 0xffe9c4, 0xc79a5e);

    public static Tone Night { get; } = new(0x4b3a86, 0x2f2260, 0x191238);

    public static Tone Grey { get; } = new(0xdcd8e6, 0xa39db5, 0x625b78);

    /// <summary>The colour of seat 1 to 4.</summary>
    public static Tone OfSeat(int seat) => seat switch { 1 => Orange, 2 => Violet, 3 => Green, _ => Blue };

    public static Tone OfRarity(int rarity) => rarity switch { 0 => Blue, 1 => Violet, _ => Gold };
}
