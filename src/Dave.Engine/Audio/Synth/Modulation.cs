namespace Dave.Engine;

/// <summary>How much and how often something repeats, written <c>depth@rate</c>.</summary>
internal readonly record struct Modulation(float Depth, float Rate)
{
    public static Modulation Parse(string text) => text.Split('@') is [var depth, var rate]
        ? new Modulation(RecipeLine.ParseNumber(depth), RecipeLine.ParseNumber(rate))
        : throw new FormatException($"\"{text}\" is not depth@rate.");

    /// <summary>A swing between minus and plus the depth.</summary>
    public float At(float seconds) => Depth * MathF.Sin(MathF.Tau * Rate * seconds);
}
