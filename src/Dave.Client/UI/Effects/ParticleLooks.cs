namespace Dave.Client;

/// <summary>The game's particle effects: <c>new ParticleSystem(ParticleLooks.Confetti with { Burst = 30 })</c>.</summary>
public static class ParticleLooks
{
    /// <summary>A party popper, fired upwards.</summary>
    public static ParticleLook Confetti => Paper with
    {
        Burst = 70,
        Life = (1.8f, 2.6f),
        Speed = (700, 2400),
        Angle = (-38, 38),
        Gravity = 1100,
        Drag = 2.4f,
    };

    /// <summary>Paper that falls over the whole screen from a system at its top edge, until it is stopped.</summary>
    public static ParticleLook ConfettiRain => Paper with
    {
        Rate = 24,
        Shape = EmissionShape.Box(Screen.Width, 0),
        Life = (3.5f, 4.5f),
        Speed = (260, 480),
        Angle = (160, 200),
        Gravity = 40,
    };

    public static ParticleLook SparkleBurst => Star with
    {
        Burst = 18,
        Speed = (400, 1100),
        Drag = 4,
        ScaleOverLife = [(0, 0.4f), (0.15f, 1, Ease.OutQuad), (1, 0, Ease.InQuad)],
    };

    /// <summary>A cloud of dust, for a landing or a vanishing.</summary>
    public static ParticleLook Puff => new(Content.Sprite("Effects/Puff"))
    {
        Burst = 9,
        Shape = EmissionShape.Circle(14),
        Life = (0.4f, 0.65f),
        Speed = (220, 380),
        Size = (50, 84),
        Rotation = (0, 360),
        Spin = (-70, 70),
        Gravity = -160,
        Drag = 5,
        AlphaOverLife = [(0.4f, 0.95f), (1, 0)],
        ScaleOverLife = [(0, 0.45f), (1, 1.2f, Ease.OutCubic)],
    };

    private static ParticleLook Paper => new(Content.Sprite("Effects/Confetti"))
    {
        Size = (20, 34),
        Rotation = (0, 360),
        Spin = (-260, 260),
        Flutter = (2, 5),
        Colors = [Tone.Gold.Main, Tone.Orange.Main, Tone.Red.Main, Tone.Violet.Light, Tone.Blue.Main, Tone.Green.Light],
    };

    private static ParticleLook Star => new(Content.Sprite("Effects/Sparkle"))
    {
        Life = (0.6f, 1),
        Size = (36, 76),
        Spin = (-60, 60),
        Colors = [Color.White, Tone.Gold.Light],
    };

    /// <summary>Stars that twinkle over an area until they are stopped.</summary>
    public static ParticleLook Sparkles(float width, float height) => Star with
    {
        Rate = 7,
        Shape = EmissionShape.Box(width, height),
        Speed = (0, 30),
        ScaleOverLife = [(0, 0), (0.4f, 1), (1, 0)],
    };

    /// <summary>A fountain of coins, or of any other icon.</summary>
    public static ParticleLook Fountain(Icon icon = Icon.Coin) => new(Ui.SpriteOf(icon))
    {
        Burst = 16,
        Life = (0.9f, 1.2f),
        Speed = (750, 1350),
        Angle = (-30, 30),
        Size = (58, 88),
        Spin = (-220, 220),
        Gravity = 2600,
        ScaleOverLife = [(0, 0.3f), (0.18f, 1, Ease.OutBack)],
    };

    /// <summary>Icons that scatter, then fly to the system's target and arrive from the given time on.</summary>
    public static ParticleLook Flight(Icon icon, int count = 10, float seconds = 0.9f) => new(Ui.SpriteOf(icon))
    {
        Burst = count,
        Life = (seconds, seconds * 1.45f),
        Speed = (450, 1200),
        Size = (76, 96),
        Rotation = (-18, 18),
        Drag = 5.5f,
        AlphaOverLife = [(0, 1)],
        ScaleOverLife = [(0, 0.3f), (0.18f, 1, Ease.OutBack), (1, 0.7f, Ease.InCubic)],
    };
}
