namespace Dave.Engine;

/// <summary>What a <see cref="ParticleSystem"/> emits and how that moves. Vary a ready one with <c>with</c>.</summary>
public sealed record ParticleLook(Sprite Sprite)
{
    /// <summary>How many appear at once when it is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds; unless this is set, a <see cref="Rate"/> lasts until the system is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public EmissionShape Shape { get; init; } = EmissionShape.Point;

    public Spread Life { get; init; } = 1;

    public Spread Speed { get; init; }

    /// <summary>The direction in which a particle sets off, in degrees clockwise from straight up.</summary>
    public Spread Angle { get; init; } = (0, 360);

    /// <summary>The width of a particle; its height keeps the sprite's proportions.</summary>
    public Spread Size { get; init; } = 48;

    public Spread Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>How often a second it turns over, as falling paper does.</summary>
    public Spread Flutter { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The pull downwards, in units a second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast the speed dies away: at 1, about a third is left after a second.</summary>
    public float Drag { get; init; }

    /// <summary>The opacity, keyed by the fraction of the life that has passed.</summary>
    public Keyframe[] AlphaOverLife { get; init; } = [(0.7f, 1), (1, 0)];

    public Keyframe[] ScaleOverLife { get; init; } = [(0, 1)];

    /// <summary>The fraction of its life after which a particle turns towards the system's target, if there is one.</summary>
    public float HomesAfter { get; init; } = 0.35f;
}
