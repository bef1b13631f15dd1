namespace Dave.Client;

/// <summary>A player's name. That of a battle-pass holder is golden, sparkles and carries the pass's badge.</summary>
public sealed class PlayerName : Component
{
    private const float BadgeScale = 1.3f;
    private const float Gap = 8;

    private readonly RTLText textComp;
    private readonly Image pass;
    private readonly ParticleSystem particles;
    private readonly float maxWidth;

    /// <param name="size">The size of the letters.</param>
    /// <param name="maxWidth">The room for name and badge together; a longer name shrinks and is then cut.</param>
    public PlayerName(float size = 44, float maxWidth = 420)
    {
        this.maxWidth = maxWidth;
        particles = new ParticleSystem(Sparkles(size)) { PlayOnEnable = true }.Hidden();
        textComp = Ui.Heading(size: size).Typed().Add(particles);
        pass = Ui.Picture(Icon.Pass, size * BadgeScale).Hidden();
        Ui.Row(textComp, pass).Spaced(Gap).Node.AddComponent(this);
    }

    public Color normalNameColor { get; init; } = Color.White;

    public Color vipNameColor { get; init; } = Color.Hex(0xffd83d);

    public void SetData(string name, bool vip)
    {
        textComp.Saying(name)
            .Colored(vip ? vipNameColor : normalNameColor)
            .NoWiderThan(vip ? maxWidth - pass.Node.Size.X - Gap : maxWidth);
        pass.Active = particles.Active = vip;
    }

    private ParticleLook Sparkles(float size) => new(Content.Sprite("Effects/Sparkle"))
    {
        Rate = 3,
        Life = (0.5f, 0.9f),
        Size = (size * 0.4f, size * 0.7f),
        Shape = new EmissionShape(() => EmissionShape.Points(textComp.GlyphCentres()).Pick()),
        ScaleOverLife = [(0, 0), (0.4f, 1), (1, 0)],
    };
}
