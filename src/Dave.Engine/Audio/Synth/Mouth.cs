namespace Dave.Engine;

/// <summary>Turns a buzz into a spoken syllable by moving three resonances through the shapes of its letters.</summary>
internal sealed class Mouth(string syllable, float size)
{
    public const string Vowels = "aeiou";

    private const float ConsonantShare = 0.3f;
    private const float ThirdFormant = 2900;

    // The first two formants in hertz, then how much voice and how much breath pass.
    private static readonly Dictionary<char, Vector4> Shapes = new()
    {
        ['a'] = new(800, 1250, 1, 0),
        ['e'] = new(520, 1850, 1, 0),
        ['i'] = new(320, 2300, 1, 0),
        ['o'] = new(500, 850, 1, 0),
        ['u'] = new(330, 750, 1, 0),
        ['b'] = new(240, 800, 0.05f, 0),
        ['d'] = new(260, 1750, 0.05f, 0.1f),
        ['h'] = new(750, 1500, 0, 0.9f),
        ['l'] = new(360, 1200, 0.6f, 0),
        ['m'] = new(250, 1000, 0.35f, 0),
        ['r'] = new(420, 1150, 0.7f, 0.15f),
        ['s'] = new(3200, 4600, 0, 0.3f),
        ['w'] = new(290, 620, 0.5f, 0),
        ['y'] = new(270, 2250, 0.6f, 0),
    };

    private readonly Oscillator breath = new(Wave.Noise);
    private readonly Filter first = new(Pass.Band, 3.5f);
    private readonly Filter second = new(Pass.Band, 6);
    private readonly Filter third = new(Pass.Band, 8);
    private readonly float totalShare = syllable.Sum(Share);
    private Vector4 shape;

    public static bool CanSay(string syllable) => syllable.Length > 0 && syllable.All(Shapes.ContainsKey);

    /// <summary>Takes the shape that the syllable has at a progress from 0 to 1.</summary>
    public void MoveTo(float progress)
    {
        var position = progress * totalShare;
        shape = Shapes[syllable[0]];
        for (var i = 1; i < syllable.Length; i++)
        {
            // Letters blend around their border: two vowels slowly, a consonant quickly.
            position -= Share(syllable[i - 1]);
            var blend = MathF.Min(Share(syllable[i - 1]), Share(syllable[i]));
            shape = Vector4.Lerp(shape, Shapes[syllable[i]], Math.Clamp(position / blend + 0.5f, 0, 1));
        }

        first.Tune(shape.X / size);
        second.Tune(shape.Y / size);
        third.Tune(ThirdFormant / size);
    }

    public float Process(float buzz)
    {
        var air = buzz * shape.Z + breath.Next(0) * shape.W;
        return 2 * first.Process(air) - 1.6f * second.Process(air) + 0.6f * third.Process(air);
    }

    private static float Share(char letter) => Vowels.Contains(letter) ? 1 : ConsonantShare;
}
