namespace Dave.Client;

/// <summary>A setting that is either fixed or drawn anew from a range at each use.</summary>
public readonly record struct RangeWithRandom(float Minimum, float Maximum, float min, float max, bool random)
{
    public RangeWithRandom(float lowerBound, float upperBound, float value)
        : this(lowerBound, upperBound, value, value, random: false)
    {
    }

    /// <summary>The same setting drawn between two values, as far as its bounds allow.</summary>
    public RangeWithRandom Between(float from, float to) =>
        this with { min = Math.Clamp(from, Minimum, Maximum), max = Math.Clamp(to, Minimum, Maximum), random = true };

    public float Draw() => random ? Rng.Range(min, max) : min;
}
