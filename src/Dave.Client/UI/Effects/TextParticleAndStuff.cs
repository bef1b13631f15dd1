namespace Dave.Client;

/// <summary>Makes particles leave from the glyphs that a label shows, scattered by the shape of their own look.</summary>
public sealed class TextParticleAndStuff(Label txt, ParticleSystem particle) : Component
{
    private (string Text, Vector2 Box)? traced;
    private Vector2[] glyphs = [];

    // A glyph is placed as each particle is born, so the emission follows a label that moves or grows.
    protected override void OnCreate()
    {
        var scatter = particle.Look.Shape;
        particle.Look = particle.Look with { Shape = new EmissionShape(() => PickGlyph() + scatter.Pick()) };
    }

    private Vector2 PickGlyph()
    {
        var shown = (txt.Text, txt.Node.Rect.Size);
        if (traced != shown)
            (traced, glyphs) = (shown, [.. txt.GlyphCentres()]);
        return particle.Node.ToLocal(txt.Node.ToCanvas(glyphs.Length > 0 ? Rng.Pick(glyphs) : Vector2.Zero));
    }
}
