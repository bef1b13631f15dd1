namespace Dave.Engine;

/// <summary>The game's one source of chance, seeded by the host so that a run can be repeated.</summary>
public static class Rng
{
    /// <summary>For rules that take their chance as an argument.</summary>
    public static Random Source => Game.Current.Random;

    /// <summary>A fraction between 0 and 1.</summary>
    public static float Value => Source.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="end"/>.</summary>
    public static int Range(int min, int end) => end > min ? Source.Next(min, end) : min;

    public static bool Chance(float probability) => Value < probability;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Source.Next(items.Count)];
}
