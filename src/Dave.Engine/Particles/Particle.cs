/*
 * Holds one particle from birth to end: its random traits are picked from the look once, Advance
 * moves it, and the rest only reads. The system advances it by reference inside its list, as a
 * step made on a copy would be lost, and removes it once IsOver holds.
 */
namespace Dave.Engine;

/// <summary>The state of one particle, in its system's coordinates.</summary>
internal struct Particle(ParticleLook look, Vector2 position)
{
    private readonly float life = look.Life.Pick();
    private readonly float width = look.Size.Pick();
    private readonly float rotation = look.Rotation.Pick();
    private readonly float spin = look.Spin.Pick();
    private readonly float flutter = look.Flutter.Pick();
    private readonly Color color = Rng.Pick(look.Colors);
    private Vector2 velocity = EmissionShape.Heading(look.Angle.Pick()) * look.Speed.Pick();
    private Vector2 position = position;
    private float age;

    public readonly bool IsOver => age >= life;

    private readonly float Progress => age / life;

    public void Advance(float seconds, float damping)
    {
        age += seconds;
        // Gravity joins the velocity before the damping, and the position then moves by the new
        // velocity. The system works out the damping for this step's length once for all its
        // particles.
        velocity = (velocity + new Vector2(0, look.Gravity * seconds)) * damping;
        position += velocity * seconds;
    }

    /// <summary>Homing blends the free flight into the target, so a particle arrives exactly as its life ends.</summary>
    public readonly Vector2 PlaceFor(Vector2? target) => target is { } goal
        ? Vector2.Lerp(position, goal, Ease.InCubic.Apply((Progress - look.HomesAfter) / (1 - look.HomesAfter)))
        : position;

    /// <summary>Where it is drawn, turned any way.</summary>
    public readonly Rect Extent(Vector2? target)
    {
        // The sprite's diagonal, used as the side of a square, covers every rotation: 30 by 40
        // gives 50.
        float scale = Math.Abs(width / look.Sprite.Size.X * Clip.ValueAt(look.ScaleOverLife, Progress));
        return Rect.Centred(new Vector2(look.Sprite.Size.Length() * scale), PlaceFor(target));
    }

    public readonly void Draw(DrawContext context, in Matrix3x2 toPixels, Vector2? target)
    {
        float scale = width / look.Sprite.Size.X * Clip.ValueAt(look.ScaleOverLife, Progress);
        // The flutter squashes the sprite along its own height, so it comes before the rotation.
        // At a flutter of 1 the factor is 1 at birth, 0 after half a second and -1, flipped, after
        // one.
        context.Matrix = Matrix3x2.CreateScale(1, MathF.Cos(flutter * age * MathF.PI))
            * Matrix3x2.CreateRotation(float.DegreesToRadians(rotation + spin * age))
            * Matrix3x2.CreateTranslation(PlaceFor(target))
            * toPixels;

        float alpha = color.A * Clip.ValueAt(look.AlphaOverLife, Progress);
        context.DrawSprite(look.Sprite, Rect.Centred(look.Sprite.Size * scale), color.WithAlpha(alpha));
    }
}
