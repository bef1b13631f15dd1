namespace Dave.Engine;

/// <summary>Makes up speech without words, as notes for an instrument with a mouth.</summary>
internal static class Babble
{
    private const string Consonants = "bbddlmmwyh";
    private const int SpeakingHertz = 230;
    private const int ShortestPhrase = 6;
    private const int LongestPhrase = 11;

    /// <summary>Phrases that fill the given number of steps; the same number always gives the same speech.</summary>
    public static List<string> Notes(int steps)
    {
        var random = new Random(steps);
        List<string> notes = [];
        while (notes.Count < steps)
        {
            var left = steps - notes.Count;
            var length = left <= LongestPhrase + ShortestPhrase ? left : random.Next(ShortestPhrase, LongestPhrase + 1);
            AddPhrase(notes, length, random);
        }

        return notes;
    }

    // A phrase starts high and drifts down, drawls its last syllable up or down, and takes a breath.
    private static void AddPhrase(List<string> notes, int steps, Random random)
    {
        var quickSyllables = steps - 3;
        for (var i = 0; i < quickSyllables; i++)
        {
            var hertz = SpeakingHertz + 50 - 60 * i / quickSyllables + random.Next(-25, 45);
            notes.Add(Syllable(random, hertz, hertz + random.Next(-25, 25)));
        }

        notes.AddRange([Syllable(random, SpeakingHertz + 20, SpeakingHertz + (random.Next(3) == 0 ? 130 : -45)), "-", "."]);
    }

    private static string Syllable(Random random, int fromHertz, int toHertz) =>
        $"{Consonants[random.Next(Consonants.Length)]}{Mouth.Vowels[random.Next(Mouth.Vowels.Length)]}:{fromHertz}>{toHertz}";
}
