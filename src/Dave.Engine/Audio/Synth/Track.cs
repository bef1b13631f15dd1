/*
 * Turns one recipe line into timed notes and mixes them into stereo frames. The constructor takes
 * the line's options, repeats its tokens to fill a tune, and has Schedule and Add turn them into
 * hits. AddTo later synthesises each distinct note once into a mono buffer, and Place adds that to
 * the output for every hit and its echoes. End and AddTo both measure a note by its longest layer.
 */
namespace Dave.Engine;

/// <summary>One line of a recipe: an instrument and the notes that it plays.</summary>
internal sealed class Track
{
    private const string Rest = ".";
    private const string Hold = "-";
    private const float SoftGain = 0.5f;
    private const int Echoes = 3;

    private readonly Layer[] layers;
    private readonly float pan;
    private readonly Modulation echo;
    private readonly List<Hit> hits = [];
    private readonly Dictionary<(string Pitch, string? Chord), Contour> pitches = [];

    public Track(RecipeLine line, Timing timing, Instruments instruments)
    {
        var start = line.Take("at", 0);
        var step = line.Take("step", timing.Step);
        // "babble=4" with a step of 0.5 asks for 8 notes, and the line's own are then ignored.
        var tokens = line.Take("babble") is { } beats
            ? Babble.Notes((int)MathF.Round(RecipeLine.ParseNumber(beats) / step))
            : line.Notes;
        if (tokens.Count == 0)
            throw new FormatException($"\"{line.Name}\" has no notes.");

        // In a tune, a pattern repeats to the end.
        var times = timing.IsTune ? (line.Take("until", timing.TotalBeats) - start) / (step * tokens.Count) : 1;
        // 16 beats hold 8 tokens of 0.5 beats 4 times; a fraction would break off inside the
        // pattern.
        if (times < 1 || !float.IsInteger(times))
            throw new FormatException($"The {tokens.Count} steps of \"{line.Name}\" do not fit the bars.");

        pan = line.Take("pan", 0);
        if (line.Take("echo") is { } text && Modulation.Parse(text) is var (gain, delay))
            echo = new Modulation(gain, delay * timing.SecondsPerBeat);
        layers = instruments.Resolve(line);
        Schedule([.. Enumerable.Repeat(tokens, (int)times).SelectMany(pattern => pattern)], start, step, timing);
    }

    /// <summary>The second at which the last of it has died away.</summary>
    public float End => hits.Max(hit => hit.Start + Duration(hit.Note)) + Echoes * echo.Rate;

    public void AddTo(Span<Vector2> output)
    {
        var buffer = new float[hits.Select(hit => Recipe.Frames(Duration(hit.Note))).DefaultIfEmpty().Max()];
        foreach (var sameNote in hits.GroupBy(hit => hit.Note))
        {
            var samples = buffer.AsSpan(0, Recipe.Frames(Duration(sameNote.Key)));
            // The buffer is reused, so the note before must be wiped.
            samples.Clear();
            foreach (var layer in layers)
                LayerRenderer.AddTo(samples, layer, sameNote.Key);

            foreach (var hit in sameNote)
            {
                Place(samples, output, hit.Start, hit.Gain, pan);
                // A depth of 0.5 gives echoes at 0.5, 0.25 and 0.125 of the gain, to the right,
                // left and right. Without the option, depth and rate stay 0, and End adds nothing
                // for them.
                for (var i = 1; i <= Echoes && echo.Depth > 0; i++)
                    Place(samples, output, hit.Start + i * echo.Rate, hit.Gain * MathF.Pow(echo.Depth, i), i % 2 - 0.5f);
            }
        }
    }

    private static void Place(Span<float> samples, Span<Vector2> output, float seconds, float gain, float pan)
    {
        // The squares of the two gains keep the same sum for a pan from -1 to 1, so the power
        // stays even: 1 and 1 in the middle, 0 and 1.41 at the far right.
        var gains = gain * new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan));
        var offset = Recipe.Frames(seconds);
        // What runs past the output is dropped; for a hit that starts beyond it the count is
        // negative and the loop does not run.
        var count = Math.Min(samples.Length, output.Length - offset);
        for (var i = 0; i < count; i++)
            output[offset + i] += samples[i] * gains;
    }

    private void Schedule(List<string> tokens, float start, float step, Timing timing)
    {
        // Swing makes every second step late.
        float Swung(int index) => index + index % 2 * timing.Swing;

        for (var i = 0; i < tokens.Count; i++)
        {
            if (tokens[i] is Rest or Hold)
                continue;

            // "C4 - - ." at index 0 ends at 3, so the note lasts three steps.
            var end = i + 1 + tokens.Skip(i + 1).TakeWhile(token => token == Hold).Count();
            var beat = start + Swung(i) * step;
            // With a swing of 0.2, an even step lasts 1.2 steps and an odd one 0.8, so each pair
            // keeps its length.
            var seconds = (Swung(end) - Swung(i)) * step * timing.SecondsPerBeat;
            Add(tokens[i], beat * timing.SecondsPerBeat, seconds, timing.ChordAt(beat));
        }
    }

    // A token is [~][syllable:]pitch[>pitch...], with + between pitches that sound together.
    private void Add(string token, float start, float seconds, string? chord)
    {
        var gain = token.StartsWith('~') ? SoftGain : 1;
        var parts = token.TrimStart('~').Split(':');
        var syllable = parts.Length > 1 ? parts[0] : "a";
        if (!Mouth.CanSay(syllable))
            throw new FormatException($"\"{syllable}\" cannot be said.");

        foreach (var pitch in parts[^1].Split('+'))
        {
            // Sharing one Contour for the same pitch and chord lets repeated notes compare equal
            // when AddTo groups them.
            if (!pitches.TryGetValue((pitch, chord), out var contour))
                pitches[(pitch, chord)] = contour = Pitches.Parse(pitch, chord);
            hits.Add(new Hit(start, gain, new Note(contour, seconds, syllable)));
        }
    }

    private float Duration(Note note) => layers.Max(layer => layer.Duration(note.Seconds));

    private readonly record struct Hit(float Start, float Gain, Note Note);
}
