namespace Dave.Client;

/// <summary>One line of the narrator.</summary>
/// <param name="AnimName">One of <see cref="ZirnaAnimations"/>.</param>
/// <param name="TextKey">Empty for a gesture without words, which ends by itself.</param>
/// <param name="StepIndex">What analytics calls it; a negative one is not reported.</param>
public sealed record TutorialStep(string AnimName, string TextKey, int StepIndex = -1)
{
    private const int LettersPerSecond = 17;
    private const int ShortestSpeech = 2;
    private const int LongestSpeech = 5;

    /// <summary>Seconds before it starts.</summary>
    public float Delay { get; init; }

    /// <summary>Whether she holds her staff afterwards.</summary>
    public bool WithAsa { get; init; } = true;

    public bool HasText => TextKey.Length > 0;

    public string Text => HasText ? MultiLanguage.Get(TextKey) : "";

    /// <summary>Her babble, about as long as the text takes to say.</summary>
    public ClipSource Clip =>
        SfxReferencePack.Load("Zirna").Get($"speak{Math.Clamp(Text.Length / LettersPerSecond, ShortestSpeech, LongestSpeech)}");
}
