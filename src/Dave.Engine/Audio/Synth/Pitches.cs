namespace Dave.Engine;

/// <summary>Reads pitches: names (<c>F#4</c>), hertz (<c>440</c>), chord degrees (<c>1 3 5 8 10 12</c>) and <c>x</c>.</summary>
internal static class Pitches
{
    private const string Scale = "C.D.EF.G.A.B";
    private const int ConcertA = 69;
    private const float ConcertHertz = 440;

    // Every chord's root lies in the octave above this F, which keeps an accompaniment in one register.
    private const int LowestRoot = 41;

    /// <summary>A pitch, or a glide through several. Numbers are hertz without a chord, and degrees with one.</summary>
    public static Contour Parse(string text, string? chord) => new([.. text.Split('>').Select(pitch => Hertz(pitch, chord))]);

    private static float Hertz(string pitch, string? chord)
    {
        if (pitch == "x")
            return ConcertHertz;
        if (char.IsLetter(pitch[0]))
        {
            var (semitone, octave) = SplitName(pitch);
            return Hertz(semitone + 12 * (int.Parse(octave) + 1));
        }

        return chord == null ? RecipeLine.ParseNumber(pitch) : Hertz(ChordKey(chord, pitch));
    }

    private static float Hertz(int key) => ConcertHertz * MathF.Pow(2, (key - ConcertA) / 12f);

    private static int ChordKey(string chord, string degree)
    {
        var (semitone, kind) = SplitName(chord);
        var third = kind switch
        {
            "" => 4,
            "m" => 3,
            _ => throw new FormatException($"\"{chord}\" is neither a major nor a minor chord."),
        };
        var root = LowestRoot + (semitone + 48 - LowestRoot) % 12;
        return root + degree switch
        {
            "1" => 0,
            "3" => third,
            "5" => 7,
            "8" => 12,
            "10" => 12 + third,
            "12" => 19,
            _ => throw new FormatException($"\"{degree}\" is not a degree of a chord."),
        };
    }

    private static (int Semitone, string Suffix) SplitName(string name)
    {
        var natural = Scale.IndexOf(name[0]);
        if (natural < 0)
            throw new FormatException($"\"{name}\" is not a note.");
        return name.ElementAtOrDefault(1) switch
        {
            '#' => (natural + 1, name[2..]),
            'b' => (natural - 1, name[2..]),
            _ => (natural, name[1..]),
        };
    }
}
