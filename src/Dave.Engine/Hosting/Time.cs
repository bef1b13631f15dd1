namespace Dave.Engine;

/// <summary>The game's clock.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>Seconds of game time since the start.</summary>
    public static double Now => Game.Current.Now;

    /// <summary>The length of this frame in seconds.</summary>
    public static float Delta => Game.Current.Delta;

    public static long Frame => Game.Current.Frame;

    /// <summary>The device's date and time.</summary>
    public static DateTimeOffset WallClock => Game.Current.Host.Clock.GetUtcNow();
}
