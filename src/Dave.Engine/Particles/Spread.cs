namespace Dave.Engine;

/// <summary>The range that a value is drawn from. Written as <c>(200, 400)</c>, or as one number for no variation.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Pick() => Rng.Range(Min, Max);
}
