namespace Dave.Engine;

/// <summary>
/// A value at a time of a clip, and the ease by which it is reached. Written as <c>(0.3f, 1.2f, Ease.OutBack)</c>.
/// </summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>A named timeline of keyed values and events, for an <see cref="Animator"/> to play.</summary>
public sealed class Clip(string name, float length)
{
    private readonly List<(Action<float> Set, Keyframe[] Keys)> tracks = [];
    private readonly List<(float Time, Action Action)> events = [];

    public string Name { get; } = name;

    public float Length { get; } = length;

    public bool Loops { get; init; }

    /// <summary>The clip that follows when this one ends.</summary>
    public string? Next { get; init; }

    internal IReadOnlyList<(float Time, Action Action)> Events => events;

    /// <summary>Keys any value. The keys must be in order of time.</summary>
    public Clip Track(Action<float> set, params Keyframe[] keys)
    {
        tracks.Add((set, keys));
        return this;
    }

    public Clip X(IElement element, params Keyframe[] keys) =>
        Track(x => element.Node.Position = element.Node.Position with { X = x }, keys);

    public Clip Y(IElement element, params Keyframe[] keys) =>
        Track(y => element.Node.Position = element.Node.Position with { Y = y }, keys);

    public Clip Scale(IElement element, params Keyframe[] keys) => Track(scale => element.Node.Scale = new Vector2(scale), keys);

    public Clip Rotation(IElement element, params Keyframe[] keys) => Track(degrees => element.Node.Rotation = degrees, keys);

    public Clip Alpha(IElement element, params Keyframe[] keys) => Track(alpha => element.Node.Alpha = alpha, keys);

    public Clip Event(float time, Action action)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (time, action));
        return this;
    }

    /// <summary>Shows the clip at a time, without raising events.</summary>
    public void Sample(float time)
    {
        foreach (var (set, keys) in tracks)
            set(ValueAt(keys, time));
    }

    internal static float ValueAt(Keyframe[] keys, float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
