using System.Globalization;

namespace Dave.Engine;

/// <summary>A value at a moment, and the ease that leads to it from the key before.</summary>
internal readonly record struct Keyframe<T>(float Time, T Value, Ease Ease);

/// <summary>Keys in order of time, which repeat every <paramref name="Period"/> seconds.</summary>
internal sealed record Timeline<T>(Keyframe<T>[] Keys, float Period)
{
    /// <summary>The time within the present round. A round's last instant is its own, so a finished animation holds.</summary>
    public float Wrap(float time) => time - (Period * MathF.Max(0, MathF.Floor((time - Timeline.Tolerance) / Period)));

    /// <summary>The last key at or before a wrapped time; -1 before the first.</summary>
    public int IndexAt(float time)
    {
        int index = Keys.Length - 1;
        while (index >= 0 && Keys[index].Time > time)
            index--;

        return index;
    }
}

/// <summary>Reads and samples keys written as "0:1 .3:1.2:out", or as "1 1.2 1 *2" (evenly spread, played twice).</summary>
internal static class Timeline
{
    /// <summary>Seconds by which sums of frame times may miss the moment that they mean.</summary>
    public const float Tolerance = 1e-4f;

    public static Timeline<float> OfNumbers(string text, float duration) => Parse(text, duration, Number, lastEndsRound: true);

    public static Timeline<string> OfNames(string text, float duration) => Parse(text, duration, s => s, lastEndsRound: false);

    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    public static float Sample(this Timeline<float> timeline, float time)
    {
        var keys = timeline.Keys;
        time = timeline.Wrap(time);
        int index = timeline.IndexAt(time);
        if (index < 0 || index == keys.Length - 1)
            return keys[Math.Max(index, 0)].Value;

        var (from, to) = (keys[index], keys[index + 1]);
        return float.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
    }

    private static Timeline<T> Parse<T>(string text, float duration, Func<string, T> read, bool lastEndsRound)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        float period = duration;
        if (words is [.. var pattern, ['*', .. var rounds]])
        {
            words = pattern;
            period /= Number(rounds);
        }

        float step = period / Math.Max(1, lastEndsRound ? words.Length - 1 : words.Length);
        Keyframe<T>[] keys = [.. words.Select((word, index) => word.Split(':') switch
        {
            [var value] => new Keyframe<T>(index * step, read(value), Ease.InOutSine),
            [var time, var value] => new(Number(time), read(value), Ease.InOutSine),
            [var time, var value, var ease] => new(Number(time), read(value), EaseNamed(ease)),
            _ => throw new FormatException($"\"{word}\" is no key."),
        })];

        bool inOrder = keys.Zip(keys.Skip(1)).All(pair => pair.First.Time <= pair.Second.Time);
        return keys.Length > 0 && inOrder && keys[^1].Time <= period + Tolerance
            ? new(keys, period)
            : throw new FormatException($"The keys \"{text}\" must run in order from 0 to {period} s.");
    }

    private static Ease EaseNamed(string name) => name switch
    {
        "linear" => Ease.Linear,
        "in" => Ease.InQuad,
        "out" => Ease.OutQuad,
        "back" => Ease.OutBack,
        "bounce" => Ease.OutBounce,
        "elastic" => Ease.OutElastic,
        _ => throw new FormatException($"\"{name}\" is no ease."),
    };
}
