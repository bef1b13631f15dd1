namespace Dave.Engine;

/// <summary>How a sliced raster is cut along one axis: two borders that keep their length, and a middle that stretches.</summary>
/// <param name="Length">The raster's, in pixels as all the others.</param>
/// <param name="Stretched">The length that it is drawn at.</param>
internal readonly record struct Slices(float Before, float After, float Length, float Stretched)
{
    public const int Count = 3;

    /// <summary>A slice's ends in the raster.</summary>
    public (float From, float To) Source(int slice)
    {
        // The middle keeps half a pixel clear of the borders, which stretching would smear along it.
        float clear = Stretched > Length ? 0.5f : 0;
        return slice switch
        {
            0 => (0, Before),
            1 => (Before + clear, Math.Max(Length - After - clear, Before + clear + 0.01f)),
            _ => (Length - After, Length),
        };
    }

    /// <summary>A slice's ends as drawn. The borders shrink where there is no room for them.</summary>
    public (float From, float To) Target(int slice)
    {
        float shrink = Math.Min(1, Stretched / Math.Max(1, Before + After));
        var (start, end) = (Before * shrink, Stretched - After * shrink);
        return slice switch { 0 => (0, start), 1 => (start, end), _ => (end, Stretched) };
    }
}
