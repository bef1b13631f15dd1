namespace Dave.Engine;

/// <summary>A sound or a tune as written in a sound file. All mistakes are found on reading it, none on rendering.</summary>
public sealed class Recipe
{
    private const string ChordsLine = "chords";

    private readonly Timing timing;
    private readonly Track[] tracks;
    private readonly float room;
    private readonly float level;

    public Recipe(RecipeSection section, Instruments instruments)
    {
        var header = section.Header;
        try
        {
            var chords = section.Lines.Find(line => line.Name == ChordsLine)?.Notes ?? [];
            timing = new Timing(
                SecondsPerBeat: 60 / header.Take("tempo", 60),
                BeatsPerBar: header.Take("beats", 4),
                Step: header.Take("step", 0.1f),
                Swing: header.Take("swing", 0),
                chords);
            room = header.Take("room", 0);
            level = header.Take("level", 0);
            if (header.Options.Count > 0)
                throw new FormatException($"There is no option \"{header.Options.Keys.First()}\".");

            var played = section.Lines.Where(line => line.Name != ChordsLine);
            tracks = [.. played.Select(line => new Track(line, timing, instruments))];
            Length = timing.IsTune ? timing.TotalBeats * timing.SecondsPerBeat : SecondsUntilSilent();
        }
        catch (FormatException error)
        {
            throw new FormatException($"Sound [{section.Name}]: {error.Message}", error);
        }
    }

    /// <summary>Seconds until it is over or, for a tune, until it starts again.</summary>
    public float Length { get; }

    public bool IsTune => timing.IsTune;

    internal static int Frames(float seconds) => (int)Math.Round((double)seconds * Mixer.SampleRate);

    /// <summary>Synthesises the sound. This is slow, and safe on any thread.</summary>
    public Samples Render()
    {
        using var scratch = new Scratch(Frames(MathF.Max(Length, SecondsUntilSilent())));
        var frames = scratch.Frames;
        foreach (var track in tracks)
            track.AddTo(frames);
        if (room > 0)
            Room.AddTo(frames, room);

        Mastering.FadeOut(frames);
        var sound = timing.IsTune ? Mastering.Wrap(frames, Frames(Length)) : frames;
        Mastering.Level(sound, level);
        return scratch.Finish(sound.Length);
    }

    private float SecondsUntilSilent() => tracks.Max(track => track.End) + (room > 0 ? Room.Seconds : 0);
}
