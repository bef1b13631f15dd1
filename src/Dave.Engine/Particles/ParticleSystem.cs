using System.Runtime.InteropServices;

namespace Dave.Engine;

/// <summary>Emits and draws particles, which live in its node's coordinates. Systems below it play and stop with it.</summary>
public sealed class ParticleSystem(ParticleLook look) : Graphic
{
    private readonly List<Particle> particles = new(look.Burst);
    private List<ParticleSystem> family = [];
    private Vector2 emitter;
    private Vector2? targetPlace;
    private float emitsFor;
    private float owed;

    /// <summary>Raised for each particle that reaches the <see cref="Target"/>.</summary>
    public event Action? Arrived;

    /// <summary>Raised when the emission has ended and the last particle is gone, also in the systems below.</summary>
    public event Action? Stopped;

    public ParticleLook Look { get; set; } = look;

    public bool PlayOnEnable { get; set; }

    /// <summary>What the particles fly to, wherever it is in the tree.</summary>
    public IElement? Target { get; set; }

    /// <summary>From <see cref="Play()"/> until <see cref="Stopped"/>, or until it is disabled.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Where its particles are, in its own coordinates.</summary>
    public IEnumerable<Vector2> Places => particles.Select(particle => particle.PlaceFor(targetPlace));

    private bool HasWork => emitsFor > 0 || particles.Count > 0;

    /// <summary>Starts the emission anew. Particles that are still in the air fly on.</summary>
    public void Play() => Start(onCanvas: null);

    /// <summary>Emits at a point of the canvas without moving the node, so earlier particles stay where they are.</summary>
    public void PlayAt(Vector2 onCanvas) => Start(onCanvas);

    /// <summary>Ends the emission and lets the particles live out their lives.</summary>
    public void Stop()
    {
        foreach (var system in Node.FindAll<ParticleSystem>())
            system.emitsFor = 0;
    }

    public override void Draw(DrawContext context)
    {
        var toPixels = context.Matrix;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            particle.Draw(context, toPixels, targetPlace);
    }

    /// <summary>While there are particles, they move in each frame.</summary>
    public override Rect? Describe(ref HashCode look, DrawContext context)
    {
        Rect? extent = null;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            extent = extent?.Union(particle.Extent(targetPlace)) ?? particle.Extent(targetPlace);
        if (extent != null)
            look.Add(Time.Frame);
        return extent ?? default(Rect);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable && !IsPlaying)
            Play();
    }

    protected override void OnDisable()
    {
        particles.Clear();
        (emitsFor, IsPlaying) = (0, false);
    }

    protected override void Update()
    {
        if (!IsPlaying)
            return;

        targetPlace = Target is null ? null : Node.ToLocal(Target.Node.CanvasPosition);
        int ended = Advance(Time.Delta);
        EmitOverTime(Time.Delta);
        for (int i = 0; i < ended && targetPlace != null; i++)
            Arrived.Raise();

        if (HasWork || family.Exists(static system => system is { IsLive: true, HasWork: true }))
            return;
        IsPlaying = false;
        Stopped.Raise();
    }

    private void Start(Vector2? onCanvas)
    {
        family = [.. Node.FindAll<ParticleSystem>()];
        foreach (var system in family)
            system.Begin(onCanvas is { } point ? system.Node.ToLocal(point) : Vector2.Zero);
    }

    private void Begin(Vector2 place)
    {
        (emitter, emitsFor, owed, IsPlaying) = (place, Look.Rate > 0 ? Look.Duration : 0, 0, true);
        for (int i = 0; i < Look.Burst; i++)
            Emit();
    }

    private void EmitOverTime(float seconds)
    {
        float spent = Math.Min(seconds, emitsFor);
        emitsFor -= spent;

        // Rounding to the nearest keeps the total at exactly rate times duration.
        for (owed += spent * Look.Rate; owed > 0.5f; owed--)
            Emit();
    }

    private void Emit() => particles.Add(new Particle(Look, emitter + Look.Shape.Pick()));

    /// <returns>How many lives ended.</returns>
    private int Advance(float seconds)
    {
        float damping = MathF.Exp(-Look.Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            particle.Advance(seconds, damping);
        return particles.RemoveAll(static particle => particle.IsOver);
    }
}
