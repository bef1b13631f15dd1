using nkast.Aether.Physics2D.Dynamics;

namespace Dave.Engine;

/// <summary>Simulates the bodies below its node. The nodes between it and a body must not be moved, turned or scaled.</summary>
/// <param name="gravity">The pull downwards, in units a second squared.</param>
public sealed class PhysicsWorld(float gravity) : Component
{
    // Steps this short keep a fast body from crossing a thin one, whatever the frame rate.
    private const float LongestStep = 1 / 240f;

    internal World Simulation { get; } = new(new Vector2(0, gravity).InMetres());

    internal List<PhysicsBody> Bodies { get; } = [];

    /// <summary>Reported after the frame's steps, since the simulation cannot be changed during one.</summary>
    internal Queue<(PhysicsBody Body, PhysicsBody Other)> Contacts { get; } = [];

    // Late, so that the tweens have already put the kinematic bodies' nodes where this frame shows them.
    protected override void LateUpdate()
    {
        if (Time.Delta <= 0)
            return;

        Bodies.ForEach(static body => body.FollowNode());
        int steps = (int)MathF.Ceiling(Time.Delta / LongestStep);
        for (int i = 0; i < steps; i++)
            Simulation.Step(Time.Delta / steps);
        Bodies.ForEach(static body => body.MoveNode());

        while (Contacts.TryDequeue(out var contact))
            contact.Body.Report(contact.Other);
    }
}
