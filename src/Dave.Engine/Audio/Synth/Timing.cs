namespace Dave.Engine;

/// <summary>What all tracks of a recipe share: the beat and, in a tune, the chord of each bar.</summary>
internal sealed record Timing(float SecondsPerBeat, float BeatsPerBar, float Step, float Swing, IReadOnlyList<string> Chords)
{
    public bool IsTune => Chords.Count > 0;

    public float TotalBeats => Chords.Count * BeatsPerBar;

    public string? ChordAt(float beat) => IsTune ? Chords[(int)(beat / BeatsPerBar)] : null;
}
