using nkast.Aether.Physics2D.Dynamics;

namespace Dave.Engine;

public enum BodyKind
{
    /// <summary>Stays where its node was when it was enabled.</summary>
    Static,

    /// <summary>Follows its node, and pushes dynamic bodies out of the way.</summary>
    Kinematic,

    /// <summary>Falls and bounces, and its node follows.</summary>
    Dynamic,

    /// <summary>A static area that stops nothing, but reports what enters.</summary>
    Trigger,
}

/// <summary>Makes its node a part of the <see cref="PhysicsWorld"/> above it.</summary>
public sealed class PhysicsBody(BodyKind kind, params IReadOnlyList<Collider> colliders) : Component
{
    private PhysicsWorld? world;
    private Body? body;

    /// <summary>Raised with the other body when the two begin to touch.</summary>
    public event Action<PhysicsBody>? Touched;

    /// <summary>From 0 to 1. Of two bodies that meet, the bouncier counts.</summary>
    public float Bounciness { get; init; }

    public float Friction { get; init; } = 0.2f;

    /// <summary>How fast its speed and its spin die away.</summary>
    public float Drag { get; init; }

    /// <summary>Units a second; exactly zero once it has lain still for a moment.</summary>
    public Vector2 Velocity => body?.LinearVelocity.InUnits() ?? Vector2.Zero;

    /// <summary>Pushes it for this frame, in units a second squared.</summary>
    public void Accelerate(Vector2 acceleration) => body?.ApplyLinearImpulse((acceleration * Time.Delta * body.Mass).InMetres());

    internal void FollowNode()
    {
        if (kind != BodyKind.Kinematic || body is null)
            return;

        body.LinearVelocity = (Node.Position.InMetres() - body.Position) / Time.Delta;
        body.AngularVelocity = (float.DegreesToRadians(Node.Rotation) - body.Rotation) / Time.Delta;
    }

    internal void MoveNode()
    {
        if (kind == BodyKind.Dynamic && body is not null)
            (Node.Position, Node.Rotation) = (body.Position.InUnits(), float.RadiansToDegrees(body.Rotation));
    }

    internal void Report(PhysicsBody other)
    {
        if (IsLive && other.IsLive)
            Touched.Raise(other);
    }

    protected override void OnEnable()
    {
        world = Node.FindInParents<PhysicsWorld>() ?? throw new InvalidOperationException($"{Node.Path} is in no physics world.");
        body = world.Simulation.CreateBody(Node.Position.InMetres(), float.DegreesToRadians(Node.Rotation), kind switch
        {
            BodyKind.Kinematic => BodyType.Kinematic,
            BodyKind.Dynamic => BodyType.Dynamic,
            _ => BodyType.Static,
        });
        (body.Tag, body.LinearDamping, body.AngularDamping) = (this, Drag, Drag);
        foreach (var collider in colliders)
        {
            var fixture = collider.AttachTo(body);
            (fixture.Restitution, fixture.Friction, fixture.IsSensor) = (Bounciness, Friction, kind == BodyKind.Trigger);
        }

        body.OnCollision += (_, other, _) =>
        {
            world.Contacts.Enqueue((this, (PhysicsBody)other.Body.Tag));
            return true;
        };
        world.Bodies.Add(this);
    }

    protected override void OnDisable()
    {
        world?.Bodies.Remove(this);
        world?.Simulation.Remove(body);
        body = null;
    }
}
