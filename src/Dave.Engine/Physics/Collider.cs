/*
 * Keeps a shape as a recipe instead of a fixture: the factories capture sizes in units, and
 * PhysicsBody runs AttachTo each time it is enabled, which converts them to metres on the new
 * body.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Dave.Engine;

/// <summary>One shape of a <see cref="PhysicsBody"/>, in its node's coordinates.</summary>
public sealed class Collider
{
    private const float Density = 1;

    private Collider(Func<Body, Fixture> attach) => AttachTo = attach;

    internal Func<Body, Fixture> AttachTo { get; }

    public static Collider Circle(float radius, Vector2 centre = default) =>
        new(body => body.CreateCircle(radius.InMetres(), Density, centre.InMetres()));

    public static Collider Box(float width, float height, Vector2 centre = default) =>
        new(body => body.CreateRectangle(width.InMetres(), height.InMetres(), Density, centre.InMetres()));
}
