namespace Dave.Client;

/// <summary>A dice that can be tapped and thrown, with its sounds.</summary>
public sealed class Tos : Component
{
    public const float Side = 116;

    /// <summary>How far beyond its edges a tap still reaches it: short of the re-roll button beside it.</summary>
    public const float TapPadding = 12;

    // For a match that is played before any login has set the time.
    private const float ShortestRollSeconds = 0.4f;

    private readonly SfxReferencePack sfxReferences = SfxReferencePack.Load("Match");
    private readonly DiceCube cube;

    public Tos(int diceId) =>
        this.Named("Dice").Sized(Side).With(new Button(() => ClickAction.Raise()) { HitPadding = TapPadding })
            .Add(cube = new DiceCube(diceId).Fill());

    public Action? ClickAction { get; set; }

    /// <summary>The value that it shows, or is rolling towards.</summary>
    public int Value => cube.Value;

    public void ShowTossAnim(int value)
    {
        sfxReferences.Play("roll");
        cube.Roll(value, Math.Max(GameValues.DiceAnimationTime, ShortestRollSeconds));
        if (value == TurnRules.Six)
            Schedule(GameValues.DiceAnimationTime, () => sfxReferences.Play("roll6"));
    }
}
